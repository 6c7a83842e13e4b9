/*
 * Holds the game's static records in one dictionary per kind, keyed by id, and offers them in two
 * forms: typed by the class's own type arguments, and through IGameStaticModel as base records.
 * Reading a bundle fills the dictionaries, after which the getters go through Lookup, which
 * reports a missing id and returns null. The setters write straight into the same dictionaries,
 * and the serializing methods turn single tables back into JSON. All members share these tables
 * without locking, so reads must not overlap with a fill, a setter or Clear.
 */
using Cafe.Rules.Buildings;
using Cafe.Rules.Resources;
using Cafe.Server.Template;
using Newtonsoft.Json;

namespace Cafe.Server.GameData;

/// <summary>
/// The generic container of the static game data. Its public dictionaries are the JSON members of the bundle and are
/// filled in place when the bundle is read into the login call; a derived model adds tables of its own the same way.
/// </summary>
public partial class GameStaticModel<TInApps, TInGames, TResources, TCharacters, TLeveling, TItems, TBuildings, TInventory, TConfig, TGachaSpin, TBundle, TArena, TQuest, TQuestGroup> : IGameStaticModel
    where TInApps : InAppStaticModel
    where TInGames : InGameStaticModel
    where TResources : ResourceStaticModel
    where TCharacters : CharacterStaticModel
    where TLeveling : LevelingStaticModel
    where TItems : ItemStaticModel
    where TBuildings : BuildingStaticModel
    where TInventory : InventoryStaticModel
    where TConfig : ConfigurationStaticModel
    where TGachaSpin : GachaSpinStaticModel
    where TBundle : BundleModel
    where TArena : ArenaStaticModel
    where TQuest : QuestStaticModel
    where TQuestGroup : QuestGroupStaticModel
{
    /// <summary>
    /// Each table starts empty rather than null, so a lookup before a bundle is read is an ordinary
    /// reported miss. The field names are the member names in the JSON: renaming one would leave
    /// its table unfilled.
    /// </summary>
    public Dictionary<string, string> crcList = new();
    public Dictionary<string, TInApps> inApps = new();
    public Dictionary<string, TInGames> inGames = new();
    public Dictionary<string, TResources> resources = new();
    public Dictionary<string, TCharacters> characters = new();
    public Dictionary<string, TLeveling> leveling = new();
    public Dictionary<string, TItems> items = new();
    public Dictionary<string, TBuildings> buildings = new();
    public Dictionary<string, TInventory> inventories = new();
    /// <summary>
    /// Like bundles, this table has no setter method below; its records come from the JSON or from
    /// direct access to the field.
    /// </summary>
    public Dictionary<string, TConfig> config = new();
    public Dictionary<string, TGachaSpin> spins = new();
    public Dictionary<string, TBundle> bundles = new();
    public Dictionary<string, TArena> arenas = new();
    public Dictionary<string, TQuestGroup> questGroups = new();
    public Dictionary<string, TQuest> quests = new();
    /// <summary>
    /// The record type is fixed here rather than a type parameter, so a derived model cannot
    /// substitute its own chest type.
    /// </summary>
    public Dictionary<string, ChestStaticModel> chests = new();

    /// <summary>
    /// The key collections are live views, not copies: they follow later changes to the table, and
    /// adding a record while one is being enumerated makes the enumeration throw. JsonIgnore keeps
    /// them from being written beside the tables, whose names often differ only in case.
    /// </summary>
    [JsonIgnore]
    public IReadOnlyCollection<string> Crcs => crcList.Keys;

    [JsonIgnore]
    public IReadOnlyCollection<string> InApps => inApps.Keys;

    [JsonIgnore]
    public IReadOnlyCollection<string> InGames => inGames.Keys;

    [JsonIgnore]
    public IReadOnlyCollection<string> Resources => resources.Keys;

    [JsonIgnore]
    public IReadOnlyCollection<string> Characters => characters.Keys;

    [JsonIgnore]
    public IReadOnlyCollection<string> Levelings => leveling.Keys;

    [JsonIgnore]
    public IReadOnlyCollection<string> Items => items.Keys;

    [JsonIgnore]
    public IReadOnlyCollection<string> Buildings => buildings.Keys;

    [JsonIgnore]
    public IReadOnlyCollection<string> Inventories => inventories.Keys;

    [JsonIgnore]
    public IReadOnlyCollection<string> Configurations => config.Keys;

    [JsonIgnore]
    public IReadOnlyCollection<string> GachaSpins => spins.Keys;

    [JsonIgnore]
    public IReadOnlyCollection<string> Bundles => bundles.Keys;

    [JsonIgnore]
    public IReadOnlyCollection<string> Arenas => arenas.Keys;

    [JsonIgnore]
    public IReadOnlyCollection<string> QuestGroups => questGroups.Keys;

    [JsonIgnore]
    public IReadOnlyCollection<string> Quests => quests.Keys;

    [JsonIgnore]
    public IReadOnlyCollection<string> Chests => chests.Keys;

    /// <summary>
    /// A missing id is still reported by Lookup, but the caller receives an empty string instead of
    /// null.
    /// </summary>
    public string GetCrc(string id) => Lookup(crcList, id, "Crc") ?? string.Empty;

    public TInApps? GetInApp(string id) => Lookup(inApps, id, "InApp");

    /// <summary>
    /// An interface method must be implemented with its exact return type, so the typed getter
    /// cannot serve the interface by itself. This explicit version forwards to it and returns the
    /// same record as its base type; the similar pairs below work alike.
    /// </summary>
    InAppStaticModel? IGameStaticModel.GetInApp(string id) => GetInApp(id);

    public TInGames? GetInGame(string id) => Lookup(inGames, id, "InGame");

    InGameStaticModel? IGameStaticModel.GetInGame(string id) => GetInGame(id);

    public TResources? GetResource(string id) => Lookup(resources, id, "Resource");

    ResourceStaticModel? IGameStaticModel.GetResource(string id) => GetResource(id);

    public TCharacters? GetCharacter(string id) => Lookup(characters, id, "Character");

    CharacterStaticModel? IGameStaticModel.GetCharacter(string id) => GetCharacter(id);

    /// <summary>
    /// Returns the live table itself, so later changes show through the result.
    /// </summary>
    public IReadOnlyDictionary<string, TLeveling> GetLeveling() => leveling;

    /// <summary>
    /// IReadOnlyDictionary is not covariant in its value type, so the table must be copied to
    /// present base records. Each call builds a new dictionary: keep the result when reading many
    /// levels, and do not expect it to follow later changes. The records themselves are shared.
    /// </summary>
    IReadOnlyDictionary<string, LevelingStaticModel> IGameStaticModel.GetLeveling() => leveling.ToDictionary(p => p.Key, p => (LevelingStaticModel)p.Value);

    public TItems? GetItem(string id) => Lookup(items, id, "Item");

    ItemStaticModel? IGameStaticModel.GetItem(string id) => GetItem(id);

    public TBuildings? GetBuilding(string id) => Lookup(buildings, id, "Building");

    BuildingStaticModel? IGameStaticModel.GetBuilding(string id) => GetBuilding(id);

    public TInventory? GetInventory(string id) => Lookup(inventories, id, "Inventory");

    InventoryStaticModel? IGameStaticModel.GetInventory(string id) => GetInventory(id);

    /// <summary>
    /// Only the entry with the key "config" is read; other entries in the table have no effect
    /// here. Without it, each call reports a missing Configuration and returns null.
    /// </summary>
    public TConfig? GetConfiguration() => Lookup(config, "config", "Configuration");

    ConfigurationStaticModel? IGameStaticModel.GetConfiguration() => GetConfiguration();

    public TGachaSpin? GetGachaSpin(string id) => Lookup(spins, id, "Spin");

    GachaSpinStaticModel? IGameStaticModel.GetGachaSpin(string id) => GetGachaSpin(id);

    /// <summary>
    /// Reports a miss, unlike GetCoreBundleModel, so use that one when an unknown bundle is a
    /// normal case.
    /// </summary>
    public TBundle? GetBundleModel(string id) => Lookup(bundles, id, "Bundle");

    BundleModel? IGameStaticModel.GetBundleModel(string id) => GetBundleModel(id);

    public TArena? GetArena(string id) => Lookup(arenas, id, "Arena");

    ArenaStaticModel? IGameStaticModel.GetArena(string id) => GetArena(id);

    public TQuestGroup? GetQuestGroup(string id) => Lookup(questGroups, id, "QuestGroup");

    QuestGroupStaticModel? IGameStaticModel.GetQuestGroup(string id) => GetQuestGroup(id);

    public TQuest? GetQuest(string id) => Lookup(quests, id, "Quest");

    QuestStaticModel? IGameStaticModel.GetQuest(string id) => GetQuest(id);

    /// <summary>
    /// No explicit interface version is needed, since the return type is already the one the
    /// interface can use.
    /// </summary>
    public ChestStaticModel? GetChest(string id) => Lookup(chests, id, "Chest");

    public ResourceStaticModel[] GetResourcesArray()
    {
        // The array is created with the base element type and filled by hand, so it is a true
        // ResourceStaticModel array. It is new at each call and the caller may reorder it, but its
        // records are those of the table.
        var all = new ResourceStaticModel[resources.Count];
        var i = 0;
        foreach (var record in resources.Values)
        {
            all[i++] = record;
        }

        return all;
    }

    /// <summary>
    /// Returns the id field of the first premium record, not its dictionary key. With several
    /// premium resources the enumeration order decides; with none the result is null, and nothing
    /// is reported.
    /// </summary>
    public string? GetPremiumResourceId()
    {
        foreach (var record in resources.Values)
        {
            if (record.premium)
            {
                return record.id;
            }
        }

        return null;
    }

    /// <summary>
    /// Adds the entry or replaces the one under the same id, as the setters below do. The change
    /// stays in memory: the cached bundle on the device is not touched.
    /// </summary>
    public void SetCrc(string id, string record) => crcList[id] = record;

    /// <summary>
    /// The record must be of the type this model is closed over, or derived from it. The cast gives
    /// null for any other, and that null is what the id then maps to; Lookup would find the id and
    /// return null without reporting a miss.
    /// </summary>
    public void SetInApp(string id, InAppStaticModel record) => inApps[id] = (record as TInApps)!;

    public void SetInGame(string id, InGameStaticModel record) => inGames[id] = (record as TInGames)!;

    public void SetResource(string id, ResourceStaticModel record) => resources[id] = (record as TResources)!;

    public void SetCharacter(string id, CharacterStaticModel record) => characters[id] = (record as TCharacters)!;

    public void SetLeveling(string id, LevelingStaticModel record) => leveling[id] = (record as TLeveling)!;

    public void SetItem(string id, ItemStaticModel record) => items[id] = (record as TItems)!;

    public void SetBuilding(string id, BuildingStaticModel record) => buildings[id] = (record as TBuildings)!;

    public void SetInventory(string id, InventoryStaticModel record) => inventories[id] = (record as TInventory)!;

    public void SetGachaSpin(string id, GachaSpinStaticModel record) => spins[id] = (record as TGachaSpin)!;

    public void SetArena(string id, ArenaStaticModel record) => arenas[id] = (record as TArena)!;

    public void SetQuestGroup(string id, QuestGroupStaticModel record) => questGroups[id] = (record as TQuestGroup)!;

    public void SetQuest(string id, QuestStaticModel record) => quests[id] = (record as TQuest)!;

    /// <summary>
    /// Needs no cast, because the table holds ChestStaticModel directly.
    /// </summary>
    public void SetChest(string id, ChestStaticModel record) => chests[id] = record;

    /// <summary>
    /// Serializes the whole table, keyed by id, in its current state, including changes made
    /// through the setters.
    /// </summary>
    public string GetSerializedInAppData() => Json.SerializeObject(inApps);

    public string GetSerializedInGameData() => Json.SerializeObject(inGames);

    public string GetSerializedResourceData() => Json.SerializeObject(resources);

    public string GetSerializedCharacterData() => Json.SerializeObject(characters);

    public string GetSerializedLevelingData() => Json.SerializeObject(leveling);

    public string GetSerializedItemData() => Json.SerializeObject(items);

    public string GetSerializedBuildingData() => Json.SerializeObject(buildings);

    public string GetSerializedInventoryData() => Json.SerializeObject(inventories);

    public string GetSerializedConfigurationData() => Json.SerializeObject(config);

    public string GetSerializedGachaSpinData() => Json.SerializeObject(spins);

    public string GetSerializedArenaData() => Json.SerializeObject(arenas);

    public string GetSerializedQuestGroupData() => Json.SerializeObject(questGroups);

    public string GetSerializedQuestData() => Json.SerializeObject(quests);

    public string GetSerializedChestData() => Json.SerializeObject(chests);

    /// <summary>
    /// Empties the dictionaries in place, so references and key views handed out earlier show empty
    /// tables too. Populating does not clear first, hence records missing from a new bundle could
    /// otherwise remain. A table added to this class must be added here as well; the device's user
    /// values and cached bundle stay as they are.
    /// </summary>
    public void Clear()
    {
        crcList.Clear();
        inApps.Clear();
        inGames.Clear();
        resources.Clear();
        characters.Clear();
        leveling.Clear();
        items.Clear();
        buildings.Clear();
        inventories.Clear();
        config.Clear();
        spins.Clear();
        bundles.Clear();
        arenas.Clear();
        questGroups.Clear();
        quests.Clear();
        chests.Clear();
    }
}
