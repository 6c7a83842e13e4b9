/*
 * Builds the small world in which the kernel tests run: scene settings, scene builders, a kernel
 * with its boot set, and a loading screen. Loading a registered scene calls its builder, which
 * creates a controller with one enter and one exit task and notes the build in the journal. Tasks
 * and screen events write to the same journal, so tests can compare the whole course of a scene
 * change as one list. A test normally calls Boot first, then asks the kernel for a change and
 * steps with RunUntilSettled.
 */
using Cafe.Core.Boot;
using Cafe.Core.Tasks;
using Cafe.Core.Tests.Fixtures;
using Cafe.Core.Tests.Tasks;
using Cafe.Engine.Scene;

namespace Cafe.Core.Tests.Boot;

/// <summary>
/// A kernel in a start scene with a loading screen, and four scenes it can enter: "Start" (the initial
/// one), "A" (asynchronous), "B" (synchronous) and "Extra" (secondary, additive, no controller). Every
/// scene controller's enter and exit sets hold one recording task each; <see cref="HoldEnter"/> keeps a
/// scene's enter task from completing.
/// </summary>
public sealed class KernelFixture : IDisposable
{
    /// <summary>
    /// How often the task managers look for completed tasks: once per frame at 60 frames a second,
    /// so a finished set is noticed within a few steps.
    /// </summary>
    private static readonly float Interval = 1f / 60f;

    /// <summary>
    /// Passing false leaves the start scene loaded but takes it out of the settings, so the kernel
    /// finds no entry for the active scene.
    /// </summary>
    public KernelFixture(bool activeSceneKnown = true)
    {
        Settings = new KernelSettings
        {
            initialSceneId = 0,
            scenes =
            [
                new SceneModel { sceneName = "Start", id = 0, sceneControllerName = "StartController", loadType = LOAD_TYPE.SYNC },
                new SceneModel { sceneName = "A", id = 1, sceneControllerName = "AController", loadType = LOAD_TYPE.ASYNC },
                new SceneModel { sceneName = "B", id = 2, sceneControllerName = "BController", loadType = LOAD_TYPE.SYNC },
                new SceneModel { sceneName = "Extra", id = 3, sceneControllerName = string.Empty, loadType = LOAD_TYPE.ADDITIVE_ASYNC },
            ],
        };
        if (!activeSceneKnown)
        {
            Settings.scenes.RemoveAt(0);
        }

        // Each name plus "Controller" gives the controller object's name, which has to agree with
        // the sceneControllerName in the settings above.
        foreach (var name in new[] { "Start", "A", "B" })
        {
            World.Host.Scenes.Register(name, scene => BuildControlledScene(scene, name));
        }

        World.Host.Scenes.Register("Extra", scene =>
        {
            scene.CreateObject("ExtraContent");
            Journal.Add("built Extra");
        });

        // The start scene is loaded before the kernel exists, so that it is the active scene when
        // the kernel initialises.
        var start = World.Host.Scenes.Load("Start");
        var root = start.CreateObject("Kernel");
        Kernel = root.AddComponent<Kernel>();
        Kernel.settings = Settings;
        Kernel.Scenes = World.Host.Scenes;
        Kernel.Loop = World.Host.Loop;
        Kernel.Log = World.Log;
        var bootSet = new SceneObject(root, "BootTasks");
        Kernel.tasks = Manager(bootSet);
        // Only this task belongs to the kernel's own boot set; the start scene's enter task sits
        // under that scene's controller and runs after it.
        BootTask = Task(bootSet, "Boot", isBoot: true);
        Screen = new SceneObject(root, "LoadingScreen").AddComponent<LoadingScreen>();
        Screen.kernel = Kernel;
        Screen.Log = World.Log;
        // Short but not zero: 0.05 s is three sixtieths of a second, so tests can still catch the
        // screen in transition.
        Screen.showSeconds = 0.05f;
        Screen.hideSeconds = 0.05f;
        Screen.Shown += () => Journal.Add("screen shown");
        Screen.Hidden += () => Journal.Add("screen hidden");
        // Drops the "built Start" line written by the load above, so that a test's journal begins
        // with the kernel's own work.
        Journal.Clear();
    }

    public TestHost World { get; } = new();

    public KernelSettings Settings { get; }

    public Kernel Kernel { get; }

    public RecordingTask BootTask { get; }

    public LoadingScreen Screen { get; }

    public List<string> Journal { get; } = [];

    /// <summary>Scenes whose enter task holds until completed by hand.</summary>
    public HashSet<string> HoldEnter { get; } = [];

    /// <summary>
    /// Filled when a scene is built. Building the same scene again replaces its entry, so read it
    /// only after the load of interest.
    /// </summary>
    public Dictionary<string, RecordingTask> EnterTasks { get; } = [];

    public SceneModel Scene(string name) => Settings.GetSceneByName(name)!;

    /// <summary>Initialises the kernel and steps until the start scene's enter set has run.</summary>
    public void Boot()
    {
        Kernel.Initialize();
        World.Step(5);
        // Clears the start-up lines, so that tests of scene changes see only what they cause
        // themselves.
        Journal.Clear();
    }

    /// <summary>
    /// Waits for the screen as well as the kernel, because a transition of the screen can outlast
    /// the change flag.
    /// </summary>
    public void RunUntilSettled(double maxSeconds = 5) =>
        World.Host.RunUntil(() => !Kernel.changingMainScene && !Screen.IsTransitioning, maxSeconds);

    public void Dispose() => World.Dispose();

    /// <summary>
    /// Sets by hand what the manager needs. Its clock is the host's loop, so completed tasks are
    /// noticed only as the host steps.
    /// </summary>
    private TaskManager Manager(SceneObject container)
    {
        var manager = container.AddComponent<TaskManager>();
        manager.taskContainer = container;
        manager.settings = new TaskManagerSettings { checkCompletedTaskInterval = Interval };
        manager.bus = World.Bus;
        manager.Clock = World.Host.Loop;
        manager.Scenes = World.Host.Scenes;
        return manager;
    }

    private RecordingTask Task(SceneObject container, string name, bool isBoot, bool hold = false)
    {
        var task = new SceneObject(container, name).AddComponent<RecordingTask>();
        task.Journal = Journal;
        task.isBoot = isBoot;
        task.Hold = hold;
        return task;
    }

    /// <summary>
    /// Runs at each load of the scene, not at registration, so the "built" line marks the moment of
    /// loading.
    /// </summary>
    private void BuildControlledScene(LoadedScene scene, string name)
    {
        Journal.Add("built " + name);
        var root = scene.CreateObject(name + "Controller");
        var controller = root.AddComponent<SceneController>();
        var enter = new SceneObject(root, "Enter");
        controller.enterTasks = Manager(enter);
        // The hold is read here, once. A name has to be in HoldEnter before its scene is loaded;
        // adding it later does not affect a task already built.
        EnterTasks[name] = Task(enter, "enter " + name, isBoot: true, hold: HoldEnter.Contains(name));
        var exit = new SceneObject(root, "Exit");
        controller.exitTasks = Manager(exit);
        Task(exit, "exit " + name, isBoot: true);
    }
}
