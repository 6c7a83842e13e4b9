using Cafe.Core.Messaging;
using Cafe.Engine.Hosting;
using Cafe.Engine.Scene;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Core.Tests.Fixtures;

/// <summary>A headless host with one empty scene, a bus that records what it carries, and a log.</summary>
public sealed class TestHost : IDisposable
{
    public TestHost()
    {
        Time = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero));
        Host = new HeadlessHost(Log, Time, advanceTime: Time.Advance);
        Bus = new MessageBus(Log);
        Scene = Host.Scenes.CreateScene("Test");
    }

    public RecordingLog Log { get; } = new();

    public FakeTimeProvider Time { get; }

    public HeadlessHost Host { get; }

    public MessageBus Bus { get; }

    public LoadedScene Scene { get; }

    public void Step(int frames = 1) => Host.Step(frames);

    public void Dispose() => Host.Dispose();
}
