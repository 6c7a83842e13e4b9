/*
 * Drives the debug shortcuts against the first city, with the component created by hand and given
 * its zones system before use.
 */
using Cafe.Domains.Zones.Debug;
using Cafe.Domains.Zones.Tests.Fixtures;

namespace Cafe.Domains.Zones.Tests.Scenarios;

public sealed class ZonesShortcutsTests
{
    [Fact]
    public void Maxing_every_zone_steps_once_per_zone_below_its_maximum_and_leaves_all_at_their_maximum()
    {
        using var cafe = TestZones.Create();
        var shortcuts = cafe.Scene.CreateObject("Shortcuts").AddComponent<ZonesShortcuts>();
        shortcuts.zonesSystem = cafe.Zones;
        // Counted before the run, because maxing the zones changes the answer. With 3 zones below
        // their maximum the expected steps are (0, 3), (1, 3) and (2, 3): the index so far and a
        // fixed total.
        var below = cafe.Zones.Zones.Count(z => !z.IsAtMaxLevel);

        // Reading the sequence to its end completes the work before the levels are checked.
        var steps = shortcuts.MaxAllZonesNoRestrictions().ToList();

        Assert.Equal(Enumerable.Range(0, below).Select(i => (i, below)), steps);
        Assert.All(cafe.Zones.Zones, z => Assert.True(z.IsAtMaxLevel, z.Model.id));
        // With the zones at their maximum, a further pass has nothing to raise and reports false.
        Assert.False(shortcuts.TryLevelUpAllZones());
    }

    [Fact]
    public void One_pass_levels_the_zones_that_may_rise_and_leaves_shelves_alone()
    {
        using var cafe = TestZones.Create();
        var shortcuts = cafe.Scene.CreateObject("Shortcuts").AddComponent<ZonesShortcuts>();
        shortcuts.zonesSystem = cafe.Zones;
        var shelf = cafe.Zone("SHELF_1").Model.level;
        var table = cafe.Zone("TABLE_3").Model.level;

        // True means that at least one zone rose; the shelf's unchanged level shows that it does
        // not mean all did.
        Assert.True(shortcuts.TryLevelUpAllZones());

        Assert.Equal(shelf, cafe.Zone("SHELF_1").Model.level);
        Assert.Equal(table + 1, cafe.Zone("TABLE_3").Model.level);
    }
}
