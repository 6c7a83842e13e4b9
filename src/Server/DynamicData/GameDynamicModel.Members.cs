/*
 * Holds what the dynamic model keeps outside its record dictionaries, and the helpers that work
 * across them. The constructor stores the JSON system that Merge needs and seeds a main character,
 * which main_player then finds through main_player_id. Dictionary setters pass incoming data to
 * Merge, and the typed variable getters read the merged game variables with a fallback. Clear
 * empties the dictionaries but leaves the single members alone.
 */
using Cafe.Engine.Logging;
using Cafe.Rules.Buildings;
using Cafe.Server.Friends;
using Cafe.Server.GameData;
using Cafe.Server.Json;
using Cafe.Server.Template;
using Newtonsoft.Json;

namespace Cafe.Server.DynamicData;

/// <summary>The single members, the game variables and the lookups of the dynamic model.</summary>
public partial class GameDynamicModel<TPlayer, TCharacter, TItems, TBuilding, TInventory, TProgress, TQuest, TQuestGroup, TStatisticsModel, TInbox, TSale, TIncrementalSale, TFriend, TSuggestedFriends>
{
    public const string MainPlayerKey = "MAIN_PLAYER";

    private readonly IJsonSystem _json;
    private readonly ILog? _log;
    private readonly Dictionary<string, GameVariableModel> _gameVariables = new();

    public GameDynamicModel(IJsonSystem json, ILog? log = null)
    {
        _json = json;
        _log = log;
        // Gives the deserializer an existing character to fill, since main_player looks up this
        // key until main_player_id changes.
        _characters[MainPlayerKey] = new TCharacter();
    }

    public TInbox? inbox;

    public TFriend? friends;

    public TSuggestedFriends? suggested_friends;

    /// <summary>
    /// Decides which character main_player reads and stores, so a new id must be set before
    /// main_player is used for that character.
    /// </summary>
    public string main_player_id = MainPlayerKey;

    /// <summary>Read only: the variables come from the server and are never written out.</summary>
    [JsonProperty("gameVariables", ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public Dictionary<string, GameVariableModel> gameVariables
    {
        get => _gameVariables;
        set => Merge(_gameVariables, value);
    }

    /// <summary>Fills the character under <see cref="main_player_id"/> in place.</summary>
    [JsonProperty("main_player", ObjectCreationHandling = ObjectCreationHandling.Reuse)]
    public TCharacter? main_player
    {
        get => _characters.GetValueOrDefault(main_player_id);
        set
        {
            // Only fills a gap: a character already stored under the id stays, and the assigned
            // one is ignored.
            if (value != null && !_characters.ContainsKey(main_player_id))
            {
                _characters[main_player_id] = value;
            }
        }
    }

    /// <summary>
    /// Json.NET finds this method by its name, ShouldSerialize plus the exact property name, so
    /// renaming the property alone would put the variables back into the output.
    /// </summary>
    public bool ShouldSerializegameVariables() => false;

    /// <summary>
    /// The main character already sits in the characters dictionary, so writing it here would
    /// output it twice.
    /// </summary>
    public bool ShouldSerializemain_player() => false;

    public InventoryDynamicModel? GetInventoryByTemplateId(string templateId)
    {
        // Inventories are keyed by their own id, so a template id needs a scan; the first match is
        // returned.
        foreach (var inventory in _inventories.Values)
        {
            if (inventory.templateId == templateId)
            {
                return inventory;
            }
        }

        return null;
    }

    /// <summary>
    /// Returns -1 when there is no progress record, which keeps that case apart from a stored level
    /// of 0.
    /// </summary>
    public int GetProgressLevel(string templateId) => GetProgressByTemplateId(templateId)?.currentLevel ?? -1;

    public InBoxModel? GetInbox() => inbox;

    public CharacterDynamicModel? GetMainCharacter() => main_player;

    /// <summary>
    /// The array is a new snapshot, but its elements are the stored records themselves.
    /// </summary>
    public BuildingDynamicModel[] GetBuildingsArray() => _buildings.Values.Cast<BuildingDynamicModel>().ToArray();

    /// <summary>
    /// The default is returned for an unknown name, and is also handed to the variable's own
    /// conversion when the name exists. The other typed getters follow the same pattern.
    /// </summary>
    public long GetVariableLong(string name, long defaultValue) =>
        _gameVariables.TryGetValue(name, out var v) ? v.GetAsLong(defaultValue, _log) : defaultValue;

    public string GetVariableString(string name, string defaultValue) =>
        _gameVariables.TryGetValue(name, out var v) ? v.GetAsString(defaultValue, _log) : defaultValue;

    public DateTime GetVariableDateTime(string name, DateTime defaultValue) =>
        _gameVariables.TryGetValue(name, out var v) ? v.GetAsDateTime(defaultValue, _log) : defaultValue;

    public double GetVariableDouble(string name, double defaultValue) =>
        _gameVariables.TryGetValue(name, out var v) ? v.GetAsDouble(defaultValue, _log) : defaultValue;

    public byte[]? GetVariableSprite(string name, byte[]? defaultValue) =>
        _gameVariables.TryGetValue(name, out var v) ? v.GetAsSprite(defaultValue, _log) : defaultValue;

    public IReadOnlyDictionary<string, GameVariableModel> GetGameVariables() => _gameVariables;

    /// <summary>
    /// Matches by exact case: "shop" finds "shop_open" but not "Shop_open". The search runs lazily,
    /// so adding a variable while enumerating makes the next step throw.
    /// </summary>
    public IEnumerable<GameVariableModel> GetVariablesStartingWith(string startWithString)
    {
        foreach (var (name, variable) in _gameVariables)
        {
            if (name.StartsWith(startWithString, StringComparison.Ordinal))
            {
                yield return variable;
            }
        }
    }

    /// <summary>The model lives in memory only and is rebuilt from the server at each login.</summary>
    public void Save()
    {
    }

    /// <summary>
    /// The seeded main character goes too, so main_player gives null until a character is stored
    /// under main_player_id again. The inbox, the friends members and main_player_id keep their
    /// values.
    /// </summary>
    public void Clear()
    {
        _players.Clear();
        _characters.Clear();
        _items.Clear();
        _buildings.Clear();
        _inventories.Clear();
        _progress.Clear();
        _quests.Clear();
        _questGroups.Clear();
        _statistics.Clear();
        _sales.Clear();
        _incrementalSales.Clear();
        _playerChests.Clear();
        _freeChests.Clear();
        _gameVariables.Clear();
    }

    private void Merge<TValue>(Dictionary<string, TValue> existing, Dictionary<string, TValue>? incoming)
    {
        // Null means nothing to merge and leaves the stored records alone. The reference check
        // covers assigning a property its own value, as the getters hand out the stored dictionary
        // itself.
        if (incoming is null || ReferenceEquals(existing, incoming))
        {
            return;
        }

        _json.PopulateDictionary(existing, incoming);
    }
}
