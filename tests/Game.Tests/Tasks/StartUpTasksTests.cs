/*
 * Exercises three kinds of start-up step against recording fakes: the simulation of time away, the
 * showing of the HUD and the change of sound volume. Start puts a task in the scene and sets it
 * going, and the fakes keep what it asked of them. A task may complete at once, on a callback that
 * the test fires, or after frames that the test steps. The tween manager sits in the host's loop,
 * so volume changes move only with Step.
 */
using Cafe.Engine.Hosting;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.Scripting;
using Cafe.Game.Ports.UIModels;
using Cafe.Game.Tasks;
using Cafe.Modules.Audio;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Game.Tests.Tasks;

/// <summary>The start-up's steps between restoring the save and starting play: time away, the HUD, the sound.</summary>
public sealed class StartUpTasksTests : IDisposable
{
    private readonly RecordingLog _log = new();
    private readonly HeadlessHost _host;
    private readonly LoadedScene _scene;
    private readonly TweenManager _tweens;

    public StartUpTasksTests()
    {
        var time = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero));
        // One step is a tenth of a second, so a fade of 1 s needs about ten of them.
        _host = new HeadlessHost(_log, time, 0.1, time.Advance);
        _tweens = new TweenManager(_log);
        _host.Loop.Add(Cafe.Engine.Loop.FramePhase.Tweens, _tweens);
        _scene = _host.Scenes.CreateScene("Cafe");
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Before_the_first_tutorial_ends_the_time_away_is_not_simulated_at_all()
    {
        var away = new RecordingAway();
        var task = Start(new TaskSimulateOffline { Away = away, Tutorials = new Tutorials(completed: false) });

        Assert.True(task.IsCompleted);
        // Zero calls matter as much as completion: the task must skip the service altogether, not
        // call it and ignore the result.
        Assert.Equal(0, away.Calls);
    }

    [Fact]
    public void After_the_first_tutorial_the_task_waits_for_the_welcome_back_to_be_dealt_with()
    {
        var away = new RecordingAway();
        var task = Start(new TaskSimulateOffline { Away = away, Tutorials = new Tutorials(completed: true) });

        Assert.Equal(1, away.Calls);
        // The service has been called but has not called back, so the start-up is held here.
        Assert.False(task.IsCompleted);

        // The callback is fired twice on purpose: a second call must neither throw nor undo the
        // completion.
        away.Done!();
        away.Done!();

        Assert.True(task.IsCompleted);
    }

    [Fact]
    public void The_main_menu_task_refreshes_and_shows_the_hud_in_its_order()
    {
        var menu = new RecordingMainMenu();
        var task = Start(new TaskShowMainMenu { MainMenu = menu });

        Assert.True(task.IsCompleted);
        // The list is compared in order, so showing the header before it is refreshed would fail
        // the test.
        Assert.Equal(["RefreshHeader", "RefreshButtons", "ShowHeader", "ShowMainMenu", "ShowFooter", "ShowNotifications"], menu.Calls);
    }

    [Fact]
    public void A_fade_that_is_not_waited_for_lets_the_next_task_start_while_the_volume_still_rises()
    {
        var sound = new Sound();
        var task = Start(new TaskChangeSoundVolume { Sound = sound, Tweens = _tweens, volume = 1f, duration = 1f });

        Assert.True(task.IsCompleted);
        // After 0.3 s of a 1 s fade the volume must lie strictly between its start at 0 and its
        // goal of 1, which rules out a jump to either end.
        _host.Step(3);
        Assert.InRange(sound.Volume, 0.01f, 0.99f);
        // Ten more frames make 1.3 s in all, leaving a margin for rounding at the end of the fade.
        _host.Step(10);
        Assert.Equal(1f, sound.Volume, 3);
    }

    [Fact]
    public void A_fade_that_is_waited_for_completes_when_the_volume_is_reached()
    {
        var sound = new Sound();
        var task = Start(new TaskChangeSoundVolume { Sound = sound, Tweens = _tweens, volume = 0.5f, duration = 1f, waitToComplete = true });

        // At 0.3 s the waited fade is still under way; at 1.3 s it has ended, and only then may
        // the task complete.
        _host.Step(3);
        Assert.False(task.IsCompleted);
        _host.Step(10);

        Assert.True(task.IsCompleted);
        Assert.Equal(0.5f, sound.Volume, 3);
    }

    /// <summary>
    /// Each row spoils one value and leaves the other valid, so the volume and the duration are
    /// tested separately.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 1f)]
    [InlineData(1f, -1f)]
    public void A_fade_with_a_volume_or_time_that_is_no_number_fails_instead_of_hanging(float volume, float duration)
    {
        var task = Start(new TaskChangeSoundVolume { Sound = new Sound(), Tweens = _tweens, volume = volume, duration = duration });

        Assert.True(task.HasFailed);
        Assert.False(task.IsCompleted);
    }

    /// <summary>
    /// No Failures object is given, so these tests read a failure from the task's own flags.
    /// </summary>
    private T Start<T>(T task)
        where T : CafeTask
    {
        task.Log = _log;
        _scene.CreateObject(typeof(T).Name).AddComponent(task);
        task.WaitDependencies();
        return task;
    }

    /// <summary>
    /// Holds the callback without calling it, which lets a test look at the task while it is
    /// waiting.
    /// </summary>
    private sealed class RecordingAway : IAwayGameService
    {
        public int Calls { get; private set; }

        public Action? Done { get; private set; }

        public void SimulateAway(Action onComplete)
        {
            Calls++;
            Done = onComplete;
        }
    }

    /// <summary>
    /// Only TUT1E_End can be reported as completed. A task asking about another tutorial would get
    /// false, skip the simulation and fail the test that expects one call.
    /// </summary>
    private sealed class Tutorials(bool completed) : ITutorialProgressService
    {
        public bool IsCompleted(string tutorialId) => completed && tutorialId == TutorialIds.TUT1E_End;
    }

    private sealed class RecordingMainMenu : IUIMainMenuService
    {
        public List<string> Calls { get; } = [];

        public void RefreshHeader() => Calls.Add(nameof(RefreshHeader));

        public void RefreshButtons() => Calls.Add(nameof(RefreshButtons));

        public void ShowHeader() => Calls.Add(nameof(ShowHeader));

        public void ShowMainMenu() => Calls.Add(nameof(ShowMainMenu));

        public void ShowFooter() => Calls.Add(nameof(ShowFooter));

        public void ShowNotifications() => Calls.Add(nameof(ShowNotifications));
    }

    /// <summary>
    /// Volume starts at the float default of 0, so the fades in these tests rise from silence.
    /// </summary>
    private sealed class Sound : ISoundService
    {
        public bool IsMuted { get; set; }

        public float Volume { get; set; }

        public void PlaySound(string soundName)
        {
        }
    }
}
