/*
 * Checks two limits of the rotating events: loading a save that names a removed template, and the
 * range of the progress value.
 */
using Cafe.Domains.LiveOps.RotatingEvents;
using Cafe.Domains.LiveOps.Tests.Fixtures;

namespace Cafe.Domains.LiveOps.Tests.RotatingEvents;

public sealed class RotatingEventsGuardsTests
{
    [Fact]
    public void A_saved_event_whose_definition_is_gone_resets_no_goal()
    {
        using var game = new TestRotatingEvents();
        game.Statistics.SetDouble("EVENT_POINTS", 40);
        var record = new RotatingEventsSystemPersistentModel();
        // No definition exists for this template, so nothing tells which goals belong to it, and
        // the 40 points must survive the load.
        record.events["old-1"] = new RotatingEventPersistentModel { uniqueID = "old-1", templateID = "REMOVED_LONG_AGO" };

        game.System.LoadPersistentModel(record);

        Assert.Equal(40, game.Statistics.GetDouble("EVENT_POINTS"));
        Assert.Equal("xmas-1", game.Current!.UniqueID);
    }

    /// <summary>
    /// The first goals are 100 and 300, so 50 gives 50/100 = 0.5 and 200 gives (200 - 100)/(300 -
    /// 100) = 0.5. Negative points are held at 0, and points beyond the last goal at 1.
    /// </summary>
    [Theory]
    [InlineData(-50, 0f)]
    [InlineData(0, 0f)]
    [InlineData(50, 0.5f)]
    [InlineData(200, 0.5f)]
    [InlineData(5000, 1f)]
    public void The_progress_to_the_next_step_stays_between_0_and_1(double points, float expected)
    {
        using var game = new TestRotatingEvents();
        game.System.LoadPersistentModel(null);
        game.At(TestRotatingEvents.Start + 60);
        game.System.Tick(0.02f);
        game.Statistics.SetDouble("EVENT_POINTS", points);
        // Points written straight to the statistics reach the objectives through this refresh.
        game.System.RefreshCurrentEventObjectives();

        var progress = game.Current!.Objectives.CurrentObjectiveProgress;

        Assert.InRange(progress, 0f, 1f);
        Assert.Equal(expected, progress, 3);
    }
}
