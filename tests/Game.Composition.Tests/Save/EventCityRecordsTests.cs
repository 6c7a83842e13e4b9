using Autofac;
using Cafe.Domains.Clients.Staff.Premium.Common;
using Cafe.Domains.LiveOps.RotatingEvents;
using Cafe.Domains.Zones.Common;
using Cafe.Engine.Logging;
using Cafe.Game.Composition.Save;
using Cafe.Game.Ports;
using Cafe.Game.Ports.Cities;
using Cafe.Game.Ports.Clients;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.Zones;
using Cafe.Modules.Decks;
using Cafe.Modules.Save;
using Cafe.Modules.Time;

namespace Cafe.Game.Composition.Tests.Save;

/// <summary>The event city's records go to and come from the event part; the main city's stay in the root.</summary>
public sealed class EventCityRecordsTests : IDisposable
{
    private readonly RecordingLog _log = new();
    private readonly Zones _zones = new();
    private readonly CityEvent _city = new();
    private readonly Events _events = new();
    private readonly HoldingSave _save = new();
    private readonly PremiumOffer _premium = new();
    private readonly IContainer _container;

    public EventCityRecordsTests()
    {
        var builder = new ContainerBuilder();
        new NullPortsInstaller().Install(builder);
        builder.RegisterInstance<ILog>(_log);
        builder.RegisterInstance<IServerTimeService>(new Clock());
        builder.RegisterInstance<IZonesPersistenceService<ZoneSaveModel>>(_zones);
        builder.RegisterInstance<ICityEventService>(_city);
        builder.RegisterInstance<IRotatingEventsPersistenceService<RotatingEventsSystemPersistentModel>>(_events);
        builder.RegisterInstance<ISaveService>(_save);
        builder.RegisterInstance<IDeckSystem>(new NoDecks());
        builder.RegisterInstance<IPremiumEmployeesSaveService<PremiumEmployeesSystemSaveModel>>(_premium);
        builder.RegisterType<CafeSaveRestoreState>().SingleInstance();
        builder.RegisterType<CafeSaveRecords>().SingleInstance();
        builder.RegisterType<CafeStaffSaveRecords>().SingleInstance();
        builder.RegisterType<FinishedEventCleanup>().SingleInstance();
        builder.RegisterType<CafePersistentModelGeneratorService>().SingleInstance();
        builder.RegisterType<CafePersistentModelLoadService>().SingleInstance();
        _container = builder.Build();
    }

    public void Dispose() => _container.Dispose();

    [Fact]
    public void A_save_in_an_event_city_fills_a_new_event_part_and_leaves_the_main_city_and_its_timestamp_as_loaded()
    {
        var root = MainRoot();
        _save.Root = root;
        _city.IsEvent = true;
        _zones.Generated = Zone("EVENT_TABLE", 1);

        _container.Resolve<CafePersistentModelGeneratorService>().GeneratePersistentModel();

        Assert.Equal(5, root.zones["TABLE_1"].level);
        Assert.Equal(100, root.timestamp);
        var part = Assert.IsType<CafeGameRotatingEventProgressSaveModel>(root.rotatingEventProgress);
        Assert.Equal("E1", part.eventID);
        Assert.Equal(Clock.Now, part.timestamp);
        Assert.Equal(1, part.zones["EVENT_TABLE"].level);
    }

    [Theory]
    [InlineData(false, "TODAY")]
    [InlineData(true, "YESTERDAY")]
    public void The_days_premium_offer_is_saved_in_the_main_city_only(bool eventCity, string expected)
    {
        var root = MainRoot();
        root.premiumEmployees = new PremiumEmployeesSystemSaveModel { lastGeneratedEmployee = "YESTERDAY", lastDayAccessed = 1 };
        _save.Root = root;
        _city.IsEvent = eventCity;
        _premium.Offer = new PremiumEmployeesSystemSaveModel { lastGeneratedEmployee = "TODAY", lastDayAccessed = 2 };

        _container.Resolve<CafePersistentModelGeneratorService>().GeneratePersistentModel();

        Assert.Equal(expected, root.premiumEmployees!.lastGeneratedEmployee);
    }

    [Fact]
    public async Task A_load_hands_the_saved_premium_offer_to_the_premium_employees()
    {
        var root = MainRoot();
        root.premiumEmployees = new PremiumEmployeesSystemSaveModel { lastGeneratedEmployee = "TODAY", lastDayAccessed = 2 };

        await _container.Resolve<CafePersistentModelLoadService>().LoadPersistentData(root);

        Assert.Same(root.premiumEmployees, Assert.Single(_premium.Loads));
    }

