using Cafe.Rules.Buildings;
using Cafe.Rules.Resources;
using Cafe.Server.Template;

namespace Cafe.Server.GameData;

/// <summary>The static game data: the definitions the server owns and the game only reads, by kind and id.</summary>
public interface IGameStaticModel : Cafe.Core.Boot.IKernelGameData
{
    new string LocalUserId { get; set; }

    /// <summary>The per-install secret the server issued at registration; sent with every login.</summary>
    string LocalUserSecret { get; set; }

    new IReadOnlyCollection<string> Crcs { get; }

    IReadOnlyCollection<string> InApps { get; }

    IReadOnlyCollection<string> InGames { get; }

    IReadOnlyCollection<string> Resources { get; }

    IReadOnlyCollection<string> Characters { get; }

    IReadOnlyCollection<string> Levelings { get; }

    IReadOnlyCollection<string> Items { get; }

    IReadOnlyCollection<string> Buildings { get; }

    IReadOnlyCollection<string> Inventories { get; }

    IReadOnlyCollection<string> Configurations { get; }

    IReadOnlyCollection<string> GachaSpins { get; }

    IReadOnlyCollection<string> Bundles { get; }

    IReadOnlyCollection<string> Arenas { get; }

    IReadOnlyCollection<string> QuestGroups { get; }

    IReadOnlyCollection<string> Quests { get; }

    IReadOnlyCollection<string> Chests { get; }

    string GetCrc(string id);

    InAppStaticModel? GetInApp(string id);

    InGameStaticModel? GetInGame(string id);

    ResourceStaticModel? GetResource(string id);

    CharacterStaticModel? GetCharacter(string id);

    IReadOnlyDictionary<string, LevelingStaticModel> GetLeveling();

    ItemStaticModel? GetItem(string id);

    BuildingStaticModel? GetBuilding(string id);

    InventoryStaticModel? GetInventory(string id);

    ConfigurationStaticModel? GetConfiguration();

    GachaSpinStaticModel? GetGachaSpin(string id);

    BundleModel? GetBundleModel(string id);

    ArenaStaticModel? GetArena(string id);

    QuestGroupStaticModel? GetQuestGroup(string id);

    QuestStaticModel? GetQuest(string id);

    ChestStaticModel? GetChest(string id);

    ResourceStaticModel[] GetResourcesArray();

    string? GetPremiumResourceId();

    void SetCrc(string id, string record);

    void SetInApp(string id, InAppStaticModel record);

    void SetInGame(string id, InGameStaticModel record);

    void SetResource(string id, ResourceStaticModel record);

    void SetCharacter(string id, CharacterStaticModel record);

    void SetLeveling(string id, LevelingStaticModel record);

    void SetItem(string id, ItemStaticModel record);

    void SetBuilding(string id, BuildingStaticModel record);

    void SetInventory(string id, InventoryStaticModel record);

    void SetGachaSpin(string id, GachaSpinStaticModel record);

    void SetArena(string id, ArenaStaticModel record);

    void SetQuestGroup(string id, QuestGroupStaticModel record);

    void SetQuest(string id, QuestStaticModel record);

    void SetChest(string id, ChestStaticModel record);

    string GetSerializedInAppData();

    string GetSerializedInGameData();

    string GetSerializedResourceData();

    string GetSerializedCharacterData();

    string GetSerializedLevelingData();

    string GetSerializedItemData();

    string GetSerializedBuildingData();

    string GetSerializedInventoryData();

    string GetSerializedConfigurationData();

    string GetSerializedGachaSpinData();

    string GetSerializedArenaData();

    string GetSerializedQuestGroupData();

    string GetSerializedQuestData();

    string GetSerializedChestData();

    void Clear();

    bool UseBundleInCache(object target, string bundleName, string crc);

    bool SetAndSave(object target, string bundleName, string crc, string content);
}
