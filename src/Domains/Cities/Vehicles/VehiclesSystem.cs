/*
 * Keeps the live cars by id and creates new ones on a clock. Initialize prepares the registry, the
 * pool and the condition; Tick gathers time and creates a car once the interval has passed and the
 * condition agrees. Cars made by hand enter the same registry through CreateVehicle. RemoveVehicle
 * ends one car and Dispose ends them all.
 */
using Cafe.Domains.Cities.Vehicles.Primary;

namespace Cafe.Domains.Cities.Vehicles;

/// <summary>
/// The registry of live cars and the arrival clock: one car per interval while the parking's line has room.
/// The interval in force is the one worked out at the previous car, so a change of rate counts from the next car.
/// </summary>
internal sealed class VehiclesSystem : IVehiclesSystem
{
    private readonly IVehicleViewsPoolService _pool;
    private readonly IVehiclesFactory _factory;
    private readonly IVehicleCreationCondional _condition;
    private readonly IVehicleDataRepository _data;
    private readonly IVehicleEventEmitter _events;
    private Dictionary<string, IVehicleController>? _vehicles;
    private float _accumulatedDeltaTime;
    /// <summary>
    /// Negative means not worked out yet; the first tick with a positive rate sets it.
    /// </summary>
    private float _spawnInterval = -1f;

    public VehiclesSystem(IVehicleViewsPoolService pool, IVehiclesFactory factory, IVehicleCreationCondional condition, IVehicleDataRepository data, IVehicleEventEmitter events)
    {
        _pool = pool ?? throw new ArgumentNullException(nameof(pool));
        _factory = factory ?? throw new ArgumentNullException(nameof(factory));
        _condition = condition ?? throw new ArgumentNullException(nameof(condition));
        _data = data ?? throw new ArgumentNullException(nameof(data));
        _events = events ?? throw new ArgumentNullException(nameof(events));
    }

    public float CarsPerMinute => _data.VehiclesPerMinute;

    public IReadOnlyDictionary<string, IVehicleController> Vehicles => _vehicles ?? (IReadOnlyDictionary<string, IVehicleController>)EmptyRegistry;

    public float AccumulatedDeltaTime => _accumulatedDeltaTime;

    public float SpawnInterval => _spawnInterval;

    /// <summary>
    /// Stands in before Initialize and after Dispose, so readers of Vehicles get an empty registry,
    /// not null.
    /// </summary>
    private static Dictionary<string, IVehicleController> EmptyRegistry { get; } = [];

    public void Initialize()
    {
        _vehicles = new Dictionary<string, IVehicleController>(StringComparer.Ordinal);
        _pool.Initialize();
        _condition.Initialize();
    }

    public void Tick(float deltaTime)
    {
        var perMinute = _data.VehiclesPerMinute;
        // A rate of zero stops the clock and avoids dividing by it; time already gathered is kept.
        if (perMinute <= 0f)
        {
            return;
        }

        if (_spawnInterval < 0f)
        {
            // Seconds between cars: 4 cars per minute give 60 / 4 = 15.
            _spawnInterval = 60f / perMinute;
        }

        _accumulatedDeltaTime += deltaTime;
        // Time keeps adding up while the condition refuses, so an overdue car comes on the first
        // tick that allows it. The comparison is strict: at exactly 15 of 15 seconds no car comes
        // yet.
        if (_condition.ShouldCreateVehicle() && _accumulatedDeltaTime > _spawnInterval)
        {
            // Cleared, not reduced by the interval: a 40-second tick against 15 makes one car and
            // drops the other 25 seconds.
            _accumulatedDeltaTime = 0f;
            CreateVehicle(false);
            var next = _data.VehiclesPerMinute;
            // If the rate has fallen to zero, the old interval stays for when cars resume.
            if (next > 0f)
            {
                _spawnInterval = 60f / next;
            }
        }
    }

    public void Dispose()
    {
        if (_vehicles != null)
        {
            // Walks a copy, so the loop does not depend on the registry staying unchanged while
            // cars are disposed. The pool is disposed afterwards, since cars give their views back
            // to it.
            foreach (var vehicle in _vehicles.Values.ToList())
            {
                vehicle.Dispose();
            }

            _vehicles.Clear();
            _vehicles = null;
        }

        _condition.Dispose();
        _pool.Dispose();
    }

    /// <summary>
    /// Passing true keeps the creation event silent, as both spawners by hand do; the clock passes
    /// false.
    /// </summary>
    public IVehicleController CreateVehicle(bool fromSimulation)
    {
        var vehicle = _factory.CreateVehicle();
        // Initialised first, then registered, then announced, so a listener can already find the
        // car by its id.
        vehicle.Initialize();
        (_vehicles ??= new Dictionary<string, IVehicleController>(StringComparer.Ordinal))[vehicle.Model.Id] = vehicle;
        if (!fromSimulation)
        {
            _events.OnVehicleCreated(vehicle);
        }

        return vehicle;
    }

    public void RemoveVehicle(string id)
    {
        // The entry leaves the registry before the car is disposed, so a repeated call with that
        // id finds nothing and returns.
        if (_vehicles == null || !_vehicles.Remove(id, out var vehicle))
        {
            return;
        }

        vehicle.Dispose();
    }
}
