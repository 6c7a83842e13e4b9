/*
 * Checks a controller that adds a global channel to a message bus it is given. Messages sent
 * through the controller go to global subscribers and then to the bus's own, while messages sent
 * on the bus directly reach just the latter. Handlers write to a shared list of calls, which shows
 * both who was reached and in what order.
 */
using Cafe.Core.Messaging;
using Cafe.Core.Tests.Fixtures;

namespace Cafe.Core.Tests.Messaging;

public class MessageBusControllerTests
{
    private readonly RecordingLog _log = new();
    private readonly MessageBus _local;
    private readonly MessageBusController _controller;
    private readonly List<string> _calls = [];

    public MessageBusControllerTests()
    {
        // The tests keep the inner bus at hand so that they can publish past the controller and
        // count what is left on it.
        _local = new MessageBus(_log);
        _controller = new MessageBusController(_local, _log);
    }

    [Fact]
    public void Publishing_through_the_controller_reaches_global_subscribers_before_local_ones()
    {
        // The local handler subscribes first, so the expected order can't come from the order of
        // subscribing.
        _local.Subscribe<Ping>(_ => _calls.Add("local"));
        _controller.SubscribeToGlobalBus<Ping>(_ => _calls.Add("global"));

        _controller.Notify(new Ping(1));

        Assert.Equal(["global", "local"], _calls);
    }

    [Fact]
    public void Publishing_on_the_shared_bus_does_not_reach_global_subscribers()
    {
        _controller.SubscribeToGlobalBus<Ping>(_ => _calls.Add("global"));
        _controller.Subscribe<Ping>(_ => _calls.Add("local"));

        _local.Notify(new Ping(1));

        Assert.Equal(["local"], _calls);
    }

    [Fact]
    public void Unsubscribing_from_the_global_bus_leaves_local_subscriptions()
    {
        // One delegate sits on both channels, so a single call afterwards shows that one
        // subscription ended and the other survived.
        Action<Ping> handler = _ => _calls.Add("h");
        _controller.Subscribe(handler);
        _controller.SubscribeToGlobalBus(handler);

        _controller.UnSubscribeFromGlobalBus(handler);
        _controller.Notify(new Ping(1));

        Assert.Equal(["h"], _calls);
    }

    [Fact]
    public void Dispose_ends_both_channels_and_later_unsubscribes_are_ignored()
    {
        Action<Ping> handler = _ => _calls.Add("h");
        _controller.Subscribe(handler);
        _controller.SubscribeToGlobalBus(handler);

        _controller.Dispose();
        // Owners may unsubscribe after the controller has been disposed, for instance during
        // teardown, and that must not throw.
        _controller.UnSubscribe(handler);
        _controller.UnSubscribeFromGlobalBus(handler);
        _controller.Notify(new Ping(1));

        Assert.Empty(_calls);
        // Disposing also empties the bus that was passed in, not just the controller's own
        // channel.
        Assert.Equal(0, _local.Count);
    }

    [Fact]
    public void ClearLocalBus_ends_the_local_channel_only()
    {
        _controller.Subscribe<Ping>(_ => _calls.Add("local"));
        _controller.SubscribeToGlobalBus<Ping>(_ => _calls.Add("global"));

        // Clears the bus the controller was given; the global handler stays and still receives the
        // next message.
        _controller.ClearLocalBus();
        _controller.Notify(new Ping(1));

        Assert.Equal(["global"], _calls);
    }
}
