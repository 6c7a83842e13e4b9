/*
 * Follows the kernel through changes of the main scene, from the request to the end of the new
 * scene's enter set. A change shows the loading screen if one is given, runs the exit set, loads
 * the scene, runs the enter set and hides the screen. Until the new scene is loaded the change is
 * locked and further requests are refused; during the enter set a new request replaces it. Each
 * test starts from a booted kernel in "Start" with an empty journal, and reads the result from the
 * journal, the log and the kernel's state.
 */
using Cafe.Core.Tests.Fixtures;
using Cafe.Engine.Logging;

namespace Cafe.Core.Tests.Boot;

public sealed class SceneChangeTests : IDisposable
{
    private readonly KernelFixture _kernel = new();

    public SceneChangeTests() => _kernel.Boot();

    public void Dispose() => _kernel.Dispose();

    private RecordingLog Log => _kernel.World.Log;

    [Fact]
    public void A_change_behind_the_loading_screen_shows_it_exits_loads_enters_and_hides_it()
    {
        _kernel.Kernel.EnterScene(1, _kernel.Screen);
        Assert.True(_kernel.Kernel.changingMainScene);
        // Two flags with different spans: changingMainScene lasts for the whole change, the lock
        // only until the new scene is loaded.
        Assert.True(_kernel.Kernel.enterMainSceneLocked);
        // The current scene is the target from the moment of the request, long before it is
        // loaded, so it cannot serve as a sign that the change is done.
        Assert.Equal("A", _kernel.Kernel.currentScene?.sceneName);

        _kernel.RunUntilSettled();

        Assert.Equal(["screen shown", "start exit Start", "built A", "start enter A", "screen hidden"], _kernel.Journal);
        Assert.Equal("Start", _kernel.Kernel.previousScene?.sceneName);
        Assert.False(_kernel.Kernel.enterMainSceneLocked);
        // The screen keeps its last value after hiding and is reset by its next Show, whereas the
        // scene's own progress goes back to zero for its next load.
        Assert.Equal(1f, _kernel.Screen.Progress);
        Assert.Equal(0f, _kernel.Scene("A").loadProgress);
        Assert.Null(_kernel.World.Host.Scenes.GetScene("Start"));
    }

    [Fact]
    public void A_change_without_a_loading_screen_does_not_wait_for_one()
    {
        _kernel.Kernel.EnterScene(_kernel.Scene("B"), null);

        // With no screen to wait for, the exit set starts inside the EnterScene call, before any
        // frame is stepped.
        Assert.Equal(["start exit Start"], _kernel.Journal);
        _kernel.RunUntilSettled();
        Assert.Equal(["start exit Start", "built B", "start enter B"], _kernel.Journal);
        Assert.False(_kernel.Screen.IsVisible);
    }

    [Fact]
    public void A_synchronous_scene_jumps_the_progress_to_one_in_the_frame_its_load_starts()
    {
        var progress = new List<float>();
        _kernel.Kernel.EnterScene(2, _kernel.Screen);
        while (_kernel.Kernel.changingMainScene)
        {
            _kernel.World.Step();
            progress.Add(_kernel.Screen.Progress);
        }

        Assert.Contains(1f, progress);
        // Synchronous loading has no steps in between: the bar goes from 0 straight to 1.
        Assert.All(progress, p => Assert.True(p is 0f or 1f, $"progress {p}"));
    }

    [Fact]
    public void An_asynchronous_scene_reports_its_load_progress_on_the_screen()
    {
        var progress = new List<float>();
        _kernel.Kernel.EnterScene(1, _kernel.Screen);
        while (_kernel.Kernel.changingMainScene)
        {
            _kernel.World.Step();
            progress.Add(_kernel.Screen.Progress);
        }

        Assert.Equal(1f, progress[^1]);
        // A sorted copy equal to the list means that the progress never falls from one frame to
        // the next.
        Assert.Equal(progress.Order(), progress);
    }

    /// <summary>
    /// Each stage includes the waits of the stages before it: 0 asks at once, 1 once the screen is
    /// shown, 2 one frame after the exit set has started.
    /// </summary>
    [Theory]
    [InlineData("while the loading screen is shown", 0)]
    [InlineData("while the exit tasks run", 1)]
    [InlineData("while the new scene loads", 2)]
    public void A_request_before_the_new_scene_is_loaded_is_refused(string phase, int stage)
    {
        _kernel.Kernel.EnterScene(1, _kernel.Screen);
        if (stage >= 1)
        {
            _kernel.World.Host.RunUntil(() => _kernel.Journal.Contains("screen shown"), 2);
        }

        if (stage >= 2)
        {
            _kernel.World.Host.RunUntil(() => _kernel.Journal.Contains("start exit Start"), 2);
            _kernel.World.Step();
        }

        _kernel.Kernel.EnterScene(2, null);

        Assert.True(Log.Has(LogLevel.Error, "EnterScene ignored, already changing scene"), phase);
        _kernel.RunUntilSettled();
        Assert.Equal("A", _kernel.Kernel.currentScene?.sceneName);
        // The refused request must not be queued either: scene B is not built even after the
        // running change has ended.
        Assert.DoesNotContain("built B", _kernel.Journal);
    }

