/*
 * Runs restarts end to end on a booted kernel instead of on counting task sets. The constructor
 * boots the content with tasks that count logins and saves, then waits for the game scene, so each
 * test begins in the game with one login already counted. A test then triggers a restart or the
 * inactivity set and steps the host until a tally or a switch changes. The tallies are shared
 * through the container, which is how the tests see what the tasks did. AssertOneKernelAndManager
 * closes the longer tests by checking that nothing was duplicated or replaced.
 */
using Autofac;
using Cafe.Core.Boot;
using Cafe.Core.Content;
using Cafe.Core.Messaging;
using Cafe.Core.Tests.Fixtures;
using Cafe.Engine.Composition;
using Cafe.Engine.Hosting;
using Cafe.Engine.Scene;
using Cafe.Engine.Scenes;
using Cafe.Modules.CoreTasks;
using Cafe.Server.Calls;
using Microsoft.Extensions.Time.Testing;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Modules.Tests.CoreTasks;

/// <summary>
/// The real core content booted in the headless host, with the restart manager kept by the kernel: a restart
/// from the game scene goes back through the start scene, logs in again and enters the game scene again.
/// </summary>
public sealed class RestartThroughKernelTests : IDisposable
{
    private const string GameScene = "Cafe - Game";

    private readonly RecordingLog _log = new();
    private readonly HeadlessHost _host;
    private readonly CoreBoot _boot;

