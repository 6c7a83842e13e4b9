/*
 * Collects the obstacle footprints of the first city once and tests points against them in the
 * ground plane, by X and Z. The centres of a table and the counter must be covered, while the
 * counter's queue and the slots walkers use must be free.
 */
using Cafe.Domains.Zones.Slots;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Engine.Navigation;

namespace Cafe.Domains.Zones.Tests.Scenarios;

/// <summary>The solid zones of the first city block walkers, but never the places walkers are sent to.</summary>
public sealed class NavigationObstaclesTests
{
    [Fact]
    public void Solid_zones_are_obstacles_and_the_counters_line_and_the_slots_stay_walkable()
    {
        using var cafe = TestZones.Create();
        var footprints = new List<ObstacleFootprint>();
        new SceneNavigationObstacles(cafe.Host.World).CollectObstacles(footprints);

        var tableTop = cafe.Zone("TABLE_1").CafeView!.SceneInstance!.Transform.Position;
        // The two positive checks come first for a reason: with an empty list of footprints, the
        // checks that follow would pass without testing anything.
        Assert.Contains(footprints, f => f.Contains(tableTop.X, tableTop.Z, 0f));
        var counter = cafe.Zone("COUNTER").CafeView!.SceneInstance!.Transform.Position;
        Assert.Contains(footprints, f => f.Contains(counter.X, counter.Z, 0f));

        foreach (var place in cafe.Zone("COUNTER").CafeView!.queueView!.Points)
        {
            Assert.DoesNotContain(footprints, f => f.Contains(place.Position.X, place.Position.Z, 0f));
        }

        foreach (var zone in cafe.Zones.Zones)
        {
            foreach (var slot in zone.Slots.Slots)
            {
                // The pattern's "or" binds tighter than "&&", so a slot needs both a view and one
                // of the three types. Slots without a view have no position to test.
                if (slot.view is { } view && slot.Type is (int)eSlotType.CLIENT or (int)eSlotType.DELIVER or (int)eSlotType.PICKUP)
                {
                    Assert.False(footprints.Exists(f => f.Contains(view.Position.X, view.Position.Z, 0f)), zone.Model.id + " slot " + slot.Id + " is inside an obstacle");
                }
            }
        }
    }
}
