/*
 * Checks how baristas and counter desks are paired. An employee associated with the COUNTER zone
 * becomes a barista and, within the frames that follow, takes the first built desk that is free;
 * barista and desk then hold each other's id. Association, swapping and freeing change the person
 * id, so the desk's record must follow. Tests therefore run frames before they look at a newly
 * taken desk.
 */
using Cafe.Domains.Clients.Tests.Staff.Fixtures;
using Cafe.Domains.Clients.Workers.Baristas;
using Cafe.Domains.Production.Counter;
using Cafe.Domains.Production.Counter.Primary;
using Cafe.Domains.Production.Desks;

namespace Cafe.Domains.Clients.Tests.Workers;

public sealed class BaristaTests
{
    private static ICounterZone Counter(StaffCafe staff) => (ICounterZone)staff.Cafe.Zones.Zone("COUNTER");

    /// <summary>
    /// Keeps the counter's own order, so index 0 is the desk that the first barista is expected to
    /// take. Desks not yet built are left out.
    /// </summary>
    private static List<CounterDeskZoneController> BuiltDesks(StaffCafe staff) => Counter(staff).Desks.Where(d => d.IsBuilt).ToList();

    [Fact]
    public void An_assigned_barista_takes_the_first_free_desk_and_stands_at_its_spawn_spot()
    {
        using var staff = StaffCafe.Create();

        // The employee is looked up by the id that AssociateToZone returns, since the id from Hire
        // is replaced on entering the zone.
        var barista = (BaristaController)staff.Employees.Find(staff.Employees.AssociateToZone(staff.Hire().Id, "COUNTER"))!;
        staff.Frames(2);

        var desk = BuiltDesks(staff)[0];
        Assert.Equal(barista.Id, desk.AssignedBaristaId);
        Assert.Equal(desk.Model.id, barista.AssignedDeskId);
        var spawns = new List<Cafe.Domains.Zones.Views.CafeSlotView>();
        desk.CafeView!.SceneObject.GetComponentsInChildren(spawns);
        // Single also demands that the desk has exactly one SPAWN spot among its child slots.
        var spawn = spawns.Single(s => s.SlotType == Cafe.Domains.Zones.Slots.eSlotType.SPAWN);
        Assert.Equal(spawn.Transform.Position, barista.CafeView!.Position);
    }

    [Fact]
    public void A_desk_follows_its_barista_through_every_clone_and_lets_go_when_it_leaves()
    {
        using var staff = StaffCafe.Create();
        var other = staff.Hire();
        var baristaId = staff.Employees.AssociateToZone(staff.Hire().Id, "COUNTER");
        staff.Frames(2);
        var desk = BuiltDesks(staff).Single(d => d.AssignedBaristaId == baristaId);

        // The freed employee takes the worker's place under a new person id; the same desk must
        // then name that id, and the old one must find nobody.
        staff.Employees.SwapEmployees(baristaId, other.Id);
        staff.Frames(2);

        var replacement = Assert.Single(staff.Employees.FindEmployeesAtZone("COUNTER"));
        Assert.Equal(other.UniqueId, replacement.UniqueId);
        Assert.Equal(replacement.Id, desk.AssignedBaristaId);
        Assert.Null(staff.Employees.Find(baristaId));

        var freedId = staff.Employees.FreeFromZone(replacement.Id);
        // No frames are run here: the desk is released during the call that frees the barista.
        Assert.False(desk.HasBarista);
        Assert.Null(((BaristaController)replacement).AssignedDeskId);
        Assert.NotEqual(replacement.Id, freedId);
    }

    [Fact]
    public void With_every_desk_taken_a_new_barista_stays_unplaced_and_says_so()
    {
        using var staff = StaffCafe.Create();
        var desks = BuiltDesks(staff).Count;
        // Takes up the built desks one by one, so the next barista is the first without a place,
        // whatever the number of desks.
        for (var i = 0; i < desks; i++)
        {
            staff.Employees.AssociateToZone(staff.Hire().Id, "COUNTER");
        }

        staff.Frames(2);
        var late = (BaristaController)staff.Employees.Find(staff.Employees.AssociateToZone(staff.Hire().Id, "COUNTER"))!;
        staff.Frames(2);

        Assert.Null(late.AssignedDeskId);
        Assert.Contains("could not assign any desk to barista with id = " + late.Id, staff.Cafe.Log.Errors);
        Assert.All(BuiltDesks(staff), d => Assert.True(d.HasBarista));
    }

    [Fact]
    public void After_a_load_baristas_take_their_desks_only_once_they_are_spawned()
    {
        List<Cafe.Domains.Clients.Staff.Employees.EmployeeSaveModel> records;
        using (var before = StaffCafe.Create())
        {
            before.Employees.AssociateToZone(before.Hire().Id, "COUNTER");
            records = before.Employees.GenerateSaveModel();
        }

        using var staff = StaffCafe.Create();
        staff.Employees.LoadSaveModel(records);
        staff.Frames(2);
        // Loading alone leaves the desks empty even after two frames; PostLoad is the step that
        // lets the restored barista take one. Without this check, a desk taken too early would go
        // unnoticed.
        Assert.All(BuiltDesks(staff), d => Assert.False(d.HasBarista));

        staff.Employees.PostLoad();
        staff.Frames(2);

        var barista = (BaristaController)Assert.Single(staff.Employees.FindEmployeesAtZone("COUNTER"));
        Assert.Equal(barista.Id, BuiltDesks(staff)[0].AssignedBaristaId);
    }
}
