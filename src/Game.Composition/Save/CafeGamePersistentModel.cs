using Cafe.Domains.Clients.Staff.Draft.Common;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Items.Common;
using Cafe.Domains.Clients.Staff.Premium.Common;
using Cafe.Domains.Economy.Currency.Common;
using Cafe.Domains.Economy.Improvements.Common;
using Cafe.Domains.Economy.Investigations.Common;
using Cafe.Domains.Economy.News.Common;
using Cafe.Domains.Economy.TipJars.Common;
using Cafe.Domains.Zones.Common;
using Cafe.Modules.Decks;
using Cafe.Modules.Managers;
using Cafe.Modules.Save;
using Cafe.Modules.Statistics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Game.Composition.Save;

/// <summary>
/// The cafe's one save: a record per domain, the JSON keys being the field names. Records of domains that are not
/// in the game yet are held as the JSON they were read as, so that a save made by a fuller game comes back out of
/// this one unchanged.
/// </summary>
public sealed class CafeGamePersistentModel : GamePersistentModelBase, ICommonSaveModel
{
    public int cityLevel;

    public string? cityId;

    public string? lastMainCityId;

    public StatisticsSaveModel statistics = new();

    public DecksSaveModel decks = new();

    public Dictionary<string, CafeCurrencySaveModel> currency = [];

    public Dictionary<string, ZoneSaveModel> zones = [];

    public List<EmployeeSaveModel> employees = [];

    public List<EmployeeDraftSlotSaveModel> employeeDraft = [];

    public JObject quests = [];

    public List<ImprovementSaveModel> improvements = [];

    public SaveRecordArray suppliers = new();

    public InvestigationsSaveModel investigations = new();

    public TipJarSaveModel tipJar = new();

    public JArray influencers = [];

    public SaveRecordArray ovenSlots = new();

    public JObject tutorials = [];

    public ManagerServicePersistentModel? managers;

    /// <summary>The store packs whose contents this save holds; absent in saves from before it was kept.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public Cafe.Domains.Economy.Purchases.Common.PurchasesSaveModel? purchases;

    public PremiumEmployeesSystemSaveModel? premiumEmployees;

    public NewsSaveModel news = new();

    public JObject rotatingEvents = [];

    public CafeGameRotatingEventProgressSaveModel? rotatingEventProgress;

    public ItemInventorySaveModel itemInventory = new();

    public JArray decorations = [];

    public JArray? decorationInventory;

    // The city's records as the save addresses them; explicit, so that the JSON keeps only the fields above.
    long ICommonSaveModel.Timestamp { get => timestamp; set => timestamp = value; }

    Dictionary<string, CafeCurrencySaveModel> ICommonSaveModel.Currency { get => currency ??= []; set => currency = value; }

    List<ImprovementSaveModel> ICommonSaveModel.Improvements { get => improvements ??= []; set => improvements = value; }

    Dictionary<string, ZoneSaveModel> ICommonSaveModel.Zones { get => zones ??= []; set => zones = value; }

    SaveRecordArray ICommonSaveModel.OvenSlots { get => ovenSlots ??= new(); set => ovenSlots = value; }

    List<EmployeeSaveModel> ICommonSaveModel.Employees { get => employees ??= []; set => employees = value; }

    List<EmployeeDraftSlotSaveModel> ICommonSaveModel.EmployeeDraft { get => employeeDraft ??= []; set => employeeDraft = value; }

    SaveRecordArray ICommonSaveModel.Suppliers { get => suppliers ??= new(); set => suppliers = value; }

    TipJarSaveModel ICommonSaveModel.TipJar { get => tipJar ??= new(); set => tipJar = value; }

    NewsSaveModel ICommonSaveModel.News { get => news ??= new(); set => news = value; }

    DecksSaveModel ICommonSaveModel.Decks { get => decks ??= new(); set => decks = value; }

    InvestigationsSaveModel ICommonSaveModel.Investigations { get => investigations ??= new(); set => investigations = value; }

    JArray ICommonSaveModel.Decorations { get => decorations ??= []; set => decorations = value; }
}
