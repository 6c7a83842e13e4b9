/*
 * Gives code access to the player's records, inbox and game variables through base record types,
 * so it need not name the concrete types of the generic model. Each record kind has a key list and
 * get, set, remove, count and serialize methods, and ids from a key list are what the matching
 * getter takes. Variable readers take a default for names that are absent. Sales and incremental
 * sales are the exception to merging: a new list takes the place of the old one.
 */
using Cafe.Rules.Buildings;
using Cafe.Server.Friends;
using Cafe.Server.GameData;
using Cafe.Server.Template;

namespace Cafe.Server.DynamicData;

/// <summary>The player's server-side state as the server last described it; replies merge into it and never replace it.</summary>
public interface IGameDynamicModel
{
    /// <summary>
    /// Ids only; pass one to GetPlayer for the record. Copy the list before adding or removing
    /// entries in a loop over it.
    /// </summary>
    IReadOnlyCollection<string> Players { get; }

    /// <summary>
    /// Does not list the MAIN_PLAYER entry; use GetMainCharacter to reach the main character.
    /// </summary>
    IReadOnlyCollection<string> Characters { get; }

    IReadOnlyCollection<string> Items { get; }

    IReadOnlyCollection<string> Buildings { get; }

    IReadOnlyCollection<string> Inventories { get; }

    /// <summary>
    /// These ids are template ids, fit for GetProgressByTemplateId and GetProgressLevel.
    /// </summary>
    IReadOnlyCollection<string> Progress { get; }

    IReadOnlyCollection<string> Quests { get; }

    IReadOnlyCollection<string> QuestsGroups { get; }

    IReadOnlyCollection<string> Statistics { get; }

    IReadOnlyCollection<string> Sales { get; }

    IReadOnlyCollection<string> IncrementalSales { get; }

    IReadOnlyCollection<string> PlayerChests { get; }

    IReadOnlyCollection<string> FreeChests { get; }

    /// <summary>
    /// Returns null for a null or unknown id, as the other lookups by id do. The result is the
    /// stored record and not a copy, so changes to it change the model.
    /// </summary>
    PlayerDynamicModel? GetPlayer(string id);

    CharacterDynamicModel? GetCharacter(string id);

    ItemDynamicModel? GetItem(string id);

    BuildingDynamicModel? GetBuilding(string id);

    InventoryDynamicModel? GetInventory(string id);

    /// <summary>
    /// Compares the template id of each inventory in turn and returns the first match, or null.
    /// </summary>
    InventoryDynamicModel? GetInventoryByTemplateId(string templateId);

    ProgressDynamicModel? GetProgressByTemplateId(string id);

    /// <summary>
    /// Gives -1 when the template has no progress record.
    /// </summary>
    int GetProgressLevel(string templateId);

    QuestDynamicModel? GetQuest(string id);

    QuestGroupDynamicModel? GetQuestGroup(string id);

    StatisticsDynamicModel? GetStatistic(string id);

    SaleDynamicModel? GetSale(string id);

    IncrementalSaleDynamicModel? GetIncrementalSale(string id);

    ChestDynamicModel? GetPlayerChest(string id);

    ChestDynamicModel? GetFreeChest(string id);

    InBoxModel? GetInbox();
    /// <summary>
    /// Null when no character is stored under the current main player id, for example after Clear.
    /// </summary>
    CharacterDynamicModel? GetMainCharacter();
    /// <summary>
    /// A new array on each call, so records may be added or removed while looping over it.
    /// </summary>
    BuildingDynamicModel[] GetBuildingsArray();

    /// <summary>
    /// Replaces the record under the id instead of merging into it. The record has to be of the
    /// concrete type the model was built with, a rule shared by the setters below except those for
    /// chests.
    /// </summary>
    void SetPlayer(string id, PlayerDynamicModel record);

    void SetCharacter(string id, CharacterDynamicModel record);

    void SetItem(string id, ItemDynamicModel record);

    void SetBuilding(string id, BuildingDynamicModel record);

    void SetInventory(string id, InventoryDynamicModel record);

    /// <summary>
    /// The id has to be the template id for the progress lookups to find the record.
    /// </summary>
    void SetProgress(string id, ProgressDynamicModel record);

    void SetQuest(string id, QuestDynamicModel record);

    void SetQuestsGroup(string id, QuestGroupDynamicModel record);

    void SetStatistic(string id, StatisticsDynamicModel record);

    /// <summary>
    /// Holds only until the next sales list arrives, unless that list contains the id.
    /// </summary>
    void SetSale(string id, SaleDynamicModel record);

    void SetIncrementalSale(string id, IncrementalSaleDynamicModel record);

    void SetPlayerChest(string id, ChestDynamicModel record);

    void SetFreeChest(string id, ChestDynamicModel record);

    /// <summary>
    /// Removing an id that is not stored has no effect; the same goes for the other remove methods.
    /// </summary>
    void RemovePlayer(string id);

    void RemoveCharacter(string id);

    void RemoveItem(string id);

    void RemoveBuilding(string id);

    void RemoveInventory(string id);

    void RemoveProgress(string id);

    void RemoveQuest(string id);

    void RemoveQuestsGroup(string id);

    void RemoveStatistic(string id);

    void RemoveSale(string id);

    void RemoveIncrementalSale(string id);

    void RemovePlayerChest(string id);

    void RemoveFreeChest(string id);

    int GetPlayerCount();

    /// <summary>
    /// Includes the main character, so it can be one more than the number of ids in Characters.
    /// </summary>
    int GetCharacterCount();

    int GetItemCount();

    int GetBuildingCount();

    int GetInventoryCount();

    int GetProgressCount();

    int GetQuestsCount();

    int GetQuestsGroupsCount();

    int GetStatisticsCount();

    int GetSalesCount();

    int GetIncrementalSalesCount();

    int GetPlayerChestsCount();

    int GetFreeChestsCount();

    /// <summary>
    /// JSON of all the players as one object keyed by id.
    /// </summary>
    string GetSerializedPlayerData();

    string GetSerializedCharacterData();

    string GetSerializedItemsData();

    string GetSerializedBuildingsData();

    string GetSerializedInventoryData();

    string GetSerializedProgressData();

    string GetSerializedQuestsData();

    string GetSerializedQuestsGroupsData();

    string GetSerializedStatisticsData();

    string GetSerializedSalesData();

    string GetSerializedIncrementalSalesData();

    string GetSerializedPlayerChestData();

    string GetSerializedFreeChestData();

    /// <summary>
    /// An absent name gives defaultValue, so a caller cannot tell a missing variable from one that
    /// equals the default.
    /// </summary>
    long GetVariableLong(string name, long defaultValue);
    string GetVariableString(string name, string defaultValue);
    DateTime GetVariableDateTime(string name, DateTime defaultValue);
    double GetVariableDouble(string name, double defaultValue);
    byte[]? GetVariableSprite(string name, byte[]? defaultValue);
    /// <summary>
    /// The live dictionary behind a read-only type, so later merges show through it.
    /// </summary>
    IReadOnlyDictionary<string, GameVariableModel> GetGameVariables();
    /// <summary>
    /// Case-sensitive prefix match, evaluated while the caller enumerates.
    /// </summary>
    IEnumerable<GameVariableModel> GetVariablesStartingWith(string startWithString);
    void Save();
    /// <summary>
    /// Empties the records and variables but not the inbox.
    /// </summary>
    void Clear();
}
