/*
 * Drives VehiclesSystem by hand through Tick and checks when a car is made. Time passes through
 * the steps given to Tick, starting from a rate of 6 cars a minute and so an interval of 10
 * seconds. The settable rate and condition steer the system, and the emitter's count shows what it
 * did. xUnit builds the class anew for each test case, so no clock or car carries over.
 */
using Cafe.Domains.Cities.Vehicles;

namespace Cafe.Domains.Cities.Tests.Vehicles;

public sealed class VehiclesSystemTests
{
    private sealed class Rate : IVehicleDataRepository
    {
        public float VehiclesPerMinute { get; set; } = 6f;

        /// <summary>
        /// Float division, so a rate of 0 gives infinity instead of an exception, and a negative
        /// rate gives a negative interval.
        /// </summary>
        public float VehicleSpawnInterval => 60f / VehiclesPerMinute;
    }

    private sealed class Condition : IVehicleCreationCondional
    {
        public bool Open { get; set; } = true;

        public void Initialize()
        {
        }

        public void Dispose()
        {
        }

        public bool ShouldCreateVehicle() => Open;
    }

    private sealed class Emitter : IVehicleEventEmitter
    {
        public int Created { get; private set; }

        public void OnVehicleCreated(IVehicleController vehicle) => Created++;
    }

    private sealed class Pool : IVehicleViewsPoolService
    {
        public void Initialize()
        {
        }

        public void Dispose()
        {
        }

        public IVehicleView? Spawn() => null;

        public void Despawn(IVehicleView view)
        {
        }
    }

    private sealed class Car(string id) : IVehicleController
    {
        public IVehicleView? View => null;

        public IVehicleModel Model { get; } = new VehicleModel(id);

        public IVehicleNavigationSubController NavigationSubController => throw new NotSupportedException();

        public IVehicleAnimationSubController AnimationSubController => throw new NotSupportedException();

        public bool Disposed { get; private set; }

        public void Initialize()
        {
        }

        public void Dispose() => Disposed = true;

        public void Spawn()
        {
        }

        public void Despawn()
        {
        }
    }

    private sealed class Factory : IVehiclesFactory
    {
        private int _next;

        public IVehicleController CreateVehicle() => new Car("car" + _next++);
    }

    private readonly Rate _rate = new();
    private readonly Condition _condition = new();
    private readonly Emitter _emitter = new();
    private readonly VehiclesSystem _system;

    public VehiclesSystemTests()
    {
        _system = new VehiclesSystem(new Pool(), new Factory(), _condition, _rate, _emitter);
        _system.Initialize();
    }

    [Fact]
    public void An_accumulator_equal_to_the_interval_makes_no_car_and_the_next_tick_does()
    {
        // Lands exactly on the interval of 60 / 6 = 10 seconds; the comparison is strict, so a car
        // needs the further 0.01.
        _system.Tick(10f);
        Assert.Equal(0, _emitter.Created);

        _system.Tick(0.01f);
        Assert.Equal(1, _emitter.Created);
        Assert.Equal(0f, _system.AccumulatedDeltaTime);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-2f)]
    public void A_rate_of_zero_or_less_sends_no_car_and_freezes_the_clock(float perMinute)
    {
        _rate.VehiclesPerMinute = perMinute;

        // The rate changed after Initialize, with 10 seconds already in force, so 1000 seconds
        // would be ample for a car if the tick itself did not look at the rate.
        _system.Tick(1000f);

        Assert.Equal(0, _emitter.Created);
        Assert.Equal(0f, _system.AccumulatedDeltaTime);
    }

    [Fact]
    public void After_a_minute_with_a_full_line_one_car_comes_at_once_and_the_clock_restarts()
    {
        _condition.Open = false;
        for (var i = 0; i < 60; i++)
        {
            _system.Tick(1f);
        }

        Assert.Equal(0, _emitter.Created);
        _condition.Open = true;
        // Sixty seconds would be six intervals, yet the blocked time yields a single car and no
        // backlog.
        _system.Tick(0.02f);

        Assert.Equal(1, _emitter.Created);
        Assert.Equal(0f, _system.AccumulatedDeltaTime);
    }

    [Fact]
    public void A_new_rate_counts_from_the_next_car_on()
    {
        _system.Tick(10.5f);
        Assert.Equal(1, _emitter.Created);

        _rate.VehiclesPerMinute = 60f;

        // The rate reads anew at once; the interval in force is still the one worked out at the last car.
        Assert.Equal(60f, _system.CarsPerMinute);
        Assert.Equal(10f, _system.SpawnInterval, 3);
        // Under the old 10 seconds but well over the 1 second the new rate would give, so a car
        // here would mean the rate was applied early.
        _system.Tick(5f);
        Assert.Equal(1, _emitter.Created);

        // 5 + 5.5 passes 10 and makes the second car, at which point the interval becomes 60 / 60
        // = 1.
        _system.Tick(5.5f);
        Assert.Equal(2, _emitter.Created);
        Assert.Equal(1f, _system.SpawnInterval, 3);
    }

    [Fact]
    public void Removing_a_car_disposes_it_and_an_unknown_id_does_nothing()
    {
        var car = (Car)_system.CreateVehicle(fromSimulation: true);
        // A car made by a direct call with fromSimulation set is not announced to the emitter.
        Assert.Equal(0, _emitter.Created);

        _system.RemoveVehicle("nobody");
        _system.RemoveVehicle(car.Model.Id);

        Assert.True(car.Disposed);
        Assert.Empty(_system.Vehicles);
    }
}
