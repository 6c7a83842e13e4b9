/*
 * Supplies the employee model tests with in-memory staff, zones, assets and rarity colours, and
 * with the real model services wired over them. Tests fill the lists through Hire and Zone or
 * directly, then read models from Models or pass Services to a model of their own. The fakes
 * answer from those lists on each call, so a change made in a test shows in the next read.
 */
using Cafe.Core.Assets;
using Cafe.Core.Tests.Fixtures;
using Cafe.Core.Utilities;
using Cafe.Engine.Rendering;
using Cafe.Game.Ports.UIModels;
using Cafe.Game.StaticData;
using Cafe.UI.Models.Employees;
using Cafe.UI.Services;
using eEmployeeTraitRarity = Cafe.Game.StaticData.eEmployeeTraitRarity;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.Models.Employees;

/// <summary>A staff, a draft and the employee zones held in lists, with the models' services over them.</summary>
internal sealed class StaffFixture : IDisposable
{
    /// <summary>
    /// True when the fixture made the world itself. A world passed in belongs to the caller, and
    /// Dispose leaves it alone.
    /// </summary>
    private readonly bool _ownsWorld;

    /// <summary>
    /// The order matters: Services takes Rarity, and Models takes Services. Staff, Zones, Premium
    /// and Assets are already set here, because property initializers run before the constructor
    /// body.
    /// </summary>
    public StaffFixture(TestUIWorld? world = null)
    {
        _ownsWorld = world is null;
        World = world ?? new TestUIWorld();
        Rarity = new UIRarityService(new RarityColors(), Assets, World.Services);
        Services = new EmployeeUIModelServices(World.Services, Staff, Zones, Rarity, Assets, Premium);
        Models = new EmployeesUIModelService(Services);
    }

    public TestUIWorld World { get; }

    public FakeStaff Staff { get; } = new();

    public FakeZones Zones { get; } = new();

    public Shop.FakePremium Premium { get; } = new() { IsAvailable = true, HireResult = -1 };

    public NoAssets Assets { get; } = new();

    public UIRarityService Rarity { get; }

    public EmployeeUIModelServices Services { get; }

    public EmployeesUIModelService Models { get; }

    /// <summary>
    /// Hire(1) gives unique id U1 and name "Employee 1". A null zone is stored as an empty string,
    /// which counts as unassigned. The returned object is the one in the list, so a test can change
    /// it later and the models see it.
    /// </summary>
    public FakeEmployee Hire(int id, string? zone = null, params EmployeeTraitRecord[] traits)
    {
        var employee = new FakeEmployee(id, "U" + id, "Employee " + id, zone ?? string.Empty, traits);
        Staff.Hired.Add(employee);
        return employee;
    }

    /// <summary>
    /// Texts and pictures derive from the id: ROOM gets icon_ROOM and ROOM_KEY. Without perLevel
    /// the zone has one level with maxEmployees places. When both are given they are stored as they
    /// are, so the test must keep them consistent.
    /// </summary>
    public EmployeeZoneInfo Zone(string id, string workerType, int maxEmployees, bool built = true, int[]? perLevel = null, string controllerType = "Room", int index = 0, string? parentKey = null, bool converter = false, string? item = null)
    {
        var zone = new EmployeeZoneInfo(id, built, workerType, controllerType, index, "icon_" + id, id + "_KEY", perLevel ?? [maxEmployees], maxEmployees, parentKey, converter, item);
        Zones.List.Add(zone);
        return zone;
    }

    public void Dispose()
    {
        if (_ownsWorld)
        {
            World.Dispose();
        }
    }

    internal sealed class FakeStaff : IEmployeesUIQueries
    {
        public List<FakeEmployee> Hired { get; } = [];

        public List<FakeEmployee> Draft { get; } = [];

        public Dictionary<int, double> Costs { get; } = [];

        public Dictionary<int, EmployeeLookRecord> Looks { get; } = [];

        /// <summary>
        /// Each read copies the list but not the employees: hires made later are missing from a
        /// list already taken, while changes to an employee show in it.
        /// </summary>
        public IReadOnlyList<IEmployeeUIView> Employees => [.. Hired];

        public IReadOnlyList<IEmployeeUIView> Candidates => [.. Draft];

        public IEmployeeUIView? FindEmployee(int employeeId) => Hired.FirstOrDefault(e => e.Id == employeeId);

        public double GetHireCost(int candidateId) => Costs.GetValueOrDefault(candidateId);

        /// <summary>
        /// The skin and the base-look flag are ignored; one look per people id answers every
        /// request, and an unknown id gives null.
        /// </summary>
        public EmployeeLookRecord? GetLook(int peopleId, string? skinId, bool baseLookOnly) => Looks.GetValueOrDefault(peopleId);
    }

    internal sealed class FakeEmployee(int id, string uniqueId, string name, string zone, IReadOnlyList<EmployeeTraitRecord> traits) : IEmployeeUIView
    {
        public int Id { get; set; } = id;

        public string UniqueId { get; } = uniqueId;

        public string Name { get; } = name;

        public int Rarity { get; set; }

        public IReadOnlyList<EmployeeTraitRecord> Traits { get; } = traits;

        public string AssociatedZoneId { get; set; } = zone;

        public bool HasSkin { get; set; }
    }

    internal sealed class FakeZones : IEmployeeZonesLookup
    {
        public List<EmployeeZoneInfo> List { get; } = [];

        public IReadOnlyList<EmployeeZoneInfo> EmployeeZones => [.. List];

        public EmployeeZoneInfo? Find(string? zoneId) => List.FirstOrDefault(z => z.Id == zoneId);
    }

    internal sealed class RarityColors : IColorLibrary
    {
        public Color GetAssociatedColor(string key) => key switch
        {
            "RARITY_EPIC" => Color.FromHex("#8E4F9E"),
            "RARITY_LEGENDARY" => Color.FromHex("#D2A43A"),
            _ => Color.FromHex("#777777"),
        };
    }

    /// <summary>
    /// Trait FAST gets the text key FAST_KEY and the picture icon_FAST, which the tests rely on
    /// when they add texts or check requested icons.
    /// </summary>
    public static EmployeeTraitRecord Trait(string id, eEmployeeTraitRarity rarity, float value = 0.1f) =>
        new(id, rarity, value, id + "_KEY", "icon_" + id);
}
