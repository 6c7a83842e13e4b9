/*
 * Runs the save generator and the save loader out of an Autofac container whose ports are fakes.
 * For a save, a test puts a model in _save.Root, sets what the fakes generate, calls
 * GeneratePersistentModel and inspects that same model. For a load, it passes a model to
 * LoadPersistentData and reads what the fakes noted in their Loads lists. _city.IsEvent picks the
 * city and has to be set before either call. xUnit builds the class anew for each test case, so
 * fakes and container are not shared between cases.
 */
using Autofac;
using Cafe.Domains.Cities.Tests;
using Cafe.Domains.Clients.Staff.Premium.Common;
using Cafe.Domains.Cities.Suppliers;
using Cafe.Domains.Clients.Staff.Draft.Common;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.People.Common;
using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Oven;
using Cafe.Domains.LiveOps.RotatingEvents;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Decorations;
using Cafe.Engine.Logging;
using Cafe.Game.Composition.Save;
using Cafe.Game.Ports;
using Cafe.Game.Ports.Cities;
using Cafe.Game.Ports.Clients;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.Production;
using Cafe.Game.Ports.Zones;
using Cafe.Modules.Decks;
using Cafe.Modules.Save;
using Cafe.Modules.Tests.Fakes;
using Cafe.Modules.Time;
using Cafe.Server.Json;
using Newtonsoft.Json.Linq;
using Cafe.Domains.Zones.Decorations.Common;

namespace Cafe.Game.Composition.Tests.Save;

/// <summary>The event city's records go to and come from the event part; the main city's stay in the root.</summary>
public sealed class EventCityRecordsTests : IDisposable
{
    /// <summary>
    /// Differs from the timestamp of 100 in MainRoot, so a test can tell a part stamped by this
    /// save from one left as loaded.
    /// </summary>
    private const int ServerNow = 5000;

    private readonly RecordingLog _log = new();
    private readonly Zones _zones = new();
    private readonly SettableCityEvent _city = new();
    private readonly Events _events = new();
    /// <summary>
    /// The generator takes no argument, so tests that save set Root first and then examine that
    /// object. Forced lets the ended-event test count forced saves.
    /// </summary>
    private readonly HeldSave _save = new();
    private readonly PremiumOffer _premium = new();
    /// <summary>
    /// One Records instance per port: each keeps its own Generated and Loads, so staff, draft, oven
    /// and supplier calls cannot be mixed up.
    /// </summary>
    private readonly Records<EmployeeSaveModel> _employees = new();
    private readonly Records<EmployeeDraftSlotSaveModel> _draft = new();
    private readonly Records<OvenSlotSaveModel> _oven = new();
    private readonly Records<SupplierSaveModel> _suppliers = new();
    private readonly Decorations _decorations = new();
    private readonly IContainer _container;

    public EventCityRecordsTests()
    {
        var builder = new ContainerBuilder();
        // Goes first because Autofac uses the last registration of a service as its default: the
        // fakes registered below win over a null port for the same interface. Installing it last
        // would silently replace them.
        new NullPortsInstaller().Install(builder);
        builder.RegisterInstance<ILog>(_log);
        builder.RegisterInstance<IServerTimeService>(new FixedServerTime { ServerTimeStamp = ServerNow });
        builder.RegisterInstance<IZonesPersistenceService<ZoneSaveModel>>(_zones);
        builder.RegisterInstance<ICityEventService>(_city);
        builder.RegisterInstance<IRotatingEventsPersistenceService<RotatingEventsSystemPersistentModel>>(_events);
        builder.RegisterInstance<ISaveService>(_save);
        builder.RegisterInstance<IDeckSystem>(new ScriptedDecks());
        builder.RegisterInstance<IPremiumEmployeesSaveService<PremiumEmployeesSystemSaveModel>>(_premium);
        builder.RegisterInstance<IEmployeesPersistenceService<EmployeeSaveModel>>(_employees);
        builder.RegisterInstance<IEmployeeDraftPersistenceService<EmployeeDraftSlotSaveModel>>(_draft);
        builder.RegisterInstance<IOvenSaveService<OvenSlotSaveModel>>(_oven);
        builder.RegisterInstance<ISuppliersSaveService<SupplierSaveModel>>(_suppliers);
        builder.RegisterInstance<IDecorationPersistenceService<DecorationSaveModel, DecorationInventorySaveModel>>(_decorations);
        // Single instances, so the generator, the loader and their helpers share one restore
        // state, and a second Resolve in a test returns the same loader.
        builder.RegisterType<CafeSaveRestoreState>().SingleInstance();
        builder.RegisterType<CafeSaveRecords>().SingleInstance();
        builder.RegisterType<CafeStaffSaveRecords>().SingleInstance();
        builder.RegisterType<FinishedEventCleanup>().SingleInstance();
        builder.RegisterType<CafePersistentModelGeneratorService>().SingleInstance();
        builder.RegisterType<CafePersistentModelLoadService>().SingleInstance();
        _container = builder.Build();
    }

