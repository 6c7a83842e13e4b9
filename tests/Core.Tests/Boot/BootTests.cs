using Cafe.Core.Boot;
using Cafe.Core.Content;
using Cafe.Core.Messaging;
using Cafe.Core.Tasks;
using Cafe.Core.Tests.Fixtures;
using Autofac;
using Cafe.Engine.Hosting;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Microsoft.Extensions.Time.Testing;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Core.Tests.Boot;

public sealed class BootTests : IDisposable
{
    private readonly RecordingLog _log = new();
    private readonly HeadlessHost _host;
    /// <summary>
    /// Message handlers and screen handlers write to this one list, so a single comparison checks
    /// both what happened and in which order.
    /// </summary>
    private readonly List<string> _journal = [];

    public BootTests()
    {
        var time = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero));
        // The host advances the fake clock itself, so time read from it moves with the host and
        // not with the machine.
        _host = new HeadlessHost(_log, time, advanceTime: time.Advance);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Booting_runs_the_boot_set_and_changes_to_the_game_scene_with_the_splash_covering_it_not_the_kernels_screen()
    {
        using var boot = Boot();
        var bus = boot.Container.Resolve<MessageBus>();
        // Subscribing is possible only once Boot has returned, by which time the boot set has
        // already announced its start. That is why the expected journal opens with an end and not
        // a start.
        bus.Subscribe<LoadingStartEvent>(_ => _journal.Add("start"));
        bus.Subscribe<LoadingEndEvent>(e => _journal.Add("end " + e.scene));
        var kernel = boot.Kernel;
        var screen = (LoadingScreen)_host.World.Find("LoadingScreen")!.GetComponent<LoadingScreen>()!;
        // Neither line appears in the expected journal, so the exact comparison below also proves
        // that the kernel's own screen was never shown or hidden.
        screen.Shown += () => _journal.Add("screen shown");
        screen.Hidden += () => _journal.Add("screen hidden");

        Assert.Equal("Boot", kernel.currentScene?.sceneName);
        _host.RunUntil(() => kernel.currentScene?.sceneName == "Cafe - Game" && !kernel.changingMainScene, maxSeconds: 10);
        // The journal comparison needs the final end event, so the test waits for that too and
        // does not rely on the change flag alone.
        _host.RunUntil(() => _journal.Contains("end Cafe - Game"), maxSeconds: 2);

        // The boot set, then the start scene's enter set, whose splash entry unloads the start scene before that set
        // reports its end, then the game scene's enter set.
        Assert.Equal(["end Boot", "start", "start", "end Cafe - Game"], _journal);
        Assert.False(screen.IsVisible);
        Assert.Equal("Boot", kernel.previousScene?.sceneName);
        // The main scene change replaces the start scene: it remains known as the previous scene
        // but is no longer loaded.
        Assert.Null(_host.Scenes.GetScene("Boot"));
        Assert.NotNull(_host.Scenes.GetScene("Cafe - Game"));
        Assert.Equal("Cafe - Game", _host.Scenes.ActiveScene?.Name);
        // The game scene's layout names the cafe's view (camera and lights); it is built into that scene.
        Assert.Equal("Cafe - Game", _host.World.Find("Cafe view")?.Scene.Name);
        Assert.Equal(60, _host.Loop.TargetFrameRate);
        Assert.DoesNotContain(_log.Entries, l => l.Level >= LogLevel.Warning);
    }

    [Fact]
    public void Entering_the_start_scene_again_keeps_the_running_kernel_and_what_it_holds()
    {
        using var boot = Boot();
        var kernel = boot.Kernel;
        _host.RunUntil(() => kernel.currentScene?.sceneName == "Cafe - Game" && !kernel.changingMainScene, maxSeconds: 10);
        // Kept by reference, so that the later check can tell the same object from a rebuilt one
        // with the same name.
        var keptObject = _host.World.Find("RestartManager");

        // Scene id 0 is the start scene, whose layout brings a kernel of its own. The running
        // kernel must survive that, with no second one beside it.
        kernel.EnterScene(0, null);
        _host.RunUntil(() => !kernel.changingMainScene, maxSeconds: 10);

        Assert.NotNull(_host.Scenes.GetScene("Boot"));
        Assert.Equal("Boot", kernel.currentScene?.sceneName);
        Assert.Same(kernel, boot.Container.Resolve<Kernel>());
        Assert.False(kernel.IsDestroyed);
        // Resolving from the container gives one instance and could not reveal a duplicate in a
        // scene, so the components in the scenes are counted as well.
        Assert.Equal(1, Count<Kernel>());
        Assert.Equal(1, Count<LoadingScreen>());
        Assert.Equal(1, Count<RestartManagerStandIn>());
        Assert.Same(keptObject, _host.World.Find("RestartManager"));
        // The restart manager's object hangs under the kernel's object, which is how it is kept
        // along with the kernel.
        Assert.Same(kernel.SceneObject, keptObject?.Parent);
        // The start scene's own part is built again: its controller, whose enter set the kernel's start runs.
        Assert.Equal("Boot", _host.World.Find("BootSceneController")?.Scene.Name);
    }

    [Fact]
    public void Stopping_the_kernels_tasks_ends_a_scene_change_that_waits_for_an_enter_set_that_will_never_finish()
    {
        // The game scene's enter set includes TaskLoadData. Registering a task that never
        // completes under that name keeps the change waiting after the scene itself has loaded.
        using var boot = Boot(tasks => tasks.Register<NeverEndingTask>("TaskLoadData"));
        var kernel = boot.Kernel;
        // The current scene names the target as soon as a change begins, so the test also checks
        // that the scene is really loaded before it looks at the enter set.
        _host.RunUntil(() => kernel.currentScene?.sceneName == "Cafe - Game" && _host.Scenes.GetScene("Cafe - Game") is not null, maxSeconds: 10);
        _host.Step(30);
        Assert.True(kernel.changingMainScene, "The change should still wait for the game scene's enter set.");

        // Stopping the tasks must clear the change flag at once, with no frame stepped in between.
        // Otherwise the EnterScene call that follows would be refused and log the message checked
        // at the end.
        kernel.StopTasks();
        Assert.False(kernel.changingMainScene);
        kernel.EnterScene(0, null);
        _host.RunUntil(() => !kernel.changingMainScene, maxSeconds: 10);

        Assert.Equal("Boot", kernel.currentScene?.sceneName);
        Assert.NotNull(_host.Scenes.GetScene("Boot"));
        Assert.DoesNotContain(_log.Entries, e => e.Message == "EnterScene ignored, already changing scene");
    }

    [Fact]
    public void The_boot_binds_the_content_sets_colour_library()
    {
        using var boot = Boot();
        var colours = boot.Container.Resolve<Cafe.Core.Utilities.IColorLibrary>();

        Assert.Equal(new Cafe.Engine.Rendering.Color(0.98f, 0.5f, 0.45f), colours.GetAssociatedColor("UI_COLOR_SALMON"));
        // Names are matched by exact case: the lower-case form is not found, and an unknown name
        // gives white.
        Assert.Equal(Cafe.Engine.Rendering.Color.White, colours.GetAssociatedColor("ui_color_salmon"));
    }

    // The boot set starts the services of the server link and the core tasks and the game scene's set turns the
    // restart manager's inactivity check on, all modules above the core (the cafe's own tasks stand in likewise): plain tasks that complete at once stand in.
    private static readonly string[] TasksAboveTheCore =
    [
        "TaskInitLocale", "TaskConsentForm", "TaskInitControllers", "TaskInitAnalytics", "TaskStartNotifications", "TaskLoginOrRegister",
        "TaskSetCrashReportUserID", "TaskInitNativeInApps", "TaskInitVideoAds", "TaskPreloadVideoAd", "TaskStopVideoAds",
        "TaskEnableInactivityCheck", "TaskStopWebCallEngine", "TaskStopKernel", "TaskWait", "TaskEnterInitialScene", "TaskStartKernel",
    ];

    private CoreBoot Boot(Action<TaskTypeRegistry>? first = null) => CoreBoot.Start(
        _host,
        CoreContent.NextToProgram(),
        [new RestartManagerStandIn.Installer()],
        tasks =>
        {
            first?.Invoke(tasks);
            foreach (var name in TasksAboveTheCore)
            {
                tasks.Register<Task>(name);
            }

            // Comes last, because what counts as missing depends on the registrations made above.
            ContentTaskStandIns.RegisterMissing(tasks);
        });

    /// <summary>
    /// Walks the roots of each scene in the world, inactive objects included, so that a hidden
    /// duplicate is found too.
    /// </summary>
    private int Count<T>()
        where T : Component
    {
        var found = new List<T>();
        for (var s = 0; s < _host.World.SceneCount; s++)
        {
            var scene = _host.World.GetScene(s);
            for (var r = 0; r < scene.RootCount; r++)
            {
                scene.GetRoot(r).GetComponentsInChildren(found, includeInactive: true);
            }
        }

        return found.Count;
    }

    /// <summary>A start-up step that never completes, as a failed one stays.</summary>
    private sealed class NeverEndingTask : Task
    {
        protected override void DoStart()
        {
        }
    }
}
