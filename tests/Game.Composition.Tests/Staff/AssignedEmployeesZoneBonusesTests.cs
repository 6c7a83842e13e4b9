/*
 * Checks that zone bonuses are summed from the employees assigned to the zone, for all of them or
 * for one worker id. Staff are hired and assigned through StaffCafe, and the adapter reads the
 * same employees, so assignments made after its creation count.
 */
using Cafe.Domains.Clients.Tests.Staff.Fixtures;
using Cafe.Game.Composition.Staff;

namespace Cafe.Game.Composition.Tests.Staff;

public sealed class AssignedEmployeesZoneBonusesTests
{
    private const string INSTANT = "MODIFY_INSTANT_PRODUCTION";

    [Fact]
    public void A_zone_sums_the_bonuses_of_its_own_staff_or_of_the_one_worker_asked_for()
    {
        using var staff = StaffCafe.Create();
        var bonuses = new AssignedEmployeesZoneBonuses(staff.Employees);
        Assert.Equal(0f, bonuses.SumBonus("COUNTER", AssignedEmployeesZoneBonuses.AnyWorker, INSTANT));

        var gifted = staff.Employees.AssociateToZone(staff.Hire("GIFTED").Id, "COUNTER");
        var epic = staff.Employees.AssociateToZone(staff.Hire("GIFTED_EPIC").Id, "COUNTER");
        staff.Employees.AssociateToZone(staff.Hire("GIFTED_LEGENDARY").Id, "ROOM");
        staff.Hire("GIFTED");

        // 0.05 from the first worker and 0.1 from the epic one. The legendary worker in ROOM and
        // the one without a zone add nothing.
        Assert.Equal(0.15f, bonuses.SumBonus("COUNTER", AssignedEmployeesZoneBonuses.AnyWorker, INSTANT), 4);
        Assert.Equal(0.05f, bonuses.SumBonus("COUNTER", gifted, INSTANT), 4);
        Assert.Equal(0.1f, bonuses.SumBonus("COUNTER", epic, INSTANT), 4);
        // An unknown worker, bonus or zone gives zero, not an exception.
        Assert.Equal(0f, bonuses.SumBonus("COUNTER", 987654, INSTANT));
        Assert.Equal(0f, bonuses.SumBonus("COUNTER", AssignedEmployeesZoneBonuses.AnyWorker, "NO_SUCH_BONUS"));
        Assert.Equal(0f, bonuses.SumBonus("OVEN", AssignedEmployeesZoneBonuses.AnyWorker, INSTANT));
    }
}
