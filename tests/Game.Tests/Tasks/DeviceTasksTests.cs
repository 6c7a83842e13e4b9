/*
 * Drives the tasks that touch the screen's sleep setting and the music mixer, both on success and
 * with the device missing. Start adds a task to the scene and sets it going; fades then advance
 * only as the test steps the host, because the tween manager is part of its loop. The mixer is
 * shared within a test, so the radio effect must be applied before its removal can be observed.
 */
using Cafe.Core.Boot;
using Cafe.Engine.Hosting;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Game.Audio;
using Cafe.Game.Device;
using Cafe.Game.Ports.UI;
using Cafe.Game.Tasks;
using Cafe.Game.Tests.Audio;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Game.Tests.Tasks;

/// <summary>The start-up's device steps: the screen kept lit, and the music's radio sound switched on and faded off.</summary>
public sealed class DeviceTasksTests : IDisposable
{
    private readonly RecordingLog _log = new();
    private readonly HeadlessHost _host;
    private readonly LoadedScene _scene;
    private readonly AudioMixer _mixer;
    private readonly Popup _popup = new();
    private readonly BootTaskFailures _failures;

    public DeviceTasksTests()
    {
        var time = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero));
        // One step is half a second of game time; the frame counts in the fade test rest on this.
        _host = new HeadlessHost(_log, time, 0.5, time.Advance);
        var tweens = new TweenManager(_log);
        // Without this registration the tweens would get no updates, and the radio fade would stay
        // at its starting weight.
        _host.Loop.Add(Cafe.Engine.Loop.FramePhase.Tweens, tweens);
        _scene = _host.Scenes.CreateScene("Cafe");
        _mixer = new AudioMixer(AudioMixerTests.Settings(), tweens);
        _failures = new BootTaskFailures(_log, _popup, _host.World, new KernelSettings());
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_screen_is_set_never_to_sleep()
    {
        var screen = new ScreenSleepSetting();
        Assert.Equal(SleepTimeout.SystemSetting, screen.sleepTimeout);

        var task = Start(new TaskDisableSleepTimeout { Screen = screen });

        Assert.True(task.IsCompleted);
        Assert.Equal(SleepTimeout.NeverSleep, screen.sleepTimeout);
    }

    [Fact]
    public void A_sleep_timeout_below_the_special_values_is_refused()
    {
        var screen = new ScreenSleepSetting();

        // The setter throws on -3, while an ordinary number such as 30 is kept as given.
        Assert.Throws<ArgumentOutOfRangeException>(() => screen.sleepTimeout = -3);
        screen.sleepTimeout = 30;
        Assert.Equal(30, screen.sleepTimeout);
    }

    [Fact]
    public void The_radio_sound_comes_on_at_once_and_goes_off_over_its_duration_without_holding_the_start_up()
    {
        var apply = Start(new TaskApplyRadioEffect { Mixer = _mixer });
        Assert.True(apply.IsCompleted);
        // The switch is complete before any frame is stepped, so applying the effect uses no fade.
        Assert.Equal((0f, 1f), (_mixer.GetWeight("Main"), _mixer.GetWeight("Radio")));

        var remove = Start(new TaskRemoveRadioEffect { Mixer = _mixer, _duration = 3f });
        Assert.True(remove.IsCompleted);
        // The task is already complete while Radio still has its full weight: the fade runs on
        // after the start-up has moved on.
        Assert.Equal(1f, _mixer.GetWeight("Radio"));

        // Three frames of 0.5 s make 1.5 s, half of the 3 s fade, hence a weight near 0.5.
        _host.Step(3);
        Assert.Equal(0.5f, _mixer.GetWeight("Radio"), 2);
        // Four more frames bring the total to 3.5 s, past the end, where the weights must be
        // exactly 1 and 0 and not overshoot.
        _host.Step(4);
        Assert.Equal((1f, 0f), (_mixer.GetWeight("Main"), _mixer.GetWeight("Radio")));
    }

    [Fact]
    public void The_radio_fade_lasts_three_seconds_unless_the_scene_says_otherwise() =>
        Assert.Equal(3f, new TaskRemoveRadioEffect()._duration);

    /// <summary>
    /// Each text pairs the task's name with what it lacks, so the failure message must tell which
    /// step stopped and why.
    /// </summary>
    public static TheoryData<string, CafeTask> TasksWithoutTheirDevice() => new()
    {
        { "TaskDisableSleepTimeout: no screen sleep setting", new TaskDisableSleepTimeout() },
        { "TaskApplyRadioEffect: no music mixer", new TaskApplyRadioEffect() },
        { "TaskRemoveRadioEffect: no music mixer", new TaskRemoveRadioEffect() },
    };

    [Theory]
    [MemberData(nameof(TasksWithoutTheirDevice))]
    public void A_task_without_its_device_fails_and_reports_it_instead_of_completing(string expected, CafeTask task)
    {
        // Start sets only the log, so a test that expects a report has to give the task its
        // Failures first.
        task.Failures = _failures;
        Start(task);

        Assert.True(task.HasFailed);
        Assert.False(task.IsCompleted);
        Assert.Contains(expected, task.Failure!.Message, StringComparison.Ordinal);
        Assert.Single(_failures.Failed);
        Assert.Equal(1, _popup.Shown);
    }

    [Fact]
    public void A_mixer_without_the_radio_snapshot_fails_the_task_naming_the_snapshot()
    {
        // Building a mixer without a Radio snapshot is allowed; the error comes only when the task
        // asks for that snapshot. This tween manager is outside the loop, which is fine as no fade
        // gets to run.
        var settings = new MusicMixerSettings { initialSnapshot = "Main", snapshots = [new AudioMixerSnapshot { name = "Main" }] };
        var task = new TaskApplyRadioEffect { Mixer = new AudioMixer(settings, new TweenManager(_log)), Failures = _failures };

        Start(task);

        Assert.True(task.HasFailed);
        Assert.Contains("no snapshot \"Radio\"", task.Failure!.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// GetType().Name gives the concrete name even when T is CafeTask, as it is in the theory
    /// above. The task is returned after its first run, so callers can assert straight away.
    /// </summary>
    private T Start<T>(T task)
        where T : CafeTask
    {
        task.Log = _log;
        _scene.CreateObject(task.GetType().Name).AddComponent(task);
        task.WaitDependencies();
        return task;
    }

    private sealed class Popup : IBootErrorPopup
    {
        public int Shown { get; private set; }

        public void Show(string title, string message, Action retry) => Shown++;
    }
}