    public void Dispose() => _container.Dispose();

    /// <summary>
    /// The root starts without an event part, so the save has to create one. It takes the id E1
    /// from the Events fake and the timestamp 5000 from the fixed server time, while the root keeps
    /// its 100 and TABLE_1 stays at level 5.
    /// </summary>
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
        Assert.Equal(ServerNow, part.timestamp);
        Assert.Equal(1, part.zones["EVENT_TABLE"].level);
    }

    /// <summary>
    /// The root already holds YESTERDAY and the fake offers TODAY. In the main city the new offer
    /// replaces the old one; in an event city the old one has to survive the save.
    /// </summary>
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

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public async Task A_load_in_the_main_city_hands_the_saved_premium_offer_to_the_premium_employees(bool eventCity, int loads)
    {
        var root = MainRoot();
        root.premiumEmployees = new PremiumEmployeesSystemSaveModel { lastGeneratedEmployee = "TODAY", lastDayAccessed = 2 };
        _city.IsEvent = eventCity;

        await _container.Resolve<CafePersistentModelLoadService>().LoadPersistentData(root);

        Assert.Equal(loads, _premium.Loads.Count);
        // Assert.All passes on an empty list, so for the event city the count above carries the
        // test. In the main city this shows that the very object from the root is handed over.
        Assert.All(_premium.Loads, l => Assert.Same(root.premiumEmployees, l));
    }

    /// <summary>
    /// The root holds TABLE_1 and the part EVENT_TABLE in all three cases. The main city ignores
    /// the part; the event city reads it only if the Events fake accepts its id, which it does for
    /// E1 and not for E_OLD.
    /// </summary>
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

        // Zones are loaded exactly once even when there is nothing to restore: for E_OLD the port
        // receives an empty dictionary instead of no call.
        var loaded = Assert.Single(_zones.Loads);
        Assert.Equal(expectedZone is null ? [] : [expectedZone], loaded.Keys);
    }

    /// <summary>
    /// Each port generates one EVENT record while the root holds its MAIN counterpart, so a record
    /// written to the wrong place shows up by its id. Oven slots carry no id here and are told
    /// apart by state: FINISHED in the root, PRODUCING in the event.
    /// </summary>
    [Fact]
    public void A_save_in_an_event_city_puts_its_staff_draft_oven_and_suppliers_in_the_event_part_and_leaves_the_main_citys_as_loaded()
    {
        var root = MainRoot();
        _save.Root = root;
        _city.IsEvent = true;
        _employees.Generated = [Employee("EVENT_EMP")];
        _draft.Generated = [new EmployeeDraftSlotSaveModel { employee = Employee("EVENT_CANDIDATE") }];
        _oven.Generated = [new OvenSlotSaveModel { state = eOvenRecipeState.PRODUCING }];
        _suppliers.Generated = [new SupplierSaveModel { supplierId = "EVENT_FARM", amount = 3 }];

        _container.Resolve<CafePersistentModelGeneratorService>().GeneratePersistentModel();
        // Asserting on the model read back from text covers what the save would really contain,
        // not just the objects in memory.
        var saved = RoundTrip(root);

        Assert.Equal(["MAIN_EMP"], saved.employees.Select(e => e.uniqueId));
        Assert.Equal(["MAIN_CANDIDATE"], saved.employeeDraft.Select(d => d.employee!.uniqueId));
        Assert.Equal("MAIN_FARM", (string?)saved.suppliers.Tree[0]["supplierId"]);
        // Compared as a number because the state is stored as the enum's integer value.
        Assert.Equal((int)eOvenRecipeState.FINISHED, (int?)saved.ovenSlots.Tree[0]["state"]);
        var part = saved.rotatingEventProgress!;
        Assert.Equal(["EVENT_EMP"], part.employees.Select(e => e.uniqueId));
        Assert.Equal(["EVENT_CANDIDATE"], part.employeeDraft.Select(d => d.employee!.uniqueId));
        Assert.Equal("EVENT_FARM", (string?)part.suppliers.Tree[0]["supplierId"]);
        Assert.Equal((int)eOvenRecipeState.PRODUCING, (int?)part.ovenSlots.Tree[0]["state"]);
    }

    /// <summary>
    /// The counterpart of the event city save: the generated records replace those in the root, and
    /// the root's timestamp moves from 100 to 5000. The old part keeps EVENT_EMP although a save
    /// has run over the same model.
    /// </summary>
    [Fact]
    public void A_save_in_the_main_city_writes_its_staff_oven_and_suppliers_to_the_root_and_leaves_an_old_event_part_unchanged()
    {
        var root = MainRoot();
        root.rotatingEventProgress = new CafeGameRotatingEventProgressSaveModel { eventID = "E1", employees = [Employee("EVENT_EMP")] };
        _save.Root = root;
        _employees.Generated = [Employee("NEW_MAIN_EMP")];
        _suppliers.Generated = [new SupplierSaveModel { supplierId = "NEW_FARM" }];

        _container.Resolve<CafePersistentModelGeneratorService>().GeneratePersistentModel();
        var saved = RoundTrip(root);

        Assert.Equal(["NEW_MAIN_EMP"], saved.employees.Select(e => e.uniqueId));
        Assert.Equal("NEW_FARM", (string?)saved.suppliers.Tree[0]["supplierId"]);
        Assert.Equal(["EVENT_EMP"], saved.rotatingEventProgress!.employees.Select(e => e.uniqueId));
        Assert.Equal(ServerNow, saved.timestamp);
    }

    [Theory]
    [InlineData(false, "MAIN_EMP", "MAIN_CANDIDATE", "MAIN_FARM", eOvenRecipeState.FINISHED)]
    [InlineData(true, "EVENT_EMP", "EVENT_CANDIDATE", "EVENT_FARM", eOvenRecipeState.PRODUCING)]
    public async Task A_load_restores_the_staff_draft_oven_and_suppliers_of_the_loaded_city(bool eventCity, string employee, string candidate, string supplier, eOvenRecipeState oven)
    {
        // The root's records go through text first, as in a real boot. The event part is added
        // afterwards, so its arrays come straight from JArray.
        var root = RoundTrip(MainRoot());
        root.rotatingEventProgress = new CafeGameRotatingEventProgressSaveModel
        {
            eventID = "E1",
            employees = [Employee("EVENT_EMP")],
            employeeDraft = [new EmployeeDraftSlotSaveModel { employee = Employee("EVENT_CANDIDATE") }],
            ovenSlots = JArray.FromObject(new[] { new OvenSlotSaveModel { state = eOvenRecipeState.PRODUCING } }),
            suppliers = JArray.FromObject(new[] { new SupplierSaveModel { supplierId = "EVENT_FARM" } }),
        };
        _city.IsEvent = eventCity;

        await _container.Resolve<CafePersistentModelLoadService>().LoadPersistentData(root);

        // Assert.Single also proves that each port is loaded once, so records of the other city
        // are not loaded before or after.
        Assert.Equal([employee], Assert.Single(_employees.Loads).Select(e => e.uniqueId));
        Assert.Equal([candidate], Assert.Single(_draft.Loads).Select(d => d.employee!.uniqueId));
        Assert.Equal([oven], Assert.Single(_oven.Loads).Select(o => o.state));
        Assert.Equal([supplier], Assert.Single(_suppliers.Loads).Select(s => s.supplierId));
    }

    /// <summary>
    /// E_OLD is not the running event, so its staff must not be loaded and its part is dropped. The
    /// SKIN_HAT worn by OLD_EMP returns to the inventory with an amount of 1, and one forced save
    /// stores that result.
    /// </summary>
    [Fact]
    public async Task An_event_city_whose_part_belongs_to_another_event_starts_with_no_staff_and_gives_the_old_skins_back_once()
    {
        var root = MainRoot();
        root.cityId = "EVENT_90";
        root.rotatingEventProgress = new CafeGameRotatingEventProgressSaveModel { eventID = "E_OLD", employees = [Employee("OLD_EMP", "SKIN_HAT")] };
        _save.Root = root;
        _city.IsEvent = true;

        await _container.Resolve<CafePersistentModelLoadService>().LoadPersistentData(root);

        // Has to come before the second load below, which adds another entry to the same list.
        Assert.Empty(Assert.Single(_employees.Loads));
        Assert.Null(root.rotatingEventProgress);
        Assert.Equal(1, root.itemInventory.inventoryItems.Single(i => i.id == "SKIN_HAT").totalAmount);
        Assert.Equal(1, _save.Forced);

        // The next boot reads what the forced save wrote: nothing comes back twice.
        var next = RoundTrip(root);
        // Loader and fakes are the same as before; only the model differs, and it no longer has a
        // part. So the amount stays at 1 and no further save is forced.
        await _container.Resolve<CafePersistentModelLoadService>().LoadPersistentData(next);
        Assert.Equal(1, next.itemInventory.inventoryItems.Single(i => i.id == "SKIN_HAT").totalAmount);
        Assert.Equal(1, _save.Forced);
    }

    /// <summary>
    /// Ownership belongs to the player and placement to a city. FOUNTAIN is therefore expected in
    /// the root in both cases, while POINT_1 goes to the root or to the event part.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_writes_the_owned_decorations_to_the_root_and_where_they_stand_to_the_loaded_citys_records(bool eventCity)
    {
        var root = MainRoot();
        _save.Root = root;
        _city.IsEvent = eventCity;
        _decorations.Owned = [new DecorationInventorySaveModel { uniqueId = "D1", staticId = "FOUNTAIN" }];
        _decorations.Exhibited = [new DecorationSaveModel { UniqueId = "D1", ExhibitionPointId = "POINT_1" }];

        _container.Resolve<CafePersistentModelGeneratorService>().GeneratePersistentModel();
        var saved = RoundTrip(root);

        Assert.Equal("FOUNTAIN", (string?)Assert.Single(saved.decorationInventory!)["staticId"]);
        var exhibited = eventCity ? saved.rotatingEventProgress!.decorations : saved.decorations;
        Assert.Equal("POINT_1", (string?)Assert.Single(exhibited)["ExhibitionPointId"]);
        // In the event city the root keeps POINT_MAIN. In the main city a single POINT_1 remains,
        // so the new placements replace the loaded ones and are not appended.
        Assert.Equal(eventCity ? "POINT_MAIN" : "POINT_1", (string?)Assert.Single(saved.decorations)["ExhibitionPointId"]);
    }

    [Theory]
    [InlineData(false, "POINT_MAIN")]
    [InlineData(true, "POINT_EVENT")]
    public async Task A_load_gives_back_the_owned_decorations_then_puts_them_where_the_loaded_city_had_them(bool eventCity, string point)
    {
        var root = RoundTrip(MainRoot());
        root.rotatingEventProgress = new CafeGameRotatingEventProgressSaveModel
        {
            eventID = "E1",
            decorations = JArray.FromObject(new[] { new DecorationSaveModel { UniqueId = "D1", ExhibitionPointId = "POINT_EVENT" } }),
        };
        _city.IsEvent = eventCity;

        await _container.Resolve<CafePersistentModelLoadService>().LoadPersistentData(root);

        // Both load methods of the fake write to one list, so this comparison also fixes the
        // order: the owned decorations come first, then the placements that refer to them by
        // unique id.
        Assert.Equal(["owned D1 FOUNTAIN", "D1 at " + point], _decorations.Loads);
    }

    /// <summary>
    /// Two inputs with nothing usable: a null inventory, and a placement whose UniqueId is an array
    /// where a string is expected. The load must complete without throwing, place nothing and log
    /// an error that mentions the exhibited decorations.
    /// </summary>
    [Fact]
    public async Task A_save_without_owned_decorations_loads_none_and_placements_that_do_not_read_are_left_out_and_logged()
    {
        var root = RoundTrip(MainRoot());
        root.decorationInventory = null;
        root.decorations = JArray.Parse("""[ { "UniqueId": [ 1 ] } ]""");

        await _container.Resolve<CafePersistentModelLoadService>().LoadPersistentData(root);

        Assert.Empty(_decorations.Loads);
        Assert.Contains(_log.Errors, e => e.Contains("exhibited decorations", StringComparison.Ordinal));
    }

    /// <summary>
    /// The save's own keys start with a lower-case letter at these two levels, so an upper-case one
    /// would mean that a C# helper property had been serialized.
    /// </summary>
    [Fact]
    public void The_per_city_view_of_the_root_and_of_the_event_part_adds_no_keys_to_the_save()
    {
        var root = MainRoot();
        root.rotatingEventProgress = new CafeGameRotatingEventProgressSaveModel { eventID = "E1" };

        var json = JObject.Parse(Serializer().Serialize(root)!);

        // Looks at direct properties only. Deeper down upper-case keys are legitimate, for example
        // UniqueId in a decoration.
        Assert.DoesNotContain(json.Properties(), p => char.IsUpper(p.Name[0]));
        Assert.DoesNotContain(((JObject)json["rotatingEventProgress"]!).Properties(), p => char.IsUpper(p.Name[0]));
    }

    private GameSaveSerializerService<CafeGamePersistentModel> Serializer() => new(new JsonSystem(), _log);

    /// <summary>
    /// Returns a separate model, so later changes to the argument do not reach it. Used both to
    /// inspect a finished save and to prepare the input of a load.
    /// </summary>
    private CafeGamePersistentModel RoundTrip(CafeGamePersistentModel root) =>
        Serializer().Deserialize(Serializer().Serialize(root)!)!;

    private static EmployeeSaveModel Employee(string id, string skin = "") =>
        new() { uniqueId = id, hired = true, visualSaveModel = new CafePeopleVisualSaveModel { skinId = skin } };

    /// <summary>
    /// Built anew on each call, so tests may change it freely. It has no event part: a test adds
    /// one or expects the save to create it. The MAIN ids, zone level 5 and FINISHED state are what
    /// the tests look for to prove the main city was left alone or loaded.
    /// </summary>
    private static CafeGamePersistentModel MainRoot() => new()
    {
        timestamp = 100,
        cityId = "CAFE_01",
        zones = Zone("TABLE_1", 5),
        employees = [Employee("MAIN_EMP")],
        employeeDraft = [new EmployeeDraftSlotSaveModel { employee = Employee("MAIN_CANDIDATE") }],
        ovenSlots = JArray.FromObject(new[] { new OvenSlotSaveModel { state = eOvenRecipeState.FINISHED } }),
        suppliers = JArray.FromObject(new[] { new SupplierSaveModel { supplierId = "MAIN_FARM" } }),
        decorationInventory = JArray.FromObject(new[] { new DecorationInventorySaveModel { uniqueId = "D1", staticId = "FOUNTAIN" } }),
        decorations = JArray.FromObject(new[] { new DecorationSaveModel { UniqueId = "D1", ExhibitionPointId = "POINT_MAIN" } }),
    };

    private static Dictionary<string, ZoneSaveModel> Zone(string id, int level) => new() { [id] = new ZoneSaveModel { id = id, level = level } };

    /// <summary>
    /// Hands out Generated on a save and keeps a reference to whatever a load passes in, so a test
    /// sees which zones the loader chose.
    /// </summary>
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

    /// <summary>
    /// The four ports have the same method shapes, so one set of public methods implements them
    /// all. Each instance is registered under just one of the interfaces, with T as that port's
    /// record type.
    /// </summary>
    private sealed class Records<T> : IEmployeesPersistenceService<T>, IEmployeeDraftPersistenceService<T>, IOvenSaveService<T>, ISuppliersSaveService<T>
        where T : class
    {
        public List<T> Generated { get; set; } = [];

        public List<IReadOnlyList<T>> Loads { get; } = [];

        public List<T> GenerateSaveModel() => Generated;

        public void LoadSaveModel(IReadOnlyList<T> saveModel) => Loads.Add(saveModel);

        public void PostLoad()
        {
        }
    }

    /// <summary>
    /// Notes loads as text instead of keeping the models, which puts owned and exhibited
    /// decorations in one ordered list, such as "owned D1 FOUNTAIN" followed by "D1 at POINT_1".
    /// </summary>
    private sealed class Decorations : IDecorationPersistenceService<DecorationSaveModel, DecorationInventorySaveModel>
    {
        public List<DecorationInventorySaveModel> Owned { get; set; } = [];

        public List<DecorationSaveModel> Exhibited { get; set; } = [];

        public List<string> Loads { get; } = [];

        public void LoadPersistentModel(IReadOnlyList<DecorationSaveModel> saveModel) =>
            Loads.AddRange(saveModel.Select(d => d.UniqueId + " at " + d.ExhibitionPointId));

        public void LoadInventorySaveModel(IReadOnlyList<DecorationInventorySaveModel> saveModel) =>
            Loads.AddRange(saveModel.Select(d => "owned " + d.uniqueId + " " + d.staticId));

        public List<DecorationSaveModel> GeneratePersistentModel() => Exhibited;

        public List<DecorationInventorySaveModel> GenerateInventoryPersistentModel() => Owned;
    }

    /// <summary>
    /// Plays a game in which E1 is running: a part with any other id is refused. The false from
    /// LoadPersistentModel means that no event has ended, so tests about an old part rely on the id
    /// alone.
    /// </summary>
    private sealed class Events : IRotatingEventsPersistenceService<RotatingEventsSystemPersistentModel>
    {
        public bool LoadPersistentModel(RotatingEventsSystemPersistentModel? saveModel) => false;

        public RotatingEventsSystemPersistentModel GeneratePersistentModel() => new();

        public bool ShouldLoadPreviousEventProgress(string previousEventID) => previousEventID == "E1";

        public string GetCurrentEventID() => "E1";
    }

    /// <summary>
    /// Loads accepts null entries, so a call without an offer would still be counted.
    /// </summary>
    private sealed class PremiumOffer : IPremiumEmployeesSaveService<PremiumEmployeesSystemSaveModel>
    {
        public PremiumEmployeesSystemSaveModel? Offer { get; set; }

        public List<PremiumEmployeesSystemSaveModel?> Loads { get; } = [];

        public PremiumEmployeesSystemSaveModel? GenerateSaveModel() => Offer;

        public void LoadSaveModel(PremiumEmployeesSystemSaveModel? saveModel) => Loads.Add(saveModel);
    }
}
