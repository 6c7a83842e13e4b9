/*
 * Checks how zones are created, joined into a tree and measured for progress. Parents come from
 * the views: a test passes parentView to kit.Zone and calls ResolveHierarchy once the zones exist,
 * since before that the links are not in place. From then on a child's look depends on its
 * parent's level as well as its own.
 */
using Cafe.Domains.Zones.Tests.Fixtures;

namespace Cafe.Domains.Zones.Tests.Module;

public class ZonesSystemTests
{
    [Fact]
    public void Creating_registers_once_per_id_and_never_without_an_id_or_a_template()
    {
        var kit = new ZoneKit();
        kit.Template("T");

        var first = kit.System.Create("room", "T");

        Assert.NotNull(first);
        // A known id returns the existing zone, so the unknown template name does no harm here.
        Assert.Same(first, kit.System.Create("room", "other template"));
        Assert.Null(kit.System.Create(string.Empty, "T"));
        Assert.Null(kit.System.Create("ghost", "missing"));
        Assert.Single(kit.System.Zones);
        Assert.Null(kit.System.Find("ghost"));
    }

    [Fact]
    public void A_child_under_an_unbuilt_parent_is_hidden_and_not_built_until_the_parent_shows_it()
    {
        var kit = new ZoneKit();
        // A duration of 0 lets LevelUp finish the room at once, without a tick.
        kit.Template("Room", buildDuration: [0f]);
        kit.Template("Table");
        var (room, roomView) = kit.Zone("room", "Room", level: 0);
        var (table, tableView) = kit.Zone("table", "Table", level: 3, parentView: roomView);
        // Drops the calls made while the zone was set up, so the checks below see just what
        // resolving the hierarchy causes.
        tableView.Calls.Clear();

        kit.ResolveHierarchy();

        Assert.Same(room, table.Hierarchy.ParentZone);
        // The table holds level 3 itself, yet does not count as built while the room is at 0.
        Assert.False(table.IsBuilt);
        Assert.False(tableView.Visible);
        Assert.DoesNotContain("ShowLevel 3", tableView.Calls);

        room.Build.LevelUp();

        Assert.True(table.IsBuilt);
        // The table comes back at the level it held all along; hiding it did not reset it.
        Assert.Equal(3, tableView.LastLevel);
    }

    [Fact]
    public void A_zone_at_level_zero_under_a_built_parent_shows_its_not_built_look()
    {
        var kit = new ZoneKit();
        kit.Template("Room");
        kit.Template("Table");
        var (_, roomView) = kit.Zone("room", "Room", level: 1);
        var (_, tableView) = kit.Zone("table", "Table", level: 0, parentView: roomView);

        kit.ResolveHierarchy();

        // Unlike a child of an unbuilt parent, this one is visible and is told to show level 0.
        Assert.True(tableView.Visible);
        Assert.Equal(0, tableView.LastLevel);
    }

    [Fact]
    public void Progress_sums_the_levels_of_a_zone_and_its_descendants()
    {
        var kit = new ZoneKit();
        kit.Template("P", maxLevel: 5);
        kit.Template("C3", maxLevel: 3);
        kit.Template("C2", maxLevel: 2);
        var (parent, parentView) = kit.Zone("p", "P", level: 2);
        kit.Zone("a", "C3", level: 1, parentView: parentView);
        kit.Zone("b", "C2", level: 0, parentView: parentView);
        kit.ResolveHierarchy();

        // Levels 2 + 1 + 0 over maximums 5 + 3 + 2, so a zone with a higher maximum weighs more.
        Assert.Equal(3f / 10f, parent.ZoneProgress, 5);
        Assert.Equal(1f, parent.GetZoneProgress(7));
    }

    [Fact]
    public void Setting_a_second_model_is_refused_and_logged()
    {
        var kit = new ZoneKit();
        var template = kit.Template("T");
        var (zone, _) = kit.Zone("z", "T");

        zone.SetModel(new Zones.Module.ZoneModel("other", template));

        Assert.Equal("z", zone.Model.id);
        // The message names the id of the model that was kept, not of the one refused.
        Assert.Contains("ERROR: Trying to set model twice in ZoneController. Model id:z", kit.Log.Errors);
    }
}
