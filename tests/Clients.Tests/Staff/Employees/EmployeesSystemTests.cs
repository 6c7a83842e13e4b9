/*
 * Checks the life of an employee on the staff: created as a candidate, hired, assigned to a zone,
 * swapped, freed and fired. Hiring and each move between zones make a new employee object with a
 * new id, while the unique id, name and traits carry over. The tests therefore take the id
 * returned by each call, or search by unique id, instead of keeping the old object. Effects are
 * read from the staff lists, the bonus store, the log and a recorder of screen messages, quest
 * counts and statistics, all held by one StaffCafe per test.
 */
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Services;
using Cafe.Domains.Clients.Tests.Staff.Fixtures;
using Cafe.Domains.People.CafePeople;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Clients.Tests.Staff.Employees;

public sealed class EmployeesSystemTests
{
    [Fact]
    public void A_hired_candidate_is_a_copy_with_its_name_id_and_traits_and_the_candidate_leaves_the_people()
    {
        using var staff = StaffCafe.Create();
        // These ids become the traits of the next employee created, which keeps the outcome free
        // of chance.
        staff.Traits.Next.AddRange(["QUICK", "STRONG_EPIC"]);
        var candidate = staff.Employees.CreateEmployee()!;

        var id = staff.Employees.HireEmployee(candidate);

        var hired = staff.Employees.Find(id)!;
        Assert.NotEqual(candidate.Id, id);
        Assert.True(hired.IsHired);
        Assert.False(candidate.IsHired);
        Assert.Equal(candidate.EmployeeModel!.Name, hired.EmployeeModel!.Name);
        Assert.NotEmpty(hired.EmployeeModel.Name);
        // The unique id is shared by candidate and hired copy, unlike Id, so anything keyed by it
        // still fits after the hire.
        Assert.Equal(candidate.UniqueId, hired.UniqueId);
        Assert.StartsWith(hired.EmployeeModel.Name + "_", hired.UniqueId, StringComparison.Ordinal);
        Assert.Equal(["QUICK", "STRONG_EPIC"], hired.EmployeeModel.Traits.Select(t => t.Id));
        Assert.Equal(eEmployeeRarity.EPIC, hired.EmployeeModel.Rarity);
        Assert.Equal([hired], staff.Employees.Employees);

        // Registration is checked only after a frame has run; the test does not claim that the
        // candidate is gone at the moment of hiring.
        staff.Frames(1);
        Assert.False(staff.IsRegistered(candidate));
        Assert.True(staff.IsRegistered(hired));
    }

    [Fact]
    public void Hiring_an_employee_already_hired_logs_and_gives_its_own_id()
    {
        using var staff = StaffCafe.Create();
        var hired = staff.Hire();

        Assert.Equal(hired.Id, staff.Employees.HireEmployee(hired));

        Assert.Single(staff.Employees.Employees);
        Assert.Contains("Employee with id = " + hired.Id + " is already hired", staff.Cafe.Log.Errors);
        // The count stays at 1, from the first hire: the refused second call must not count for
        // the quest.
        Assert.Equal(1, staff.Recorder.Quest(EmployeesEventsEmitter.WORKERS_HIRED));
    }

    [Fact]
    public void Assigning_clones_into_the_zones_worker_kind_and_spawns_it_keeping_who_it_is()
    {
        using var staff = StaffCafe.Create();
        var hired = staff.Hire("QUICK");
        // The look is taken before the move, because the move replaces this employee with a clone.
        var look = hired.Visuals!.BaseVisualData!;

        var id = staff.Employees.AssociateToZone(hired.Id, "ROOM");

        var waiter = staff.Employees.Find(id)!;
        Assert.NotEqual(hired.Id, id);
        // The old id stops working at once, so a caller that keeps it after assigning finds
        // nobody.
        Assert.Null(staff.Employees.Find(hired.Id));
        Assert.Equal(nameof(eCafePeopleType.WAITER), waiter.Model.template.type);
        Assert.Equal("ROOM", waiter.AssociatedZoneId);
        Assert.True(waiter.IsInWorld);
        Assert.Equal(hired.UniqueId, waiter.UniqueId);
        Assert.Equal(hired.EmployeeModel!.Name, waiter.EmployeeModel!.Name);
        Assert.Equal(["QUICK"], waiter.EmployeeModel.Traits.Select(t => t.Id));
        var waiterLook = waiter.Visuals!.BaseVisualData!;
        Assert.Equal(look.Gender, waiterLook.Gender);
        Assert.Equal(look.SkinColor, waiterLook.SkinColor);
        Assert.Equal(look.GroupId, waiterLook.GroupId);
        Assert.Equal([waiter], staff.Employees.FindEmployeesAtZone("ROOM"));
        Assert.Equal([waiter], staff.Employees.AssignedEmployees);
        // The screens are told the clone's id, the one that can be looked up from now on.
        Assert.Contains("assigned " + id + " ROOM", staff.Recorder.Screens);
    }

