using Cafe.Core.Boot;
using Cafe.Core.Messaging;
using Cafe.Engine.Device;
using Cafe.Engine.Hosting;
using Cafe.Engine.Input;
using Cafe.Engine.Loop;
using Cafe.Modules.CoreTasks;

using Cafe.Server.Time;
using Cafe.Server.Users;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Modules.Tests.CoreTasks;

/// <summary>
/// The restart manager in the headless host at 10 frames a second, with a fake clock under the server clock,
/// a pointer, the application's pause events and the global bus; thresholds of 60 seconds.
/// </summary>
public sealed class RestartRig : IDisposable
{
    public RestartRig()
    {
        Host = new HeadlessHost(Log, Clock, 0.1, step => Clock.Advance(step));
        Host.Loop.Add(FramePhase.Input, Input);
        Bus = new MessageBusController(new MessageBus(Log), Log);
        ServerTime = new ServerTimeController(Clock, Bus) { ServerReferenceTime = 1_700_000_000 };
        var scene = Host.World.AddScene("Game");
        var holder = scene.CreateObject("Restart");
        holder.AddComponent(RestartTasks);
        holder.AddComponent(InactivityTasks);
        Manager = new RestartManager
        {
            restartTasks = RestartTasks,
            inactivityTasks = InactivityTasks,
            Bus = Bus,
            KernelSettings = Settings,
            ServerTime = ServerTime,
            User = User,
            Input = Input,
            ApplicationEvents = Application,
            Log = Log,
        };
        holder.AddComponent(Manager);
    }

    public RecordingLog Log { get; } = new();

    public FakeTimeProvider Clock { get; } = new();

    public HeadlessHost Host { get; }

    public InputState Input { get; } = new();

    public MessageBusController Bus { get; }

    public ServerTimeController ServerTime { get; }

    public ApplicationEvents Application { get; } = new(new RecordingLog());

    public KernelSettings Settings { get; } = new();

    public UserModel User { get; } = new();

    public CountingTaskManager RestartTasks { get; } = new();

    public CountingTaskManager InactivityTasks { get; } = new();

    public RestartManager Manager { get; }

    public void RunFor(double seconds) => Host.RunFor(seconds);

    /// <summary>In the background for <paramref name="seconds"/> of the server clock, while no frame runs.</summary>
    public void Minimize(double seconds)
    {
        Application.RaisePauseChanged(true);
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Application.RaisePauseChanged(false);
    }

    public void Dispose() => Host.Dispose();
}
