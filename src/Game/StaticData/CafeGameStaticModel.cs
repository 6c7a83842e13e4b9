using Cafe.Core.Globals;
using Cafe.Modules.Decks;
using Cafe.Rules.Buildings;
using Cafe.Rules.Resources;
using Cafe.Server.GameData;
using Cafe.Server.Template;

namespace Cafe.Game.StaticData;

/// <summary>
/// The cafe's static game data: the generic tables closed over the cafe's records, plus the cafe's own tables. Each
/// public dictionary is the member of the same name in the game-data text; the reader fills them in place and they
/// are only read afterwards. A table the text lacks stays empty, so its lookups answer null.
/// </summary>
public class CafeGameStaticModel : GameStaticModel<CafeInAppStaticModel, InGameStaticModel, ResourceStaticModel, CharacterStaticModel, LevelingStaticModel, ItemStaticModel, BuildingStaticModel, InventoryStaticModel, CafeConfigurationGameStaticModel, GachaSpinStaticModel, BundleModel, ArenaStaticModel, CafeQuestStaticModel, CafeQuestGroupStaticModel>
{
    public Dictionary<string, CafeGameZoneStaticModel> zones = new();
    public Dictionary<string, GameZoneAttributeStaticModel> zoneAttributes = new();
    public Dictionary<string, WarehouseShelfStaticModel> shelfInfos = new();
    public Dictionary<string, CafeCityStaticModel> cities = new();
    public Dictionary<string, DeckStaticModel> decks = new();
    public Dictionary<string, GlobalStaticModel> globals = new();
    public Dictionary<string, CafeGamePeopleStaticModel> people = new();
    public Dictionary<string, EmployeeAttributeGameStaticModel> employeeAttributes = new();
    public Dictionary<string, EmployeeTraitGameStaticModel> employeeTraits = new();
    public Dictionary<string, EmployeeTraitEffectGameStaticModel> employeeTraitEffects = new();
    public Dictionary<string, GameImprovementStaticModel> improvements = new();
    public Dictionary<string, GeneratorGameStaticModel> generators = new();
    public Dictionary<string, InvestigationGameStaticModel> investigations = new();
    public Dictionary<string, SatisfactionParametersGameStaticModel> satisfactionParameters = new();
    public Dictionary<string, SatisfactionEventGameStaticModel> satisfactionEvents = new();
    public Dictionary<string, RequirementGameStaticModel> zoneRequirements = new();
    public Dictionary<string, RequirementGameStaticModel> improvementRequirements = new();
    public Dictionary<string, RequirementGameStaticModel> investigationRequirements = new();
    public Dictionary<string, GameSupplierStaticModel> suppliers = new();
    public Dictionary<string, GameItemStaticModel> kitchenItems = new();
    public Dictionary<string, StorageGameStaticModel> storages = new();
    public Dictionary<string, GameConverterStaticModel> kitchenConverters = new();
    public Dictionary<string, GameRecipeStaticModel> kitchenRecipes = new();
    public Dictionary<string, GameKitchenCategoryStaticModel> kitchenCategories = new();
    public Dictionary<string, InfluencerGameStaticModel> influencers = new();
    public Dictionary<string, OvenGameTraitStaticModel> ovenTraits = new();
    public Dictionary<string, ManagerGameStaticModel> managers = new();
    public Dictionary<string, DeckModifierStaticModel> decksModifiers = new();
    public Dictionary<string, PremiumEmployeeGameStaticModel> premiumEmployees = new();
    public Dictionary<string, VehicleAffluenceStaticModel> affluence = new();
    public Dictionary<string, RotatingEventGameStaticModel> rotatingEvents = new();
    public Dictionary<string, RotatingEventRewardGameStaticModel> rotatingEventsRewards = new();
    public Dictionary<string, DecorationGameStaticModel> decorations = new();
    public Dictionary<string, SkinGameStaticModel> skins = new();
    public Dictionary<string, SkinCategoryGameStaticModel> skinCategories = new();

    public CafeGameStaticModel(StaticModelServices services)
        : base(services)
    {
    }

    public CityStaticModel? GetCity(string cityId) => Find(cities, cityId);

    public DeckStaticModel? GetDeck(string deckId) => Find(decks, deckId);

    public GlobalStaticModel? GetGlobal(string globalId) => Find(globals, globalId);

    public CafeGamePeopleStaticModel? GetPeople(string peopleId) => Find(people, peopleId);

    public CafeGameZoneStaticModel? GetZone(string zoneId) => Find(zones, zoneId);

    public IWarehouseShelfStaticModel? GetShelfInfo(string zoneId) => Find(shelfInfos, zoneId);

    public GameImprovementStaticModel? GetImprovement(string improvementId) => Find(improvements, improvementId);

    public GameSupplierStaticModel? GetSupplier(string suppliersId) => Find(suppliers, suppliersId);

    public GameItemStaticModel? GetCafeItem(string itemId) => Find(kitchenItems, itemId);

    public GameRecipeStaticModel? GetRecipe(string recipeId) => Find(kitchenRecipes, recipeId);

    public GameConverterStaticModel? GetKitchenConverter(string conversorId) => Find(kitchenConverters, conversorId);

    public ManagerGameStaticModel? GetManager(string id) => Find(managers, id);

    // A miss is the caller's to report: these lookups neither log nor throw, and a table the text set to null reads as empty.
    private static T? Find<T>(Dictionary<string, T>? table, string? id)
        where T : class =>
        id is not null && table is not null && table.TryGetValue(id, out var record) ? record : null;
}
