/*
 * Tests the small adapters that let one domain read another: staff bonuses for the car rate,
 * simulated income for the money offer, and the rotating event with its last save for travel. Each
 * test builds the adapter over a real staff fixture or a small fake and reads it back through its
 * public members. The staff bonus is the one with state, since its sum is kept between reads and
 * has to follow changes in both the employees and the bonus store. The fakes throw from the
 * members that the adapters have no need to call.
 */
using Cafe.Domains.Clients.Tests.Staff.Fixtures;
using Cafe.Domains.LiveOps.Away.Primary;
using Cafe.Domains.LiveOps.RotatingEvents;
using Cafe.Domains.LiveOps.RotatingEvents.Primary;
using Cafe.Game.Composition.LiveOps;
using Cafe.Game.Composition.Save;
using Cafe.Game.Composition.Staff;
using Cafe.Game.StaticData;
using Cafe.Modules.Save;

namespace Cafe.Game.Composition.Tests.Staff;

public sealed class StaffAdaptersTests
{
    private const string MODIFY_CLIENT_GENERATION = "MODIFY_CLIENT_GENERATION";

    [Fact]
    public void The_car_rate_counts_the_bonuses_of_the_staff_working_in_zones_only()
    {
        using var staff = StaffCafe.Create();
        var bonus = new AssignedEmployeesVehicleBonus(staff.Employees, staff.BonusStore);
        Assert.Equal(0f, bonus.GetAssignedEmployeesBonus(MODIFY_CLIENT_GENERATION));

        staff.Employees.AssociateToZone(staff.Hire("POPULAR").Id, "ROOM");
        staff.Employees.AssociateToZone(staff.Hire("POPULAR_EPIC").Id, "COUNTER");
        staff.Hire("POPULAR_LEGENDARY");

        // The sum of the two workers in zones. The legendary one was hired but has no zone, so its
        // bonus is left out.
        Assert.Equal(0.15f, bonus.GetAssignedEmployeesBonus(MODIFY_CLIENT_GENERATION), 4);
        Assert.Equal(0f, bonus.GetAssignedEmployeesBonus("NO_SUCH_BONUS"));
    }

    // The sum is kept between reads: after each kind of change it must be what a fresh adapter reads.
    [Fact]
    public void The_kept_staff_bonus_follows_assigning_freeing_swapping_firing_and_bonuses_granted()
    {
        using var staff = StaffCafe.Create();
        // This one instance lives through the whole test, so a change it fails to notice leaves an
        // old sum behind.
        var kept = new AssignedEmployeesVehicleBonus(staff.Employees, staff.BonusStore);
        float Check()
        {
            var read = kept.GetAssignedEmployeesBonus(MODIFY_CLIENT_GENERATION);
            // The second adapter is created for this read and has no earlier sum to fall back on.
            // The two are compared without a tolerance, so the kept sum must be exactly what a new
            // calculation gives.
            Assert.Equal(new AssignedEmployeesVehicleBonus(staff.Employees, staff.BonusStore).GetAssignedEmployeesBonus(MODIFY_CLIENT_GENERATION), read);
            return read;
        }

        Assert.Equal(0f, Check());
        var room = staff.Employees.AssociateToZone(staff.Hire("POPULAR").Id, "ROOM");
        var free = staff.Hire("POPULAR_EPIC").Id;
        var first = Check();
        Assert.True(first > 0f);

        // One worker is in a zone before and after the swap, so the number of assigned staff stays
        // the same while the sum changes. Watching only that number would miss it.
        staff.Employees.SwapEmployees(room, free);
        var swapped = Check();
        Assert.NotEqual(first, swapped);

        // Looked up again because the swap changed who holds the zone.
        var assigned = staff.Employees.Employees.First(e => e.HasZone);
        // Only the bonus store changes here, not the staff, so the kept sum has to follow the
        // store too. It must rise by the 0.5 granted.
        staff.BonusStore.UpdateLocalBonus(assigned.UniqueId, MODIFY_CLIENT_GENERATION, "TEST", 0.5f);
        Assert.Equal(swapped + 0.5f, Check(), 4);

        staff.Employees.FreeFromZone(assigned.Id);
        Assert.Equal(0f, Check());

        // Both employees are free now and either may come first. Both carry the bonus, so the
        // check asks only for a sum above zero.
        var again = staff.Employees.AssociateToZone(staff.Employees.Employees.First(e => !e.HasZone).Id, "COUNTER");
        Assert.True(Check() > 0f);
        staff.Employees.FireEmployee(again);
        Assert.Equal(0f, Check());
    }

    [Fact]
    public void The_money_offer_pays_minutes_of_the_income_the_away_simulation_gives()
    {
        // The income is passed on as it is, with no scaling or rounding: 12.5 in, 12.5 out.
        var income = new SimulationVipIncome(new FixedSimulation(12.5));

        Assert.Equal(12.5, income.IncomePerMinute);
    }

