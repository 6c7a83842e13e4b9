/*
 * Calls the desk's event listener directly, without running a job, to see whom it sets talking.
 * The employee is spawned in a people cafe that also holds the counter side, added to the Staff
 * double and assigned to the desk by id before the listener is told that the job started.
 */
using Autofac;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Secondary;
using Cafe.Domains.People.Tests.Fixtures;
using Cafe.Domains.Production.Desks;
using Cafe.Domains.Production.Tests.Fixtures;

namespace Cafe.Domains.Production.Tests.Desks;

/// <summary>A desk's order job sets the person assigned to it talking only when that person is a barista.</summary>
public sealed class DeskTalkTests
{
    [Theory]
    [InlineData(eCafePeopleType.BARISTA, true)]
    [InlineData(eCafePeopleType.WAITER, false)]
    public void The_assigned_person_talks_through_the_job_only_as_a_barista(eCafePeopleType kind, bool talks)
    {
        var staff = new Staff();
        using var cafe = PeopleCafe.Create(builder =>
            TestCounterSide.Register(builder, new SettableBonuses(), new SettableGlobals(), b => b.RegisterInstance(staff).As<IEmployeesSystem>()));
        var person = cafe.Spawn(kind);
        // The person must be in the staff list under the same id that the desk is given, since
        // Staff.Find searches only this list.
        staff.Employees.Add(person);
        var desk = Assert.IsType<CounterDeskZoneController>(cafe.Zones.Zone("COUNTER_DESK_1"));
        desk.AssignBarista(person.Id);
        var listener = cafe.Resolve<CounterDeskZoneEventsListener>();

        listener.OnCounterDeskJobStarted(desk);
        Assert.Equal(talks, listener.IsTalking(desk));

        listener.OnCounterDeskJobFinished(desk);
        // For a waiter this also checks that finishing is harmless when no talk had begun.
        Assert.False(listener.IsTalking(desk));
    }

    private sealed class Staff : IEmployeesSystem
    {
        public List<CafePeopleController> Employees { get; } = [];

        /// <summary>
        /// The interface exposes the same list read-only, while tests add to the public one.
        /// </summary>
        IReadOnlyList<CafePeopleController> IEmployeesSystem.Employees => Employees;

        public CafePeopleController? Find(int employeeId) => Employees.Find(e => e.Id == employeeId);
    }
}
