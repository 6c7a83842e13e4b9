/*
 * Calls the controller's progress methods directly, without enabling the tutorial, and compares
 * their results with the "Progress/Set" calls and step events that went out. The level is kept
 * under "tutorial_" plus the id and the tracked step under "tutorial_track_" plus the id, and the
 * two rise independently. Each test starts with no record unless it stores one first.
 */
using Cafe.Server.Template;

namespace Cafe.Scripting.Tests.StateTutorials;

/// <summary>A state-machine tutorial's two progress records: its level only rises, and each step reaches analytics once.</summary>
public sealed class TutorialProgressTests : IDisposable
{
    private readonly StateTutorialWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_level_below_the_stored_one_is_not_sent_completion_is_sent_once_and_nothing_follows_it()
    {
        var tutorial = _world.Tutorial("intro", """[{ "name": "Only" }]""");
        _world.Dynamic.SetProgress("tutorial_intro", new ProgressDynamicModel { id = "tutorial_intro", currentLevel = 7 });

        // With 7 stored, 5 is lower and 7 is equal, so neither is sent. 100000 is higher and
        // completes the tutorial; after that even 100001 is refused, although it is a larger
        // number.
        var lower = tutorial.SetProgress(5);
        var same = tutorial.SetProgress(7);
        var completed = tutorial.SetProgress(100000);
        var again = tutorial.SetProgress(100000);
        var higher = tutorial.SetProgress(100001);

        Assert.Equal([false, false, true, false, false], [lower, same, completed, again, higher]);
        Assert.Equal([("tutorial_intro", 100000)], _world.ProgressCalls());
        Assert.True(tutorial.IsTutorialCompleted);
    }

    [Fact]
    public void Without_a_record_levels_read_as_minus_one_and_any_level_is_sent()
    {
        var tutorial = _world.Tutorial("intro", """[{ "name": "Only" }]""");

        // Minus one lies below step and level 0, so the very first value, even a zero, counts as a
        // rise.
        Assert.Equal(-1, tutorial.GetProgress());
        Assert.Equal(-1, tutorial.GetTrackingProgress());
        Assert.True(tutorial.SetProgress(2));
        Assert.True(tutorial.SetProgress(3));
        Assert.Equal([("tutorial_intro", 2), ("tutorial_intro", 3)], _world.ProgressCalls());
        Assert.Equal(3, tutorial.GetProgress());
    }

    [Fact]
    public void Tracking_step_three_from_nothing_sends_steps_zero_to_three_then_only_the_steps_after_it()
    {
        var tutorial = _world.Tutorial("intro", """[{ "name": "Only" }]""");

        // From minus one, step 3 sends events 0, 1, 2 and 3 but a single call holding 3. The
        // repeated 3 and the lower 1 send nothing, and 5 then fills in 4 and 5 with one more call.
        tutorial.TrackTutorialStep(3);
        tutorial.TrackTutorialStep(3);
        tutorial.TrackTutorialStep(1);
        tutorial.TrackTutorialStep(5);

        Assert.Equal(["0@Tutorial/intro", "1@Tutorial/intro", "2@Tutorial/intro", "3@Tutorial/intro", "4@Tutorial/intro", "5@Tutorial/intro"], _world.Steps);
        Assert.All(_world.StepEvents, e => Assert.True(e.Value == 0f && e.Parameters is null));
        Assert.Equal([("tutorial_track_intro", 3), ("tutorial_track_intro", 5)], _world.ProgressCalls());
        Assert.Equal(5, tutorial.GetTrackingProgress());
    }

    [Fact]
    public void A_step_tracked_again_before_the_server_answers_sends_no_event_twice_and_no_second_call()
    {
        var tutorial = _world.Tutorial("intro", """[{ "name": "Only" }]""");
        // With the answers held back, a repeat can only be recognised from what the client already
        // knows, not from a server reply.
        _world.Link.Fake.HoldPosts = true;

        tutorial.TrackTutorialStep(2);
        _world.Link.Step(3);
        tutorial.TrackTutorialStep(2);
        tutorial.SetProgress(4);
        tutorial.SetProgress(4);
        // The level's call waits behind the unanswered tracking call, so the posts must be
        // released before both can be read.
        _world.ReleaseHeld();

        Assert.Equal(["0@Tutorial/intro", "1@Tutorial/intro", "2@Tutorial/intro"], _world.Steps);
        Assert.Equal([("tutorial_track_intro", 2), ("tutorial_intro", 4)], _world.ProgressCalls());
    }
}