    /// <summary>
    /// The rows are no save in the event's city, a save one second before the event's start, and
    /// one exactly at it. The source hands on the timestamp unchanged in each case and does not
    /// judge whether the save belongs to the running event.
    /// </summary>
    [Theory]
    [InlineData(false, null)]
    [InlineData(true, 1_800_000_000 - 1)]
    [InlineData(true, 1_800_000_000)]
    public void Travel_follows_the_running_rotating_event_and_the_last_save_in_its_city(bool savedThere, int? timestamp)
    {
        var events = new OneEvent(1_800_000_000, "CAFE_XMAS");
        var root = new CafeGamePersistentModel();
        if (savedThere)
        {
            // The timestamp is read only when savedThere is true, and the rows with true all
            // supply one.
            root.rotatingEventProgress = new CafeGameRotatingEventProgressSaveModel { timestamp = timestamp!.Value };
        }

        var source = new RotatingEventsTravelSource(events, new HeldSave(root) { Written = true });

        Assert.True(source.HasActiveEvent);
        Assert.Equal("CAFE_XMAS", source.EventCityId);
        Assert.Equal(1_800_000_000, source.EventStartTime);
        Assert.Equal(timestamp, source.LastEventSaveTimestamp);
    }

    [Fact]
    public void Without_a_rotating_event_travel_sees_no_event_city()
    {
        // Neither an event nor a saved root exists here. The source must answer with an empty
        // city, a start of 0 and a null timestamp, so callers need no check before reading.
        var source = new RotatingEventsTravelSource(new OneEvent(null, null), new HeldSave(null) { Written = true });

        Assert.False(source.HasActiveEvent);
        Assert.Equal(string.Empty, source.EventCityId);
        Assert.Equal(0, source.EventStartTime);
        Assert.Null(source.LastEventSaveTimestamp);
    }

    /// <summary>
    /// Takes the income as a constructor argument; asking for event points throws, since the money
    /// offer is about income only.
    /// </summary>
    private sealed class FixedSimulation(double perMinute) : ISimulationService
    {
        public double CalculateIncomePerMinute() => perMinute;

        public double CalculateEventPointsPerMinute() => throw new NotSupportedException();
    }

    /// <summary>
    /// A clock that stands still, so whether the event is active does not depend on when the test
    /// runs.
    /// </summary>
    private sealed class Clock(long now) : IRotatingEventsTimeService
    {
        public long CurrentTimestamp => now;
    }

    /// <summary>One running event (or none) as the live operations would hold it.</summary>
    private sealed class OneEvent : IRotatingEventsSystem
    {
        private readonly RotatingEventController? _current;

        /// <summary>
        /// A null start leaves the controller null, which is the state without an event; the city
        /// is then ignored.
        /// </summary>
        public OneEvent(long? start, string? cityId)
        {
            if (start is { } at)
            {
                // For a start of 1800000000 the other two times are 1799996400 and 1800086400, and
                // the clock below reads 1800000060. The event has thus started a minute ago and
                // the controller reports itself active, which HasAnyActiveEvent depends on.
                var model = new RotatingEventModel(
                    new RotatingEventStaticModel(new RotatingEventGameStaticModel { id = "XMAS", cityId = cityId ?? string.Empty }),
                    new RotatingEventDynamicModel("xmas-1", "XMAS", at, at - 3600, at + 86400));
                // The objectives are not read by travel.
                _current = new RotatingEventController(model, null!, new Clock(at + 60));
            }
        }

        /// <summary>
        /// The pattern is false for a null controller too, so no separate null check is needed.
        /// </summary>
        public bool HasAnyActiveEvent => _current is { IsActive: true };

        public RotatingEventController? GetCurrentEvent() => _current;

        /// <summary>
        /// From here on the members throw, so an adapter that begins to change, tick or save the
        /// events is noticed at once.
        /// </summary>
        public void Initialize() => throw new NotSupportedException();

        public void Dispose() => throw new NotSupportedException();

        public void Tick(float deltaTime) => throw new NotSupportedException();

        public void ClaimReward(string uniqueId, string rewardId, Action<RotatingEventRewardCallback>? callback) => throw new NotSupportedException();

        public RotatingEventController? FindEvent(string uniqueId) => throw new NotSupportedException();

        public RotatingEventsSystemPersistentModel GeneratePersistentModel() => throw new NotSupportedException();

        public bool LoadPersistentModel(RotatingEventsSystemPersistentModel? record) => throw new NotSupportedException();

        public void RefreshCurrentEventObjectives() => throw new NotSupportedException();

        public void UpdateEventsAvailability() => throw new NotSupportedException();
    }
}