    [Fact]
    public void The_assigned_staff_is_those_with_a_zone_in_the_staffs_order_as_it_is_when_walked()
    {
        using var staff = StaffCafe.Create();
        var free = staff.Hire();
        Assert.False(staff.Employees.AssignedEmployees.Any);
        var waiterId = staff.Employees.AssociateToZone(staff.Hire().Id, "ROOM");
        staff.Hire();
        // The view is taken while only the waiter has a zone and is kept through the later
        // changes, to show that it reads the staff anew on each walk.
        var assigned = staff.Employees.AssignedEmployees;
        Assert.True(assigned.Any);

        var baristaId = staff.Employees.AssociateToZone(free.Id, "COUNTER");

        // Compared without sorting, since the view must follow the order of the staff list,
        // whatever place the clones took in it.
        Assert.Equal(
            staff.Employees.Employees.Where(e => e.HasZone).Select(e => e.Id),
            assigned.Select(e => e.Id));
        Assert.Equal(2, assigned.Count);
        // Order sorts by id, and the waiter's id is the lower one because its clone was made
        // before the barista's.
        Assert.Equal([waiterId, baristaId], staff.Employees.AssignedEmployees.Select(e => e.Id).Order());

        staff.Employees.FreeFromZone(waiterId);

        Assert.Equal([baristaId], assigned.Select(e => e.Id));
        Assert.Equal(1, assigned.Count);

        staff.Employees.FreeFromZone(baristaId);
        Assert.False(assigned.Any);
    }

    /// <summary>
    /// An unknown zone and zones that offer no worker kind are refused alike: the call returns -1
    /// and no clone is made.
    /// </summary>
    [Theory]
    [InlineData("NOWHERE")]
    [InlineData("KITCHEN")]
    [InlineData("COUNTER_DESK_1")]
    public void Assigning_to_a_zone_without_a_worker_kind_fails_and_leaves_the_employee_as_it_was(string zoneId)
    {
        using var staff = StaffCafe.Create();
        var hired = staff.Hire();

        Assert.Equal(-1, staff.Employees.AssociateToZone(hired.Id, zoneId));

        Assert.Same(hired, staff.Employees.Find(hired.Id));
        Assert.False(hired.HasZone);
        // Either message passes, as the error may name the zone or the workerType that could not
        // be used.
        Assert.Contains(staff.Cafe.Log.Errors, e => e.Contains(zoneId, StringComparison.Ordinal) || e.Contains("workerType", StringComparison.Ordinal));
    }

    [Fact]
    public void Assigning_an_employee_not_on_the_staff_fails()
    {
        using var staff = StaffCafe.Create();

        Assert.Equal(-1, staff.Employees.AssociateToZone(42, "ROOM"));
        Assert.Contains("could not find hired employee with id = 42", staff.Cafe.Log.Errors);
    }

    [Fact]
    public void Freeing_clones_back_into_a_plain_employee_out_of_the_world()
    {
        using var staff = StaffCafe.Create();
        var waiterId = staff.Employees.AssociateToZone(staff.Hire().Id, "ROOM");

        var id = staff.Employees.FreeFromZone(waiterId);

        var freed = staff.Employees.Find(id)!;
        Assert.NotEqual(waiterId, id);
        Assert.Equal(nameof(eCafePeopleType.EMPLOYEE), freed.Model.template.type);
        Assert.False(freed.HasZone);
        Assert.False(freed.IsInWorld);
        Assert.Empty(staff.Employees.AssignedEmployees);
        // Here the screens get the id that held the zone, not the id of the new clone, so they can
        // match it with the one they were told at assignment.
        Assert.Contains("freed " + waiterId + " ROOM", staff.Recorder.Screens);

        // Freeing an employee that has no zone changes nothing and returns the id it was given.
        Assert.Equal(id, staff.Employees.FreeFromZone(id));
    }

