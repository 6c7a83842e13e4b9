/*
 * Checks that parking spots take their views from the level object on show. Each test builds a
 * level, lets a frame pass so the parking can bind to it, then changes what is shown and compares
 * the spots' views before and after. IsUnder tells which level object a view belongs to, which ids
 * cannot do.
 */
using Cafe.Domains.Cities.Parking;
using Cafe.Domains.Zones.Views;

namespace Cafe.Domains.Cities.Tests.Parking;

/// <summary>The parking finds the layout of the level it shows once per level object, and follows each new one.</summary>
public sealed class ParkingLevelsTests
{
    [Fact]
    public void A_raised_level_rebinds_the_spots_to_its_own_layout_on_the_next_frame_and_cars_park_there()
    {
        using var cafe = TestParking.Create(c => c.Globals.Ints[ParkingZoneController.PARKING_INITIAL_SLOTS] = 3).Build();
        var view = (CafeZoneView)cafe.Parking.baseView!;
        var spots = cafe.Parking.SpotsSubController!;
        cafe.Frame();
        var first = view.SceneInstance!;
        Assert.Same(first, cafe.Parking.ParkingView!.VisualModel!.SceneObject);
        // The first level draws two spots: the third parks underground.
        Assert.Equal(["SPOT_1", "SPOT_2", ParkingSpotsSubController.UNDERGROUND_SPOT], spots.Spots.Select(s => s.Model.SpotView!.id));

        cafe.Build(level: 2);
        var second = view.SceneInstance!;
        Assert.NotSame(first, second);
        cafe.Frame();

        Assert.Same(second, spots.VisualModel!.SceneObject);
        Assert.Equal(["SPOT_1", "SPOT_2", "SPOT_3"], spots.Spots.Select(s => s.Model.SpotView!.id));
        // SPOT_1 and SPOT_2 exist in both levels, so matching ids would not prove a rebind; the
        // parent chain does.
        Assert.All(spots.Spots, s => Assert.True(IsUnder(s.Model.SpotView!.SceneObject, second), s.Id + " kept a view of the old level"));
        // Cars must also manage to park in the new layout, and the views are checked again
        // afterwards.
        cafe.RunUntil("three cars parked in the second level", () => spots.GetParkedSpots() == 3, maxSeconds: 120);
        Assert.All(spots.Spots, s => Assert.True(IsUnder(s.Model.SpotView!.SceneObject, second)));
    }

    [Fact]
    public void A_level_without_a_layout_gives_no_visual_model_and_the_spots_keep_the_views_they_had()
    {
        using var cafe = TestParking.Create().Build();
        var view = (CafeZoneView)cafe.Parking.baseView!;
        var spots = cafe.Parking.SpotsSubController!;
        cafe.Frame();
        // ToList fixes the views as they are now; a lazy query would run after the hiding and
        // compare the spots with themselves.
        var drawn = spots.Spots.Select(s => s.Model.SpotView).ToList();

        view.ShowHidden();
        cafe.Frame();

        Assert.Null(cafe.Parking.ParkingView!.VisualModel);
        // Losing the visual model must not clear the views the spots already hold.
        Assert.Equal(drawn, spots.Spots.Select(s => s.Model.SpotView));

        // Shown again, the level is a new object whose layout the spots take up.
        cafe.Build(level: 1);
        cafe.Frame();
        Assert.Same(view.SceneInstance, spots.VisualModel!.SceneObject);
        Assert.All(spots.Spots, s => Assert.True(IsUnder(s.Model.SpotView!.SceneObject, view.SceneInstance!)));
    }

    private static bool IsUnder(Cafe.Engine.Scene.SceneObject child, Cafe.Engine.Scene.SceneObject ancestor)
    {
        // The climb starts at the parent, so an object does not count as under itself, and it ends
        // with false past the root.
        for (var at = child.Transform.Parent; at != null; at = at.Parent)
        {
            if (ReferenceEquals(at.SceneObject, ancestor))
            {
                return true;
            }
        }

        return false;
    }
}
