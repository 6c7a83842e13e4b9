/*
 * Checks how ApplicationEvents passes focus, pause and quit notifications to its listeners, and
 * how it behaves when a listener throws, leaves or joins midway. Most tests subscribe
 * RecordingListener instances that write into one shared journal, so a single list shows both who
 * was told and in what order. xUnit builds a new instance of the class for each test, so the
 * journal, log and events start fresh.
 */
using Cafe.Engine.Device;
using Cafe.Engine.Logging;
using Cafe.Engine.Tests.Logging;

namespace Cafe.Engine.Tests.Device;

public sealed class ApplicationEventsTests
{
    private readonly RecordingLog _log = new();
    private readonly List<string> _journal = [];
    private readonly ApplicationEvents _events;

    public ApplicationEventsTests()
    {
        _events = new ApplicationEvents(_log);
    }

    [Fact]
    public void Listeners_are_told_in_the_order_they_subscribed()
    {
        _events.Subscribe(new RecordingListener("a", _journal));
        _events.Subscribe(new RecordingListener("b", _journal));

        _events.RaiseFocusChanged(false);
        _events.RaisePauseChanged(true);
        _events.RaisePauseChanged(false);
        _events.RaiseFocusChanged(true);
        _events.RaiseQuitRequested();

        Assert.Equal(
            ["a:blur", "b:blur", "a:pause", "b:pause", "a:resume", "b:resume", "a:focus", "b:focus", "a:quit", "b:quit"],
            _journal);
    }

    [Fact]
    public void The_current_focus_and_pause_state_can_be_read()
    {
        // Before anything is raised, the application counts as focused and running.
        Assert.True(_events.HasFocus);
        Assert.False(_events.IsPaused);

        _events.RaiseFocusChanged(false);
        _events.RaisePauseChanged(true);

        Assert.False(_events.HasFocus);
        Assert.True(_events.IsPaused);
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_others_are_still_told()
    {
        // RecordingListener writes its line before it calls OnAny, so "a:pause" is in the journal
        // even though this listener then throws.
        _events.Subscribe(new RecordingListener("a", _journal) { OnAny = () => throw new InvalidOperationException("broken") });
        _events.Subscribe(new RecordingListener("b", _journal));

        _events.RaisePauseChanged(true);

        Assert.Equal(["a:pause", "b:pause"], _journal);
        var entry = Assert.Single(_log.Entries);
        Assert.Equal(LogLevel.Error, entry.Level);
        Assert.Equal("#Device#", entry.Tag);
        Assert.Contains(nameof(RecordingListener), entry.Message, StringComparison.Ordinal);
        Assert.IsType<InvalidOperationException>(entry.Exception);
    }

    [Fact]
    public void A_disposed_subscription_is_no_longer_told()
    {
        var subscription = _events.Subscribe(new RecordingListener("a", _journal));
        _events.Subscribe(new RecordingListener("b", _journal));

        subscription.Dispose();
        // Disposing a second time must neither throw nor disturb the other subscription.
        subscription.Dispose();
        _events.RaiseQuitRequested();

        Assert.Equal(["b:quit"], _journal);
    }

    [Fact]
    public void Subscribing_or_unsubscribing_during_a_delivery_counts_from_the_next_one()
    {
        var late = new RecordingListener("late", _journal);
        var second = new RecordingListener("second", _journal);
        var first = new RecordingListener("first", _journal);
        // While the blur is being delivered, first adds late and removes second. That delivery
        // still reaches second and skips late; the focus that follows does the reverse.
        first.OnAny = () =>
        {
            // Clearing the hook makes it run once. Otherwise the second delivery would subscribe
            // late again, which is refused with an exception.
            first.OnAny = null;
            _events.Subscribe(late);
            _events.Unsubscribe(second);
        };
        _events.Subscribe(first);
        _events.Subscribe(second);

        _events.RaiseFocusChanged(false);
        _events.RaiseFocusChanged(true);

        Assert.Equal(["first:blur", "second:blur", "first:focus", "late:focus"], _journal);
    }

    [Fact]
    public void A_listener_subscribed_twice_is_refused()
    {
        var listener = new RecordingListener("a", _journal);
        _events.Subscribe(listener);

        Assert.Throws<InvalidOperationException>(() => _events.Subscribe(listener));
    }

    /// <summary>
    /// QuitOnlyListener leaves out the focus and pause methods, which compiles because the
    /// interface gives them default bodies. Raising those events must pass it by without effect.
    /// </summary>
    [Fact]
    public void A_listener_needs_to_implement_only_the_notifications_it_cares_about()
    {
        var quits = new QuitOnlyListener();
        _events.Subscribe(quits);

        _events.RaiseFocusChanged(false);
        _events.RaisePauseChanged(true);
        _events.RaiseQuitRequested();

        Assert.Equal(1, quits.Quits);
    }

    private sealed class QuitOnlyListener : IApplicationEventsListener
    {
        public int Quits { get; private set; }

        public void OnQuitRequested() => Quits++;
    }
}