    [Fact]
    public void Swapping_an_assigned_employee_with_a_free_one_moves_the_free_one_into_the_zone()
    {
        using var staff = StaffCafe.Create();
        var first = staff.Hire();
        var second = staff.Hire();
        var waiterId = staff.Employees.AssociateToZone(first.Id, "ROOM");

        staff.Employees.SwapEmployees(waiterId, second.Id);

        var inRoom = Assert.Single(staff.Employees.FindEmployeesAtZone("ROOM"));
        // Both employees may have new ids after the swap, so they are recognised by unique id.
        Assert.Equal(second.UniqueId, inRoom.UniqueId);
        var other = Assert.Single(staff.Employees.Employees, e => e.UniqueId == first.UniqueId);
        Assert.False(other.HasZone);
        Assert.Equal(2, staff.Employees.Employees.Count);
    }

    [Fact]
    public void Swapping_two_assigned_employees_exchanges_their_zones()
    {
        using var staff = StaffCafe.Create();
        var waiter = staff.Employees.AssociateToZone(staff.Hire().Id, "ROOM");
        var barista = staff.Employees.AssociateToZone(staff.Hire().Id, "COUNTER");
        var waiterUnique = staff.Employees.Find(waiter)!.UniqueId;
        var baristaUnique = staff.Employees.Find(barista)!.UniqueId;

        staff.Employees.SwapEmployees(waiter, barista);

        Assert.Equal(baristaUnique, Assert.Single(staff.Employees.FindEmployeesAtZone("ROOM")).UniqueId);
        Assert.Equal(waiterUnique, Assert.Single(staff.Employees.FindEmployeesAtZone("COUNTER")).UniqueId);
        // The kind follows the zone, not the person: whoever was the waiter is a BARISTA once
        // moved to COUNTER.
        Assert.Equal(nameof(eCafePeopleType.BARISTA), staff.Employees.FindEmployeesAtZone("COUNTER")[0].Model.template.type);
    }

    [Fact]
    public void Swapping_an_employee_with_itself_is_refused()
    {
        using var staff = StaffCafe.Create();
        var waiter = staff.Employees.AssociateToZone(staff.Hire().Id, "ROOM");

        staff.Employees.SwapEmployees(waiter, waiter);

        // The very same object must still be there, which shows that the swap was refused before
        // any clone was made.
        Assert.Same(staff.Employees.Find(waiter), Assert.Single(staff.Employees.FindEmployeesAtZone("ROOM")));
        Assert.Contains("trying to swap an employee with itself", staff.Cafe.Log.Errors);
    }

    [Fact]
    public void Firing_frees_the_zone_drops_the_bonuses_and_the_person()
    {
        using var staff = StaffCafe.Create();
        var waiterId = staff.Employees.AssociateToZone(staff.Hire("QUICK").Id, "ROOM");
        var waiter = staff.Employees.Find(waiterId)!;
        // Read before firing, so that the zero below proves a removal and not a bonus that was
        // never set.
        Assert.Equal(0.1f, staff.BonusStore.GetBonus(waiter.UniqueId, "MODIFY_WORK_SPEED"), 4);

        staff.Employees.FireEmployee(waiterId);

        Assert.Empty(staff.Employees.Employees);
        Assert.Equal(0f, staff.BonusStore.GetBonus(waiter.UniqueId, "MODIFY_WORK_SPEED"));
        // Firing an assigned employee sends both messages, so a screen that shows zones learns
        // that this one is empty.
        Assert.Contains("freed " + waiterId + " ROOM", staff.Recorder.Screens);
        Assert.Contains("fired " + waiterId, staff.Recorder.Screens);
        // The staff list is empty right after the call, but the person's registration is checked
        // after a frame.
        staff.Frames(1);
        Assert.False(staff.IsRegistered(waiter));
        Assert.Equal(0, staff.Recorder.Statistic("WAITERS_COUNT"));
    }

