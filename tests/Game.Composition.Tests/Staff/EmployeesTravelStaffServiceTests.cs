/*
 * Checks what happens to staff and managers when the player moves to a new main city.
 * PrepareForNewCity works directly on the employees system, so the tests hire and assign staff
 * first, call it, and read the same system afterwards. Firing a manager is passed on to the
 * managers service, here a fake that records the ids.
 */
using Cafe.Domains.Clients.Tests.Staff.Fixtures;
using Cafe.Modules.Managers;

using Cafe.Game.Composition.Staff;

namespace Cafe.Game.Composition.Tests.Staff;

public sealed class EmployeesTravelStaffServiceTests
{
    [Fact]
    public void A_new_main_city_fires_the_staff_that_is_not_loyal_and_frees_the_loyal_staff_from_its_zones()
    {
        using var staff = StaffCafe.Create();
        // The four hires cover loyal and not loyal, each with and without a zone, so the zone can
        // be seen to play no part in who stays.
        var loyalWorking = staff.Employees.AssociateToZone(staff.Hire("LOYAL").Id, "ROOM");
        var loyalFree = staff.Hire("LOYAL_EPIC", "QUICK").UniqueId;
        staff.Employees.AssociateToZone(staff.Hire("QUICK").Id, "COUNTER");
        staff.Hire("STRONG");
        var loyalWorkingUnique = staff.Employees.Find(loyalWorking)!.UniqueId;
        var service = new EmployeesTravelStaffService(staff.Employees, new FakeManagers());

        service.PrepareForNewCity();

        // Both sides are sorted, since the order of the remaining staff is not part of the rule.
        Assert.Equal(new[] { loyalWorkingUnique, loyalFree }.Order(), staff.Employees.Employees.Select(e => e.UniqueId).Order());
        Assert.All(staff.Employees.Employees, e => Assert.False(e.HasZone));
        Assert.All(staff.Employees.Employees, e => Assert.True(e.IsLoyal));
        Assert.Empty(staff.Employees.AssignedEmployees);
    }

    [Fact]
    public void A_staff_of_nobody_loyal_leaves_nobody_and_an_empty_staff_is_left_as_it_is()
    {
        using var staff = StaffCafe.Create();
        var service = new EmployeesTravelStaffService(staff.Employees, new FakeManagers());
        // The first call meets an empty staff and must simply return; the same service is then
        // used again with staff present.
        service.PrepareForNewCity();
        staff.Hire("QUICK");
        staff.Employees.AssociateToZone(staff.Hire().Id, "ROOM");

        service.PrepareForNewCity();

        Assert.Empty(staff.Employees.Employees);
    }

    [Fact]
    public void An_event_manager_is_fired_by_its_id()
    {
        using var staff = StaffCafe.Create();
        var managers = new FakeManagers();
        var service = new EmployeesTravelStaffService(staff.Employees, managers);

        string[] eventManagers = ["EVENT_POINTS", "EVENT_MONEY", "EVENT_OFFLINE"];

        foreach (var id in eventManagers)
        {
            service.FireManager(id);
        }

        Assert.Equal(eventManagers, managers.Fired);
    }
}