    public RestartThroughKernelTests()
    {
        var time = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero));
        // The host moves the fake clock forward with its own steps, so waits inside the tasks pass
        // without real time.
        _host = new HeadlessHost(_log, time, advanceTime: time.Advance);
        _boot = CoreBoot.Start(
            _host,
            CoreContent.NextToProgram(),
            [new CoreTasksInstaller(), new TallyInstaller()],
            // The services' start tasks find nothing bound here and complete; the login is counted instead of sent.
            tasks => ContentTaskStandIns.RegisterMissing(RestartTaskTypes.Register(tasks)
                .Register<CountingLoginTask>("TaskLoginOrRegister")
                .Register<Cafe.Server.Analytics.TaskInitAnalytics>()
                .Register<Cafe.Server.Store.TaskInitNativeInApps>()
                .Register<Cafe.Server.Ads.TaskInitVideoAds>()
                .Register<Cafe.Server.Ads.TaskPreloadVideoAd>()
                .Register<Cafe.Server.Ads.TaskStopVideoAds>()
                .Register<Cafe.Server.Notifications.TaskStartNotifications>()
                .Register<Cafe.Server.Users.TaskInitControllers>()
                // The cafe's own tasks live above the modules: the inactivity set's save is counted, the others stand in.
                .Register<CountingSaveTask>("TaskSaveGame")));
        RunUntilInGame();
    }

    private Kernel Kernel => _boot.Kernel;

    private LoginTally Logins => _boot.Container.Resolve<LoginTally>();

    /// <summary>
    /// Read from the holder on each use, so comparing it with a manager captured earlier detects a
    /// replacement; an empty holder throws instead of giving null.
    /// </summary>
    private RestartManager Manager => _boot.Container.Resolve<RestartManagerHolder>().Manager
        ?? throw new InvalidOperationException("No restart manager runs.");

    public void Dispose()
    {
        // The boot runs on the host, so it is taken down first.
        _boot.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void The_game_scene_turns_the_inactivity_check_on_and_the_manager_is_kept_with_the_kernel()
    {
        Assert.Equal(1, Logins.Runs);
        Assert.False(Manager.isInactivityCheckDisabled);
        // The manager hangs under the kernel's object in the persistent scene, which is what lets
        // it outlive a change of scene.
        Assert.Same(Kernel.SceneObject, Manager.SceneObject.Parent);
        Assert.Equal(SceneManager.PersistentSceneName, Manager.SceneObject.Scene.Name);
        Assert.NotNull(Manager.restartTasks);
        Assert.NotNull(Manager.inactivityTasks);
    }

    [Fact]
    public void A_sync_error_in_the_game_scene_logs_in_again_and_reenters_the_game_scene_with_one_kernel()
    {
        var kernel = Kernel;
        var manager = Manager;
        var cafeBefore = _host.World.Find("Cafe view");

        Notify(new SyncErrorEvent(0));
        // Waits for the second login first: right after Notify the old game scene may still
        // satisfy RunUntilInGame, which would then return before the restart had begun.
        _host.RunUntil(() => Logins.Runs == 2, maxSeconds: 10);
        RunUntilInGame();

        AssertOneKernelAndManager(kernel, manager);
        // The old view being destroyed and another found in the game scene shows that the scene
        // was really rebuilt, not just left in place.
        Assert.True(cafeBefore!.IsDestroyed);
        Assert.Equal(GameScene, _host.World.Find("Cafe view")?.Scene.Name);
        Assert.False(manager.isInactivityCheckDisabled);
        Assert.Contains(_log.Entries, e => e.Message == "Sync Error event received");
    }

    [Fact]
    public void Restarts_can_follow_one_another()
    {
        var kernel = Kernel;
        var manager = Manager;
        // The boot made the first login, so rounds 2 and 3 are two restarts and the round number
        // equals the expected login count.
        for (var round = 2; round <= 3; round++)
        {
            manager.Restart();
            _host.RunUntil(() => Logins.Runs == round, maxSeconds: 10);
            RunUntilInGame();
        }

        AssertOneKernelAndManager(kernel, manager);
    }

    [Fact]
    public void Inactivity_in_the_game_scene_saves_and_turns_the_check_on_again_without_a_restart()
    {
        var kernel = Kernel;
        var manager = Manager;
        var cafeBefore = _host.World.Find("Cafe view");
        // The check needs a player to ask about the tutorial; none is composed here, so the inactivity set is started as the check would.
        manager.isInactivityCheckDisabled = true;
        // The switch was set just above so that the wait below can see the set turn the check on
        // again; otherwise that wait would end at once.
        manager.inactivityTasks!.StartTasks();
        _host.RunUntil(() => !manager.isInactivityCheckDisabled, maxSeconds: 10);
        // Gives an unwanted restart two seconds to show up as a second login or a new view.
        _host.RunFor(2);

        Assert.Equal(1, _boot.Container.Resolve<SaveTally>().Runs);
        Assert.Equal(1, Logins.Runs);
        Assert.Same(cafeBefore, _host.World.Find("Cafe view"));
        AssertOneKernelAndManager(kernel, manager);
    }

    /// <summary>
    /// Checks both sides: the boot and the container still hand out the captured instances, and the
    /// world holds one of each, with the game scene active and the boot scene gone.
    /// </summary>
    private void AssertOneKernelAndManager(Kernel kernel, RestartManager manager)
    {
        Assert.Same(kernel, Kernel);
        Assert.False(kernel.IsDestroyed);
        Assert.Same(manager, Manager);
        Assert.Equal(1, Count<Kernel>());
        Assert.Equal(1, Count<RestartManager>());
        Assert.Equal(GameScene, _host.Scenes.ActiveScene?.Name);
        Assert.Null(_host.Scenes.GetScene("Boot"));
    }

    /// <summary>
    /// The scene name alone is not enough: the change must also be over and the view present, or a
    /// test could act halfway through the entry.
    /// </summary>
    private void RunUntilInGame() =>
        _host.RunUntil(() => Kernel.currentScene?.sceneName == GameScene && !Kernel.changingMainScene && _host.World.Find("Cafe view") != null, maxSeconds: 10);

    /// <summary>
    /// The container offers the bus as a subscriber only, so the cast is needed to reach Notify.
    /// </summary>
    private void Notify(SyncErrorEvent error) =>
        ((MessageBusController)_boot.Container.Resolve<IMessageBusGlobalSubscriber>()).Notify(error);

    /// <summary>
    /// Searches the world itself, every root of every scene, and includes inactive objects so that
    /// a switched-off duplicate is counted too.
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

    /// <summary>
    /// Single instances matter here: the tally a task counts into and the one a test resolves must
    /// be the same object, or the test would read 0.
    /// </summary>
    private sealed class TallyInstaller : IInstaller
    {
        public void Install(ContainerBuilder builder)
        {
            builder.RegisterType<LoginTally>().SingleInstance();
            builder.RegisterType<SaveTally>().SingleInstance();
        }
    }
}
