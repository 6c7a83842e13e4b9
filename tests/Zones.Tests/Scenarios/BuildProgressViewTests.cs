/*
 * Follows the world progress bar of one construction from its start, through its half, to its
 * removal. The view is taken from the build job while it runs and kept in a local, because the job
 * drops its reference at the end.
 */
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Domains.Zones.Views;

namespace Cafe.Domains.Zones.Tests.Scenarios;

public class BuildProgressViewTests
{
    [Fact]
    public void A_construction_shows_a_progress_bar_over_its_pivot_until_it_ends()
    {
        using var cafe = TestZones.Create();
        var table = cafe.Zone("TABLE_3");

        table.Build.LevelUp();
        var view = Assert.IsType<CafeZoneBuildJobView>(table.Build.view);
        Assert.Equal(table.CafeView!.BuildIndicatorPivot!.Position, view.Transform.Position);
        Assert.Equal("10s", view.RemainingTimeText);

        // The build lasts 10 seconds, so half falls at about 5 and each wait of 6 leaves a second
        // to spare.
        cafe.RunUntil("half of the build", () => table.Build.Progress >= 0.5f, maxSeconds: 6);
        Assert.InRange(view.Progress, 0.5f, 0.52f);
        var fill = view.SceneObject.GetChild(2).Transform;
        // Guards the child index used above: reordering the bar's children fails here rather than
        // measuring another object's scale.
        Assert.Equal("Fill", fill.SceneObject.Name);
        Assert.InRange(fill.LocalScale.X, 0.98f, 1.02f);

        cafe.RunUntil("table 3 is built", () => table.IsBuilt, maxSeconds: 6);
        Assert.Null(table.Build.view);
        Assert.False(view.SceneObject.ActiveSelf);
        Assert.Empty(cafe.Log.Errors);
    }
}
