/*
 * Pins down how the message bus treats order, duplicates, failures, nesting, event types and
 * disposal, using only its public calls. Handlers append to a shared call list and the tests
 * compare that list with an exact sequence, so the order and the number of calls both count. The
 * bus writes to a recording log, which shows whether a failure was reported. xUnit builds a new
 * instance for each test, so bus, log and list start out empty.
 */
using Cafe.Core.Messaging;
using Cafe.Core.Tests.Fixtures;
using Cafe.Engine.Logging;

namespace Cafe.Core.Tests.Messaging;

public class MessageBusTests
{
    private readonly RecordingLog _log = new();
    private readonly MessageBus _bus;
    private readonly List<string> _calls = [];

    public MessageBusTests() => _bus = new MessageBus(_log);

    [Fact]
    public void A_handler_subscribed_twice_is_called_twice_and_one_unsubscribe_leaves_one()
    {
        Action<Ping> handler = p => _calls.Add($"h{p.Value}");
        _bus.Subscribe(handler);
        _bus.Subscribe(handler);

        _bus.Notify(new Ping(1));
        // Takes out one of the two registrations, so Ping(1) gives "h1" twice and Ping(2) gives
        // "h2" once.
        _bus.UnSubscribe(handler);
        _bus.Notify(new Ping(2));

        Assert.Equal(["h1", "h1", "h2"], _calls);
    }

    [Fact]
    public void Unsubscribe_removes_the_most_recent_duplicate()
    {
        Action<Ping> a = _ => _calls.Add("a");
        Action<Ping> b = _ => _calls.Add("b");
        _bus.Subscribe(a);
        _bus.Subscribe(b);
        _bus.Subscribe(a);

        // The handlers stand as a, b, a. Dropping the last a leaves a, b; dropping the first would
        // leave b, a, which the assertion would reject.
        _bus.UnSubscribe(a);
        _bus.Notify(new Ping(0));

        Assert.Equal(["a", "b"], _calls);
    }

    [Fact]
    public void Unsubscribing_the_last_handler_drops_the_type()
    {
        Action<Ping> ping = _ => { };
        Action<BaseNotice> notice = _ => { };
        _bus.Subscribe(ping);
        _bus.Subscribe(notice);
        Assert.Equal(2, _bus.Count);

        _bus.UnSubscribe(ping);

        Assert.False(_bus.Contains<Ping>());
        Assert.True(_bus.Contains<BaseNotice>());
        Assert.Equal(1, _bus.Count);
    }

    [Fact]
    public void A_throwing_handler_is_unsubscribed_logged_with_the_event_type_and_the_others_still_run()
    {
        _bus.Subscribe<Ping>(_ => _calls.Add("before"));
        // Sits between two working handlers, so the calls show that the walk goes on past the
        // exception. Two notifications with a single log entry show that the handler was gone by
        // the second.
        _bus.Subscribe<Ping>(_ => throw new InvalidOperationException("boom"));
        _bus.Subscribe<Ping>(_ => _calls.Add("after"));

        _bus.Notify(new Ping(1));
        _bus.Notify(new Ping(2));

        Assert.Equal(["before", "after", "before", "after"], _calls);
        var line = Assert.Single(_log.Entries);
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.Contains(typeof(Ping).FullName!, line.Message, StringComparison.Ordinal);
        Assert.IsType<InvalidOperationException>(line.Exception);
    }

    [Fact]
    public void A_notification_walks_the_handlers_it_found_at_its_start()
    {
        Action<Ping> late = _ => _calls.Add("late");
        Action<Ping> second = _ => _calls.Add("second");
        // Changes the subscriptions while the bus is walking them. Ping(1) still reaches second
        // and does not reach late; the changes show from Ping(2) on. The first handler subscribes
        // late again during Ping(2), yet "late" appears once, because that walk also keeps to the
        // handlers it started with.
        _bus.Subscribe<Ping>(_ =>
        {
            _calls.Add("first");
            _bus.Subscribe(late);
            _bus.UnSubscribe(second);
        });
        _bus.Subscribe(second);

        _bus.Notify(new Ping(1));
        Assert.Equal(["first", "second"], _calls);

        _calls.Clear();
        _bus.Notify(new Ping(2));
        Assert.Equal(["first", "late"], _calls);
    }

    [Fact]
    public void A_handler_may_publish_and_the_nested_notification_completes_first()
    {
        _bus.Subscribe<Ping>(p =>
        {
            _calls.Add($"ping{p.Value}");
            if (p.Value == 1)
            {
                // Runs the whole inner notification before returning, so "inner" lands between the
                // two ping entries instead of being queued behind them.
                _bus.Notify(new BaseNotice("inner"));
            }

            _calls.Add($"ping{p.Value} done");
        });
        _bus.Subscribe<BaseNotice>(n => _calls.Add(n.Text));

        _bus.Notify(new Ping(1));

        Assert.Equal(["ping1", "inner", "ping1 done"], _calls);
    }

    [Fact]
    public void The_key_is_the_type_argument_not_the_runtime_type()
    {
        _bus.Subscribe<BaseNotice>(n => _calls.Add("base:" + n.Text));
        _bus.Subscribe<DerivedNotice>(n => _calls.Add("derived:" + n.Text));

        // The explicit type argument makes this a BaseNotice although the object is a
        // DerivedNotice. The next call infers DerivedNotice, and the base handler does not hear
        // it: there is no dispatch up the inheritance chain.
        _bus.Notify<BaseNotice>(new DerivedNotice("x"));
        _bus.Notify(new DerivedNotice("y"));

        Assert.Equal(["base:x", "derived:y"], _calls);
    }

    [Fact]
    public void Publishing_with_no_subscriber_does_nothing()
    {
        _bus.Notify(new Ping(3));

        Assert.Empty(_log.Entries);
        Assert.Equal(0, _bus.Count);
    }

    [Fact]
    public void A_disposed_bus_ignores_unsubscribe_and_notify_but_refuses_subscribe()
    {
        Action<Ping> handler = _ => _calls.Add("h");
        _bus.Subscribe(handler);

        _bus.Dispose();
        // After disposal this call and the next must return quietly, so late cleanup code can
        // still make them; only Subscribe throws.
        _bus.UnSubscribe(handler);
        _bus.Notify(new Ping(1));

        Assert.Empty(_calls);
        Assert.Equal(0, _bus.Count);
        Assert.Throws<ObjectDisposedException>(() => _bus.Subscribe(handler));
    }

    [Fact]
    public void Clear_forgets_every_handler_and_keeps_the_bus_usable()
    {
        _bus.Subscribe<Ping>(_ => _calls.Add("old"));
        _bus.Clear();
        _bus.Subscribe<Ping>(_ => _calls.Add("new"));

        _bus.Notify(new Ping(1));

        Assert.Equal(["new"], _calls);
    }
}