    [Theory]
    [InlineData(false, "E1", "TABLE_1")]
    [InlineData(true, "E1", "EVENT_TABLE")]
    [InlineData(true, "E_OLD", null)]
    public async Task A_load_reads_the_city_records_from_the_root_the_running_events_part_or_nothing(bool eventCity, string partEvent, string? expectedZone)
    {
        var root = MainRoot();
        root.rotatingEventProgress = new CafeGameRotatingEventProgressSaveModel { eventID = partEvent, zones = Zone("EVENT_TABLE", 2) };
        _city.IsEvent = eventCity;

        await _container.Resolve<CafePersistentModelLoadService>().LoadPersistentData(root);

        var loaded = Assert.Single(_zones.Loads);
        Assert.Equal(expectedZone is null ? [] : [expectedZone], loaded.Keys);
    }

    private static CafeGamePersistentModel MainRoot() => new() { timestamp = 100, cityId = "CAFE_01", zones = Zone("TABLE_1", 5) };

    private static Dictionary<string, ZoneSaveModel> Zone(string id, int level) => new() { [id] = new ZoneSaveModel { id = id, level = level } };

    private sealed class Clock : IServerTimeService
    {
        public const int Now = 5000;

        public int ServerTimeStamp => Now;
    }

    private sealed class Zones : IZonesPersistenceService<ZoneSaveModel>
    {
        public Dictionary<string, ZoneSaveModel> Generated { get; set; } = [];

        public List<IReadOnlyDictionary<string, ZoneSaveModel>> Loads { get; } = [];

        public Dictionary<string, ZoneSaveModel> GenerateSaveModel() => Generated;

        public void LoadSaveModel(IReadOnlyDictionary<string, ZoneSaveModel> saveModel) => Loads.Add(saveModel);

        public void PostLoad()
        {
        }
    }

    private sealed class CityEvent : ICityEventService
    {
        public bool IsEvent { get; set; }

        public void RefreshCity()
        {
        }
    }

    private sealed class Events : IRotatingEventsPersistenceService<RotatingEventsSystemPersistentModel>
    {
        public bool LoadPersistentModel(RotatingEventsSystemPersistentModel? saveModel) => false;

        public RotatingEventsSystemPersistentModel GeneratePersistentModel() => new();

        public bool ShouldLoadPreviousEventProgress(string previousEventID) => previousEventID == "E1";

        public string GetCurrentEventID() => "E1";
    }

    private sealed class HoldingSave : ISaveService
    {
        public CafeGamePersistentModel? Root { get; set; }

        public void Initialize()
        {
        }

        public void Dispose()
        {
        }

        public void Load(ISaveDataEventListener? listener)
        {
        }

        public void Save(ISaveDataEventListener? listener)
        {
        }

        public void ForceSaveInRemote(ISaveDataEventListener? listener)
        {
        }

        public TModel? GetPersistentModel<TModel>()
            where TModel : GamePersistentModelBase => Root as TModel;

        public TModel? GetLastSerializedModel<TModel>()
            where TModel : GamePersistentModelBase => null;
    }

    private sealed class PremiumOffer : IPremiumEmployeesSaveService<PremiumEmployeesSystemSaveModel>
    {
        public PremiumEmployeesSystemSaveModel? Offer { get; set; }

        public List<PremiumEmployeesSystemSaveModel?> Loads { get; } = [];

        public PremiumEmployeesSystemSaveModel? GenerateSaveModel() => Offer;

        public void LoadSaveModel(PremiumEmployeesSystemSaveModel? saveModel) => Loads.Add(saveModel);
    }

    private sealed class NoDecks : IDeckSystem
    {
        public void Initialize()
        {
        }

        public void Dispose()
        {
        }

        public DeckController? Find(string deckId) => null;

        public int GetDeckSize(string deckId) => 0;

        public string? PeekCard(string deckId) => null;

        public string? DrawCard(string deckId) => null;

        public void PrepareCustomDeck(string deckId, IReadOnlyList<CustomDeckCardInfo> cardsInfo)
        {
        }

        public void LoadPersistentData(DecksSaveModel record)
        {
        }

        public DecksSaveModel GeneratePersistentData() => new();
    }
}
