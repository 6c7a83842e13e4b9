/*
 * Builds the world that the task tests share: one container object holding the manager, with
 * recording tasks added beneath it. The constructor wires the manager to the test host's bus,
 * loop, log and scenes, so stepping World drives its checks and events end up in Starts and Ends.
 */
using Cafe.Core.Tasks;
using Task = Cafe.Core.Tasks.Task;
using Cafe.Core.Tests.Fixtures;
using Cafe.Engine.Scene;

namespace Cafe.Core.Tests.Tasks;

/// <summary>A task manager on a container object in a headless scene, checking once a frame.</summary>
public sealed class TaskSetFixture : IDisposable
{
    public TaskSetFixture()
    {
        Container = World.Scene.CreateObject("Tasks");
        Manager = Container.AddComponent<TaskManager>();
        Manager.taskContainer = Container;
        Manager.settings = new TaskManagerSettings { checkCompletedTaskInterval = 1f / 60f, enableTaskLogs = true };
        Manager.bus = World.Bus;
        Manager.Clock = World.Host.Loop;
        Manager.Log = World.Log;
        Manager.Scenes = World.Host.Scenes;
        // Subscribing before any test can call StartTasks matters, because the start event is
        // raised during that call.
        World.Bus.Subscribe<LoadingStartEvent>(e => Starts.Add(e));
        World.Bus.Subscribe<LoadingEndEvent>(e => Ends.Add(e));
    }

    public TestHost World { get; } = new();

    public SceneObject Container { get; }

    public TaskManager Manager { get; }

    public List<string> Journal { get; } = [];

    public List<LoadingStartEvent> Starts { get; } = [];

    public List<LoadingEndEvent> Ends { get; } = [];

    /// <summary>
    /// Tasks become children of the container in call order, which is the order the manager starts
    /// them in. They share one journal, so starts of different tasks can be compared.
    /// </summary>
    public RecordingTask Add(string name, bool isBoot = false, bool hold = false, params Task[] dependencies)
    {
        var task = new SceneObject(Container, name).AddComponent<RecordingTask>();
        task.Journal = Journal;
        task.Log = World.Log;
        task.isBoot = isBoot;
        task.Hold = hold;
        task.dependencies.AddRange(dependencies);
        return task;
    }

    public void Dispose() => World.Dispose();
}
