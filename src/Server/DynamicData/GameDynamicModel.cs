/*
 * Stores the player's game records in one dictionary per kind, keyed by id, and offers each kind
 * the same set of operations: a JSON property, a key list, a lookup, set, remove, count and
 * serialize. Json.NET fills the model through the property setters, which merge into the existing
 * dictionary through Merge, or swap it in the case of the two sales kinds. Game code reads either
 * the concrete record types or, through IGameDynamicModel, their base types. All the operations of
 * one kind work on the same dictionary, so a change made by a setter shows at once in the key
 * list, the count and the JSON.
 */
using Cafe.Rules.Buildings;
using Cafe.Server.Friends;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Json;
using Newtonsoft.Json;

namespace Cafe.Server.DynamicData;

/// <summary>
/// The generic container of the player's server-side data. Merged members are read as new dictionaries and merged
/// entry by entry, so records keep their identity across replies; the two sales lists are replaced whole.
/// </summary>
public partial class GameDynamicModel<TPlayer, TCharacter, TItems, TBuilding, TInventory, TProgress, TQuest, TQuestGroup, TStatisticsModel, TInbox, TSale, TIncrementalSale, TFriend, TSuggestedFriends> : IGameDynamicModel
    where TPlayer : PlayerDynamicModel
    where TCharacter : CharacterDynamicModel, new()
    where TItems : ItemDynamicModel
    where TBuilding : BuildingDynamicModel
    where TInventory : InventoryDynamicModel
    where TProgress : ProgressDynamicModel
    where TQuest : QuestDynamicModel
    where TQuestGroup : QuestGroupDynamicModel
    where TStatisticsModel : StatisticsDynamicModel
    where TInbox : InBoxModel
    where TSale : SaleDynamicModel
    where TIncrementalSale : IncrementalSaleDynamicModel
    where TFriend : FriendModel
    where TSuggestedFriends : SuggestedFriendsModel
{
    /// <summary>
    /// Read-only because a merge changes the contents and never the dictionary, so a reference or
    /// key view taken earlier keeps showing current data.
    /// </summary>
    private readonly Dictionary<string, TPlayer> _players = new();
    /// <summary>
    /// Also holds the main character, under MainPlayerKey from construction on; code that walks
    /// this dictionary meets it among the others.
    /// </summary>
    private readonly Dictionary<string, TCharacter> _characters = new();
    private readonly Dictionary<string, TItems> _items = new();
    private readonly Dictionary<string, TBuilding> _buildings = new();
    private readonly Dictionary<string, TInventory> _inventories = new();
    /// <summary>
    /// Keyed by template id, unlike the inventories, so a progress lookup by template needs no
    /// scan.
    /// </summary>
    private readonly Dictionary<string, TProgress> _progress = new();
    private readonly Dictionary<string, TQuest> _quests = new();
    private readonly Dictionary<string, TQuestGroup> _questGroups = new();
    private readonly Dictionary<string, TStatisticsModel> _statistics = new();
    /// <summary>
    /// Not read-only, because assigning sales puts another dictionary here; the same holds for the
    /// incremental sales.
    /// </summary>
    private Dictionary<string, TSale> _sales = new();
    private Dictionary<string, TIncrementalSale> _incrementalSales = new();
    /// <summary>
    /// Both chest kinds use ChestDynamicModel directly instead of a type parameter, so their
    /// methods need no cast and no second interface version.
    /// </summary>
    private readonly Dictionary<string, ChestDynamicModel> _playerChests = new();
    private readonly Dictionary<string, ChestDynamicModel> _freeChests = new();

    /// <summary>
    /// Replace makes Json.NET build a new dictionary and pass it to the setter. Without it, the
    /// deserializer would fill the dictionary from the getter directly, put new objects in place of
    /// records with known keys, and bypass Merge.
    /// </summary>
    [JsonProperty("players", ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public Dictionary<string, TPlayer> players
    {
        get => _players;
        set => Merge(_players, value);
    }

    /// <summary>
    /// An entry under MAIN_PLAYER, or under the current main_player_id, concerns the same character
    /// that main_player exposes, since both read this dictionary.
    /// </summary>
    [JsonProperty("characters", ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public Dictionary<string, TCharacter> characters
    {
        get => _characters;
        set => Merge(_characters, value);
    }

    [JsonProperty("items", ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public Dictionary<string, TItems> items
    {
        get => _items;
        set => Merge(_items, value);
    }

    /// <summary>
    /// The getter returns the stored dictionary, so adding or removing entries through it changes
    /// the model directly.
    /// </summary>
    [JsonProperty("buildings", ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public Dictionary<string, TBuilding> buildings
    {
        get => _buildings;
        set => Merge(_buildings, value);
    }

    [JsonProperty("inventories", ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public Dictionary<string, TInventory> inventories
    {
        get => _inventories;
        set => Merge(_inventories, value);
    }

    /// <summary>
    /// The keys of the incoming dictionary must be template ids, because GetProgressByTemplateId
    /// looks at the key and not at the record.
    /// </summary>
    [JsonProperty("progress", ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public Dictionary<string, TProgress> progress
    {
        get => _progress;
        set => Merge(_progress, value);
    }

    [JsonProperty("quests", ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public Dictionary<string, TQuest> quests
    {
        get => _quests;
        set => Merge(_quests, value);
    }

    [JsonProperty("questGroups", ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public Dictionary<string, TQuestGroup> questGroups
    {
        get => _questGroups;
        set => Merge(_questGroups, value);
    }

    [JsonProperty("statistics", ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public Dictionary<string, TStatisticsModel> statistics
    {
        get => _statistics;
        set => Merge(_statistics, value);
    }

    /// <summary>A reply gives the whole current list: what it lacks is gone.</summary>
    [JsonProperty("sales", ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public Dictionary<string, TSale> sales
    {
        get => _sales;
        // The assigned dictionary becomes the store itself, without a copy. With a and b stored,
        // assigning a dictionary of b and c leaves b and c, and b is now the new object. Null
        // empties the list.
        set => _sales = value ?? new();
    }

    /// <summary>A reply gives the whole current list: what it lacks is gone.</summary>
    [JsonProperty("incrementalSales", ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public Dictionary<string, TIncrementalSale> incrementalSales
    {
        get => _incrementalSales;
        // Swaps the store as sales does, so code holding an incremental sale from before must
        // fetch it again by id to see new values.
        set => _incrementalSales = value ?? new();
    }

    [JsonProperty("playerChests", ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public Dictionary<string, ChestDynamicModel> playerChests
    {
        get => _playerChests;
        set => Merge(_playerChests, value);
    }

    [JsonProperty("freeChests", ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public Dictionary<string, ChestDynamicModel> freeChests
    {
        get => _freeChests;
        set => Merge(_freeChests, value);
    }

    /// <summary>
    /// JsonIgnore keeps the key list out of the output, where it would stand beside the records
    /// under nearly the same name. The list is a live view of the dictionary: adding a player while
    /// looping over it makes the next step throw.
    /// </summary>
    [JsonIgnore]
    public IReadOnlyCollection<string> Players => _players.Keys;

    /// <summary>
    /// Leaves out the MAIN_PLAYER entry and copies the keys into a new list on each read, so it is
    /// a snapshot, unlike the other key lists. A main character stored under another id is
    /// included.
    /// </summary>
    [JsonIgnore]
    public IReadOnlyCollection<string> Characters => _characters.Keys.Where(k => k != MainPlayerKey).ToList();

    [JsonIgnore]
    public IReadOnlyCollection<string> Items => _items.Keys;

    [JsonIgnore]
    public IReadOnlyCollection<string> Buildings => _buildings.Keys;

    [JsonIgnore]
    public IReadOnlyCollection<string> Inventories => _inventories.Keys;

    [JsonIgnore]
    public IReadOnlyCollection<string> Progress => _progress.Keys;

    [JsonIgnore]
    public IReadOnlyCollection<string> Quests => _quests.Keys;

    [JsonIgnore]
    public IReadOnlyCollection<string> QuestsGroups => _questGroups.Keys;

    [JsonIgnore]
    public IReadOnlyCollection<string> Statistics => _statistics.Keys;

    /// <summary>
    /// A view of the dictionary in place at the time of the call; after sales is assigned, a view
    /// taken earlier still shows the old keys.
    /// </summary>
    [JsonIgnore]
    public IReadOnlyCollection<string> Sales => _sales.Keys;

    [JsonIgnore]
    public IReadOnlyCollection<string> IncrementalSales => _incrementalSales.Keys;

    [JsonIgnore]
    public IReadOnlyCollection<string> PlayerChests => _playerChests.Keys;

    [JsonIgnore]
    public IReadOnlyCollection<string> FreeChests => _freeChests.Keys;

    /// <summary>
    /// The null check comes first because a dictionary lookup throws on a null key; a null or
    /// unknown id gives null. The lookups of the other kinds work the same way.
    /// </summary>
    public TPlayer? GetPlayer(string id) => id != null && _players.TryGetValue(id, out var record) ? record : null;

    /// <summary>
    /// An interface method must match the return type exactly, so the typed lookup above cannot
    /// serve as this one. The call inside goes to the typed public method, not back to this one.
    /// </summary>
    PlayerDynamicModel? IGameDynamicModel.GetPlayer(string id) => GetPlayer(id);

    /// <summary>
    /// Finds the main character as well, when given the id it is stored under, although Characters
    /// leaves out MAIN_PLAYER.
    /// </summary>
    public TCharacter? GetCharacter(string id) => id != null && _characters.TryGetValue(id, out var record) ? record : null;

    CharacterDynamicModel? IGameDynamicModel.GetCharacter(string id) => GetCharacter(id);

    public TItems? GetItem(string id) => id != null && _items.TryGetValue(id, out var record) ? record : null;

    ItemDynamicModel? IGameDynamicModel.GetItem(string id) => GetItem(id);

    public TBuilding? GetBuilding(string id) => id != null && _buildings.TryGetValue(id, out var record) ? record : null;

    BuildingDynamicModel? IGameDynamicModel.GetBuilding(string id) => GetBuilding(id);

    /// <summary>
    /// Expects the inventory's own id; GetInventoryByTemplateId serves callers that know only the
    /// template.
    /// </summary>
    public TInventory? GetInventory(string id) => id != null && _inventories.TryGetValue(id, out var record) ? record : null;

    InventoryDynamicModel? IGameDynamicModel.GetInventory(string id) => GetInventory(id);

    /// <summary>
    /// The id is the template id itself, as the progress dictionary is keyed by it.
    /// </summary>
    public TProgress? GetProgressByTemplateId(string id) => id != null && _progress.TryGetValue(id, out var record) ? record : null;

    ProgressDynamicModel? IGameDynamicModel.GetProgressByTemplateId(string id) => GetProgressByTemplateId(id);

    public TQuest? GetQuest(string id) => id != null && _quests.TryGetValue(id, out var record) ? record : null;

    QuestDynamicModel? IGameDynamicModel.GetQuest(string id) => GetQuest(id);

    public TQuestGroup? GetQuestGroup(string id) => id != null && _questGroups.TryGetValue(id, out var record) ? record : null;

    QuestGroupDynamicModel? IGameDynamicModel.GetQuestGroup(string id) => GetQuestGroup(id);

    public TStatisticsModel? GetStatistic(string id) => id != null && _statistics.TryGetValue(id, out var record) ? record : null;

    StatisticsDynamicModel? IGameDynamicModel.GetStatistic(string id) => GetStatistic(id);

    /// <summary>
    /// Looks in the current list only, so a sale missing from the last assigned list gives null.
    /// </summary>
    public TSale? GetSale(string id) => id != null && _sales.TryGetValue(id, out var record) ? record : null;

    SaleDynamicModel? IGameDynamicModel.GetSale(string id) => GetSale(id);

    public TIncrementalSale? GetIncrementalSale(string id) => id != null && _incrementalSales.TryGetValue(id, out var record) ? record : null;

    IncrementalSaleDynamicModel? IGameDynamicModel.GetIncrementalSale(string id) => GetIncrementalSale(id);

    /// <summary>
    /// Player chests and free chests are separate stores, so the same id can name a different chest
    /// in each.
    /// </summary>
    public ChestDynamicModel? GetPlayerChest(string id) => id != null && _playerChests.TryGetValue(id, out var record) ? record : null;

    public ChestDynamicModel? GetFreeChest(string id) => id != null && _freeChests.TryGetValue(id, out var record) ? record : null;

    /// <summary>
    /// Adds the record or puts it in place of the stored one; unlike a merge, this does not update
    /// the object that callers may already hold. The record must be a TPlayer, as the cast yields
    /// null for another type. The setters of the other generic kinds share this rule.
    /// </summary>
    public void SetPlayer(string id, PlayerDynamicModel record) => _players[id] = (record as TPlayer)!;

    /// <summary>
    /// An unknown id is ignored, and the caller is not told whether anything was removed.
    /// </summary>
    public void RemovePlayer(string id) => _players.Remove(id);

    public int GetPlayerCount() => _players.Count;

    /// <summary>
    /// Writes the whole dictionary, ids as keys, and not a single record; the other serialize
    /// methods do the same for their kinds.
    /// </summary>
    public string GetSerializedPlayerData() => _json.SerializeObject(_players);

    /// <summary>
    /// Storing under main_player_id replaces the main character, as main_player reads from the same
    /// dictionary.
    /// </summary>
    public void SetCharacter(string id, CharacterDynamicModel record) => _characters[id] = (record as TCharacter)!;

    /// <summary>
    /// Removing the id held in main_player_id makes main_player return null until a character is
    /// stored there again.
    /// </summary>
    public void RemoveCharacter(string id) => _characters.Remove(id);

    /// <summary>
    /// Counts the main character too: right after construction this is 1 while Characters is empty.
    /// </summary>
    public int GetCharacterCount() => _characters.Count;

    /// <summary>
    /// The main character is part of this output, under its own key.
    /// </summary>
    public string GetSerializedCharacterData() => _json.SerializeObject(_characters);

    public void SetItem(string id, ItemDynamicModel record) => _items[id] = (record as TItems)!;

    public void RemoveItem(string id) => _items.Remove(id);

    public int GetItemCount() => _items.Count;

    public string GetSerializedItemsData() => _json.SerializeObject(_items);

    public void SetBuilding(string id, BuildingDynamicModel record) => _buildings[id] = (record as TBuilding)!;

    /// <summary>
    /// An array obtained earlier from GetBuildingsArray still contains the removed building.
    /// </summary>
    public void RemoveBuilding(string id) => _buildings.Remove(id);

    public int GetBuildingCount() => _buildings.Count;

    public string GetSerializedBuildingsData() => _json.SerializeObject(_buildings);

    public void SetInventory(string id, InventoryDynamicModel record) => _inventories[id] = (record as TInventory)!;

    public void RemoveInventory(string id) => _inventories.Remove(id);

    public int GetInventoryCount() => _inventories.Count;

    public string GetSerializedInventoryData() => _json.SerializeObject(_inventories);

    /// <summary>
    /// Pass the template id as the key, or GetProgressByTemplateId and GetProgressLevel will not
    /// find the record.
    /// </summary>
    public void SetProgress(string id, ProgressDynamicModel record) => _progress[id] = (record as TProgress)!;

    public void RemoveProgress(string id) => _progress.Remove(id);

    public int GetProgressCount() => _progress.Count;

    public string GetSerializedProgressData() => _json.SerializeObject(_progress);

    public void SetQuest(string id, QuestDynamicModel record) => _quests[id] = (record as TQuest)!;

    public void RemoveQuest(string id) => _quests.Remove(id);

    public int GetQuestsCount() => _quests.Count;

    public string GetSerializedQuestsData() => _json.SerializeObject(_quests);

    public void SetQuestsGroup(string id, QuestGroupDynamicModel record) => _questGroups[id] = (record as TQuestGroup)!;

    public void RemoveQuestsGroup(string id) => _questGroups.Remove(id);

    public int GetQuestsGroupsCount() => _questGroups.Count;

    public string GetSerializedQuestsGroupsData() => _json.SerializeObject(_questGroups);

    public void SetStatistic(string id, StatisticsDynamicModel record) => _statistics[id] = (record as TStatisticsModel)!;

    public void RemoveStatistic(string id) => _statistics.Remove(id);

    public int GetStatisticsCount() => _statistics.Count;

    public string GetSerializedStatisticsData() => _json.SerializeObject(_statistics);

    /// <summary>
    /// Writes into the current list, so the sale lasts only until sales is next assigned, unless
    /// the new list has the same id.
    /// </summary>
    public void SetSale(string id, SaleDynamicModel record) => _sales[id] = (record as TSale)!;

    public void RemoveSale(string id) => _sales.Remove(id);

    public int GetSalesCount() => _sales.Count;

    public string GetSerializedSalesData() => _json.SerializeObject(_sales);

    /// <summary>
    /// Like SetSale, the entry is lost when a new incremental list arrives without it.
    /// </summary>
    public void SetIncrementalSale(string id, IncrementalSaleDynamicModel record) => _incrementalSales[id] = (record as TIncrementalSale)!;

    public void RemoveIncrementalSale(string id) => _incrementalSales.Remove(id);

    public int GetIncrementalSalesCount() => _incrementalSales.Count;

    public string GetSerializedIncrementalSalesData() => _json.SerializeObject(_incrementalSales);

    /// <summary>
    /// Stores the given object as it is, with no cast, since the chest type is fixed.
    /// </summary>
    public void SetPlayerChest(string id, ChestDynamicModel record) => _playerChests[id] = record;

    public void RemovePlayerChest(string id) => _playerChests.Remove(id);

    public int GetPlayerChestsCount() => _playerChests.Count;

    public string GetSerializedPlayerChestData() => _json.SerializeObject(_playerChests);

    public void SetFreeChest(string id, ChestDynamicModel record) => _freeChests[id] = record;

    /// <summary>
    /// Touches the free chests only; a player chest with the same id stays.
    /// </summary>
    public void RemoveFreeChest(string id) => _freeChests.Remove(id);

    public int GetFreeChestsCount() => _freeChests.Count;

    public string GetSerializedFreeChestData() => _json.SerializeObject(_freeChests);
}