    [Fact]
    public void An_employee_not_hired_reads_no_bonus_even_a_global_one()
    {
        using var staff = StaffCafe.Create();
        staff.Traits.Next.Add("QUICK");
        // The global bonus is in place before the candidate exists, so the zero read below comes
        // from not being hired and not from an empty store.
        staff.BonusStore.UpdateGlobalBonus("MODIFY_WORK_SPEED", "test", 0.5f);
        var candidate = staff.Employees.CreateEmployee()!;

        Assert.Equal(0f, candidate.GetBonus("MODIFY_WORK_SPEED"));

        var hired = staff.Employees.Find(staff.Employees.HireEmployee(candidate))!;
        // The hired employee gets both parts: 0.5 from the global bonus and 0.1 from QUICK.
        Assert.Equal(0.6f, hired.GetBonus("MODIFY_WORK_SPEED"), 4);
    }

    [Fact]
    public void A_clone_replaces_the_bonuses_of_its_source_instead_of_adding_to_them()
    {
        using var staff = StaffCafe.Create();
        var hired = staff.Hire("QUICK_EPIC");

        // Two moves in a row, each making a clone with the same unique id and the same trait. If
        // each clone added its bonus to the store, 0.2 would grow to 0.4 and then 0.6.
        var id = staff.Employees.FreeFromZone(staff.Employees.AssociateToZone(hired.Id, "ROOM"));

        Assert.Equal(0.2f, staff.Employees.Find(id)!.GetBonus("MODIFY_WORK_SPEED"), 4);
    }

    [Fact]
    public void Only_real_hires_count_as_workers_hired_and_the_worker_counts_follow_the_kinds()
    {
        using var staff = StaffCafe.Create();
        var first = staff.Hire();
        var second = staff.Hire();
        Assert.Equal(2, staff.Recorder.Quest(EmployeesEventsEmitter.WORKERS_HIRED));
        Assert.Equal(2, staff.Recorder.Statistic("EMPLOYEES_COUNT"));

        var waiter = staff.Employees.AssociateToZone(first.Id, "ROOM");
        var barista = staff.Employees.AssociateToZone(second.Id, "COUNTER");
        // The swap and the freeing both make clones, which must not pass for new hires. After the
        // swap the second employee is in ROOM and the first at COUNTER, so freeing ROOM leaves one
        // barista and one plain employee.
        staff.Employees.SwapEmployees(waiter, barista);
        staff.Employees.FreeFromZone(staff.Employees.FindEmployeesAtZone("ROOM")[0].Id);

        Assert.Equal(2, staff.Recorder.Quest(EmployeesEventsEmitter.WORKERS_HIRED));
        Assert.Equal(0, staff.Recorder.Statistic("WAITERS_COUNT"));
        Assert.Equal(1, staff.Recorder.Statistic("BARISTAS_COUNT"));
        // This statistic counts the plain EMPLOYEE kind, not the whole staff: it was 2 before the
        // assignments and is 1 now, although two people are still employed.
        Assert.Equal(1, staff.Recorder.Statistic("EMPLOYEES_COUNT"));
        Assert.True(staff.Recorder.ProblemRefreshes > 0);
    }

    [Fact]
    public void The_attributes_come_from_the_table_rounding_capacities_up()
    {
        using var staff = StaffCafe.Create(b => { });
        var hired = staff.Hire();
        var attributes = hired.Attributes!;

        Assert.Equal(2.2f, attributes.MovementSpeed, 4);
        Assert.Equal(1.8f, attributes.MovementSpeedLoad, 4);
        // Capacities are whole numbers, rounded up from the table, while the speeds above keep
        // their fractions.
        Assert.Equal(4, attributes.CarryCapacityRawMaterial);
        Assert.Equal(2, attributes.CarryCapacityProducts);
        // An unknown attribute reads as zero and logs an error instead of throwing, so a misspelt
        // id shows up only in the log.
        Assert.Equal(0f, attributes.GetValue("NO_SUCH_ATTRIBUTE"));
        Assert.Contains("could not find employee attribute with id = NO_SUCH_ATTRIBUTE", staff.Cafe.Log.Errors);
        Assert.Equal(LogLevel.Error, staff.Cafe.Log.Entries.Last(e => e.Message.Contains("NO_SUCH_ATTRIBUTE", StringComparison.Ordinal)).Level);
    }
}