    [Fact]
    public void A_request_while_the_enter_tasks_run_replaces_the_change()
    {
        // Has to come before EnterScene, since the hold is read when the scene is built. It keeps
        // the change in its enter set for as long as the test needs.
        _kernel.HoldEnter.Add("A");
        _kernel.Kernel.EnterScene(1, _kernel.Screen);
        _kernel.World.Host.RunUntil(() => _kernel.Journal.Contains("start enter A"), 5);
        // The lock is already released here although the change is still running, which is why the
        // next request is accepted.
        Assert.False(_kernel.Kernel.enterMainSceneLocked);

        _kernel.Kernel.EnterScene(2, null);
        _kernel.RunUntilSettled();

        Assert.Equal("B", _kernel.Kernel.currentScene?.sceneName);
        // A counts as the scene being left, and its exit set runs, even though its enter set never
        // completed.
        Assert.Equal("A", _kernel.Kernel.previousScene?.sceneName);
        Assert.Contains("start exit A", _kernel.Journal);
        Assert.False(_kernel.EnterTasks["A"].IsCompleted);
        Assert.DoesNotContain(Log.Entries, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void A_replaced_change_hides_the_loading_screen_it_showed()
    {
        _kernel.HoldEnter.Add("A");
        _kernel.Kernel.EnterScene(1, _kernel.Screen);
        _kernel.World.Host.RunUntil(() => _kernel.Journal.Contains("start enter A"), 5);
        Assert.True(_kernel.Screen.IsVisible);

        // The new change is given no screen, so it would not hide one itself. The screen shown by
        // the replaced change still has to come down.
        _kernel.Kernel.EnterScene(2, null);
        _kernel.RunUntilSettled();

        Assert.False(_kernel.Screen.IsVisible);
        Assert.Equal("screen hidden", _kernel.Journal[^1]);
    }

    [Fact]
    public void A_replacing_change_with_the_same_screen_keeps_it_up_until_its_own_end()
    {
        _kernel.HoldEnter.Add("A");
        _kernel.Kernel.EnterScene(1, _kernel.Screen);
        _kernel.World.Host.RunUntil(() => _kernel.Journal.Contains("start enter A"), 5);

        _kernel.Kernel.EnterScene(2, _kernel.Screen);
        _kernel.RunUntilSettled();

        // One "shown" and one "hidden" prove that the screen is handed over to the second change
        // without flickering in between.
        Assert.Equal(1, _kernel.Journal.Count(l => l == "screen shown"));
        Assert.Equal(1, _kernel.Journal.Count(l => l == "screen hidden"));
        Assert.Equal("screen hidden", _kernel.Journal[^1]);
        // Asking a visible screen to show again would log a warning, so the quiet log confirms
        // that the second change does not ask.
        Assert.DoesNotContain(Log.Entries, l => l.Level >= LogLevel.Warning);
    }

    [Fact]
    public void Entering_a_scene_already_loaded_skips_the_load_but_runs_its_enter_tasks()
    {
        // Loads B beside the start scene without the kernel. The journal is cleared afterwards to
        // drop the "built B" line this causes.
        _kernel.World.Host.Scenes.Load("B", Cafe.Engine.Scenes.SceneLoadMode.Additive);
        _kernel.Journal.Clear();

        _kernel.Kernel.EnterScene(2, _kernel.Screen);
        _kernel.RunUntilSettled();

        Assert.Equal(["screen shown", "start exit Start", "start enter B", "screen hidden"], _kernel.Journal);
        // The bar was reset when the screen was shown, and with no load to report it stays at zero
        // to the end.
        Assert.Equal(0f, _kernel.Screen.Progress);
    }

    [Fact]
    public void Entering_the_initial_scene_runs_the_exit_and_the_load_but_not_its_enter_tasks()
    {
        // The kernel has to leave the initial scene first, so that entering it again is a real
        // change.
        _kernel.Kernel.EnterScene(2, null);
        _kernel.RunUntilSettled();
        _kernel.Journal.Clear();

        _kernel.Kernel.EnterScene(0, null);
        _kernel.RunUntilSettled();

        // There is no "start enter Start" line: the kernel leaves out that set when the target is
        // the initial scene, even though the scene was built anew.
        Assert.Equal(["start exit B", "built Start"], _kernel.Journal);
        Assert.Equal("Start", _kernel.Kernel.currentScene?.sceneName);
    }

    [Fact]
    public void An_unknown_scene_id_is_reported_and_changes_nothing()
    {
        _kernel.Kernel.EnterScene(42, _kernel.Screen);

        Assert.True(Log.Has(LogLevel.Error, "The scene doesn't exist, id: 42"));
        Assert.False(_kernel.Kernel.changingMainScene);
        Assert.Equal("Start", _kernel.Kernel.currentScene?.sceneName);
    }

    [Fact]
    public void A_secondary_scene_loads_beside_a_running_change_without_touching_it()
    {
        _kernel.HoldEnter.Add("A");
        _kernel.Kernel.EnterScene(1, _kernel.Screen);
        _kernel.World.Host.RunUntil(() => _kernel.Journal.Contains("start enter A"), 5);

        _kernel.Kernel.EnterScene(3, null);
        _kernel.World.Host.RunUntil(() => _kernel.Journal.Contains("built Extra"), 2);
        // The main change is still waiting for A's enter task. Loading the additive scene neither
        // ended nor replaced it.
        Assert.True(_kernel.Kernel.changingMainScene);
        _kernel.EnterTasks["A"].Complete();
        _kernel.RunUntilSettled();

        Assert.Contains("built Extra", _kernel.Journal);
        Assert.Equal("A", _kernel.Kernel.currentScene?.sceneName);
        // A secondary scene does not enter the kernel's record of current and previous scene, so
        // the previous one is still Start.
        Assert.Equal("Start", _kernel.Kernel.previousScene?.sceneName);
        Assert.NotNull(_kernel.World.Host.Scenes.GetScene("Extra"));
        Assert.DoesNotContain(Log.Entries, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void RestartScene_enters_the_previous_scene_again_without_a_loading_screen()
    {
        _kernel.Kernel.EnterScene(2, null);
        _kernel.RunUntilSettled();
        _kernel.Journal.Clear();

        // "Previous" is the scene left last, so from B this goes back to Start. As that is the
        // initial scene, its enter set is not run.
        _kernel.Kernel.RestartScene();
        _kernel.RunUntilSettled();

        Assert.Equal(["start exit B", "built Start"], _kernel.Journal);
        Assert.Equal("Start", _kernel.Kernel.currentScene?.sceneName);
        Assert.False(_kernel.Screen.IsVisible);
    }

    [Fact]
    public void RestartScene_during_the_locked_phase_releases_the_lock_and_the_loading_screen()
    {
        _kernel.Kernel.EnterScene(1, _kernel.Screen);
        _kernel.World.Host.RunUntil(() => _kernel.Journal.Contains("screen shown"), 2);
        // In this phase a plain EnterScene would be refused, so RestartScene has to give up the
        // running change and its lock before it can enter a scene.
        Assert.True(_kernel.Kernel.enterMainSceneLocked);

        _kernel.Kernel.RestartScene();
        _kernel.RunUntilSettled();

        Assert.False(Log.Has(LogLevel.Error, "EnterScene ignored"));
        // The change to A had already made Start the previous scene, so giving it up leads back to
        // Start.
        Assert.Equal("Start", _kernel.Kernel.currentScene?.sceneName);
        Assert.False(_kernel.Kernel.enterMainSceneLocked);
        Assert.False(_kernel.Screen.IsVisible);

        // A later change is accepted.
        _kernel.Kernel.EnterScene(2, _kernel.Screen);
        _kernel.RunUntilSettled();
        Assert.Equal("B", _kernel.Kernel.currentScene?.sceneName);
    }

    [Fact]
    public void RestartScene_while_the_loading_screen_is_still_showing_hides_it_once_shown()
    {
        _kernel.Kernel.EnterScene(1, _kernel.Screen);
        // The screen ignores Hide during a transition, so a hide requested now would be lost; it
        // has to wait until the screen is fully shown.
        Assert.True(_kernel.Screen.IsTransitioning);

        _kernel.Kernel.RestartScene();
        _kernel.RunUntilSettled();

        Assert.False(_kernel.Screen.IsVisible);
        // Only the screen's lines are compared, as the restart also runs the exit set and a load
        // in between.
        Assert.Equal(["screen shown", "screen hidden"], _kernel.Journal.Where(l => l.StartsWith("screen", StringComparison.Ordinal)));
    }
}
