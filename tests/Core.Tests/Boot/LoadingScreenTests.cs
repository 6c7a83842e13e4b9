/*
 * Checks the loading screen alone, without a kernel: its progress bar, its timed transitions and
 * the requests it ignores. Show and Hide only begin a transition, and the visible state changes
 * after the host has run for long enough.
 */
using Cafe.Core.Boot;
using Cafe.Core.Tests.Fixtures;
using Cafe.Engine.Logging;

namespace Cafe.Core.Tests.Boot;

public sealed class LoadingScreenTests : IDisposable
{
    private readonly TestHost _world = new();
    private readonly LoadingScreen _screen;

    public LoadingScreenTests()
    {
        _screen = _world.Scene.CreateObject("LoadingScreen").AddComponent<LoadingScreen>();
        _screen.Log = _world.Log;
        // Both transitions take half of the 0.1 s that the tests run the host, so they are over by
        // then.
        _screen.showSeconds = 0.05f;
        _screen.hideSeconds = 0.05f;
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Showing_resets_the_bar_and_becomes_visible_at_the_end_of_the_transition()
    {
        // A value left from earlier use, to prove that Show sets the bar back to zero at once and
        // not at the end of the transition.
        _screen.Progress = 0.7f;

        _screen.Show();
        Assert.Equal(0f, _screen.Progress);
        Assert.False(_screen.IsVisible);
        _world.Host.RunFor(0.1);

        Assert.True(_screen.IsVisible);
        // Progress is held to at most 1, so 3 reads back as 1.
        _screen.Progress = 3f;
        Assert.Equal(1f, _screen.Progress);
    }

    [Fact]
    public void Requests_while_transitioning_or_already_in_place_are_ignored_with_a_warning()
    {
        // The screen starts hidden, so this first Hide is ignored. The next Show begins the
        // transition, during which a further Show and Hide are both refused; the last Show finds
        // the screen already visible.
        _screen.Hide();
        _screen.Show();
        _screen.Show();
        _screen.Hide();
        _world.Host.RunFor(0.1);
        _screen.Show();

        Assert.True(_world.Log.Has(LogLevel.Warning, "Element LoadingScreen is already hidden. Hide operation ignored."));
        Assert.True(_world.Log.Has(LogLevel.Warning, "Element LoadingScreen is transitioning. Show operation ignored."));
        Assert.True(_world.Log.Has(LogLevel.Warning, "Element LoadingScreen is transitioning. Hide operation ignored."));
        Assert.True(_world.Log.Has(LogLevel.Warning, "Element LoadingScreen is already visible. Show operation ignored."));
        Assert.True(_screen.IsVisible);
    }
}
