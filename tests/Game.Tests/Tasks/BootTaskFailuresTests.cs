/*
 * Runs real start-up tasks in a headless host and checks what BootTaskFailures does when one of
 * them fails. The constructor wires the log, the popup fake and a scene holding a fake loading
 * screen to one failures object; Add then gives a task that object and puts it in the scene.
 * Calling WaitDependencies sets the task going, after which the tests read the task's own flags
 * and what the fakes recorded.
 */
using Cafe.Core.Boot;
using Cafe.Engine.Hosting;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Game.Ports.Cities;
using Cafe.Game.Ports.UI;
using Cafe.Game.Tasks;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Game.Tests.Tasks;

/// <summary>A start-up task that fails says so, takes the loading screen away, offers a retry and holds back what depends on it.</summary>
public sealed class BootTaskFailuresTests : IDisposable
{
    private readonly RecordingLog _log = new();
    private readonly HeadlessHost _host;
    private readonly LoadedScene _scene;
    private readonly RecordingPopup _popup = new();
    private readonly FakeLoadingScreen _loading;
    private readonly BootTaskFailures _failures;

    public BootTaskFailuresTests()
    {
        var time = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero));
        // The host moves the fake clock through time.Advance, so time passes only when a test
        // steps frames.
        _host = new HeadlessHost(_log, time, 0.25, time.Advance);
        _scene = _host.Scenes.CreateScene("Cafe");
        _loading = new FakeLoadingScreen();
        // The object's name must equal defaultLoadingScreenName below; that name is the only link
        // the test gives between the settings and this component.
        _scene.CreateObject("LoadingScreen").AddComponent(_loading);
        _failures = new BootTaskFailures(_log, _popup, _host.World, new KernelSettings { defaultLoadingScreenName = "LoadingScreen" });
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_task_that_throws_is_logged_and_left_failed_behind_a_retry_popup_with_the_loading_screen_gone()
    {
        // The main loop is missing from the scene: the task cannot start the game.
        var task = Add(new TaskInitializeGame(), "InitializeGame");

        // The exception does not leave this call: it ends up in task.Failure, which is why the
        // test needs no Assert.Throws.
        task.WaitDependencies();

        Assert.True(task.HasFailed);
        Assert.False(task.IsCompleted);
        Assert.IsType<InvalidOperationException>(task.Failure);
        Assert.Equal(["InitializeGame"], _failures.Failed);
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Error && e.Message.StartsWith("The task InitializeGame failed: TaskInitializeGame: the scene has no GameSystem bound.", StringComparison.Ordinal));
        Assert.Equal(1, _loading.Hides);
        Assert.Equal(BootTaskFailures.Title, Assert.Single(_popup.Titles));
    }

    [Fact]
    public async Task Awaited_work_that_fails_later_is_reported_too_and_the_task_never_completes()
    {
        var cities = new FailingCities();
        var task = Add(new TaskLoadCity { Cities = cities }, "LoadCity");

        task.WaitDependencies();
        // The load is still pending here, so the task is neither failed nor complete until the
        // exception is set.
        Assert.False(task.HasFailed);
        cities.Load.SetException(new IOException("the city file is unreadable"));
        // The yield and the two frames give continuations a chance to run, whether they were
        // queued on the thread pool or for the game loop, before the flags are read.
        await Task.Yield();
        _host.Step(2);

        Assert.True(task.HasFailed);
        Assert.False(task.IsCompleted);
        Assert.Equal(["LoadCity"], _failures.Failed);
        Assert.Single(_popup.Titles);
    }

    [Fact]
    public void A_retry_without_a_running_restart_manager_is_logged_not_lost()
    {
        var task = Add(new TaskStartGame(), "StartGame");
        task.WaitDependencies();

        // Single() fails the test unless exactly one popup was shown; the second pair of
        // parentheses presses its retry.
        _popup.Retries.Single()();

        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Error && e.Message == "Retry asked, but no restart manager is running.");
    }

    [Fact]
    public void A_task_that_succeeds_reports_nothing()
    {
        // No MainMenu is given, and the task still completes: an absent menu is not a failure.
        var task = Add(new TaskShowMainMenu(), "ShowMainMenu");

        task.WaitDependencies();

        Assert.True(task.IsCompleted);
        Assert.False(_failures.HasFailed);
        Assert.Equal(0, _loading.Hides);
    }

    /// <summary>
    /// Failures and Log are set before the task enters the scene, so they are in place however
    /// early it runs. Without the shared _failures, the assertions on Failed and on the popup would
    /// have nothing to read.
    /// </summary>
    private T Add<T>(T task, string name)
        where T : CafeTask
    {
        task.Failures = _failures;
        task.Log = _log;
        _scene.CreateObject(name).AddComponent(task);
        return task;
    }

    /// <summary>
    /// Keeps each retry without calling it, so that a test decides when the player presses the
    /// button.
    /// </summary>
    private sealed class RecordingPopup : IBootErrorPopup
    {
        public List<string> Titles { get; } = [];

        public List<Action> Retries { get; } = [];

        public void Show(string title, string message, Action retry)
        {
            Titles.Add(title);
            Retries.Add(retry);
        }
    }

    /// <summary>
    /// Counts the calls to Hide and stays visible throughout, so hiding twice would show as 2 and
    /// not pass unnoticed.
    /// </summary>
    private sealed class FakeLoadingScreen : Component, ILoadingScreen
    {
        public int Hides { get; private set; }

        public bool IsVisible => true;

        public float Progress { get; set; }

        public void Show()
        {
        }

        public void Hide() => Hides++;
    }

    private sealed class FailingCities : ICityPersistenceService
    {
        /// <summary>
        /// Both LoadPersistentData overloads return this one task, so the test controls the outcome
        /// whichever overload is called.
        /// </summary>
        public TaskCompletionSource Load { get; } = new();

        public string GeneratePersistentData() => string.Empty;

        public Task LoadPersistentData(int cityLevel) => Load.Task;

        public Task LoadPersistentData(string cityId) => Load.Task;

        public string GetCurrentLoadedMainCity() => string.Empty;
    }
}
