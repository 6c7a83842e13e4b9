/*
 * Builds the scene, the two task sets and the manager in its constructor, and hands the manager
 * each dependency by property. Tests then change the public state, such as Pointer, ServerTime and
 * IsTutorialRunning, and step Host to let the manager react. Disposing it disposes the host.
 */
using Cafe.Core.Boot;
using Cafe.Core.Messaging;
using Cafe.Core.Tasks;
using Cafe.Engine.Hosting;
using Cafe.Engine.Scene;
using Cafe.Modules.Restart;
using Cafe.Modules.Tests.Fakes;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Modules.Tests.Restart;

/// <summary>A restart manager in the headless host, with a restart set and an inactivity set of one counting task each.</summary>
public sealed class TestRestart : ITutorialState, IDisposable
{
    public TestRestart()
    {
        // Property initializers run before this body, so Log, Settings, ServerTime and Pointer
        // already exist. Host must come first, as MakeSet reads its loop.
        Host = new HeadlessHost(Log, new FakeTimeProvider());
        var scene = Host.Scenes.CreateScene("Game");
        var root = scene.CreateObject("Kernel");
        Bus = new MessageBusController(new MessageBus(Log), Log);
        // RestartTask is still null when passed; MakeSet discards the argument and fills the
        // property itself.
        RestartSet = MakeSet(root, "Restart", RestartTask);
        InactivitySet = MakeSet(root, "Inactivity", InactivityTask);
        Manager = root.AddComponent<RestartManager>();
        Manager.restartTasks = RestartSet;
        Manager.inactivityTasks = InactivitySet;
        Manager.Settings = Settings;
        Manager.ServerTime = ServerTime;
        // The harness is the tutorial state, so its IsTutorialRunning is what the manager reads.
        Manager.Tutorial = this;
        Manager.Input = Pointer;
        Manager.Clock = Host.Loop;
        Manager.Log = Log;
        Manager.Bus = Bus;
    }

    public RecordingLog Log { get; } = new();

    public HeadlessHost Host { get; }

    public MessageBusController Bus { get; }

    public KernelSettings Settings { get; } = new() { maxInactivityDuration = 60f, maxMinimizedDuration = 60f };

    public FixedServerTime ServerTime { get; } = new();

    public FakePointer Pointer { get; } = new();

    public CountingTask RestartTask { get; private set; } = null!;

    public CountingTask InactivityTask { get; private set; } = null!;

    public TaskManager RestartSet { get; }

    public TaskManager InactivitySet { get; }

    public RestartManager Manager { get; }

    public bool IsTutorialRunning { get; set; }

    public void Dispose() => Host.Dispose();

    private TaskManager MakeSet(SceneObject root, string name, CountingTask _)
    {
        var holder = new SceneObject(root, name);
        var manager = holder.AddComponent<TaskManager>();
        manager.Clock = Host.Loop;
        manager.Log = Log;
        var task = new SceneObject(holder, name + " task").AddComponent<CountingTask>();
        manager.SetTasks([task]);
        // The name decides which property receives the task: exactly "Restart" fills RestartTask,
        // any other name InactivityTask.
        if (name == "Restart")
        {
            RestartTask = task;
        }
        else
        {
            InactivityTask = task;
        }

        return manager;
    }
}
