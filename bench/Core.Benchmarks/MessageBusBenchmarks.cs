/*
 * Compares the cost of notifying a message bus directly, through a controller laid over the same
 * bus, and with no subscriber registered. Setup subscribes the two handlers once per step of
 * Handlers, and each benchmark then sends a single event. The handlers only touch a running sum,
 * which keeps their own cost small next to the dispatch.
 */
using BenchmarkDotNet.Attributes;
using Cafe.Core.Messaging;

namespace Cafe.Core.Benchmarks;

/// <summary>A notification to a few handlers should cost no allocation: the snapshot is the handler array itself.</summary>
[MemoryDiagnoser]
public class MessageBusBenchmarks
{
    private readonly IMessageBusGlobalSubscriber _controller;
    private readonly IMessageBus _bus;
    private long _sum;

    public MessageBusBenchmarks()
    {
        var log = new BenchLog();
        var local = new MessageBus(log);
        _bus = local;
        _controller = new MessageBusController(local, log);
    }

    [Params(1, 8)]
    public int Handlers { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        for (var i = 0; i < Handlers; i++)
        {
            // The same methods are subscribed on each pass, so Handlers = 8 means eight Subscribe
            // calls per event type, not eight different methods.
            _bus.Subscribe<ValueEvent>(OnValue);
            _bus.Subscribe<ReferenceEvent>(OnReference);
            _controller.SubscribeToGlobalBus<ValueEvent>(OnValue);
        }
    }

    [Benchmark(Baseline = true)]
    public void NotifyValueEvent() => _bus.Notify(new ValueEvent(1));

    /// <summary>
    /// Sends one shared instance, so the event itself adds no allocation to the figure.
    /// </summary>
    [Benchmark]
    public void NotifyReferenceEvent() => _bus.Notify(ReferenceEvent.Instance);

    [Benchmark]
    public void NotifyThroughController() => _controller.Notify(new ValueEvent(1));

    [Benchmark]
    public void NotifyWithoutSubscribers() => _bus.Notify(new UnheardEvent());

    private void OnValue(ValueEvent message) => _sum += message.Value;

    private void OnReference(ReferenceEvent message) => _sum++;

    public readonly record struct ValueEvent(int Value) : IMessageBusEvent;

    public readonly record struct UnheardEvent : IMessageBusEvent;

    public sealed class ReferenceEvent : IMessageBusEvent
    {
        public static readonly ReferenceEvent Instance = new();
    }
}
