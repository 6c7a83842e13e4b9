/*
 * Checks what the kernel does between Initialize and the end of the start scene's enter set.
 * Initialize starts the boot set within the call, and the enter set follows over later frames once
 * the boot set is complete. These tests call Initialize directly and not the fixture's Boot, which
 * would clear the journal they compare. The last test covers lookups in the scene settings alone.
 */
using Cafe.Core.Tests.Fixtures;
using Cafe.Engine.Logging;

namespace Cafe.Core.Tests.Boot;

public class KernelStartTests
{
    [Fact]
    public void Start_up_runs_the_boot_set_then_the_current_scenes_enter_tasks()
    {
        using var kernel = new KernelFixture();

        kernel.Kernel.Initialize();
        // No frame has been stepped yet: the boot task starts inside Initialize, while the enter
        // set still waits for it.
        Assert.Equal(["start Boot"], kernel.Journal);
        Assert.Equal("Start", kernel.Kernel.currentScene?.sceneName);

        kernel.World.Step(3);
        Assert.Equal(["start Boot", "start enter Start"], kernel.Journal);
        Assert.Equal(60, kernel.World.Host.Loop.TargetFrameRate);
        Assert.True(kernel.World.Log.Has(LogLevel.Info, "Kernel initialized. Start tasks can now be started."));
        Assert.True(kernel.World.Log.Has(LogLevel.Info, "Starting kernel initial tasks."));
    }

    [Fact]
    public void An_active_scene_missing_from_the_settings_is_reported_and_the_boot_set_still_runs()
    {
        using var kernel = new KernelFixture(activeSceneKnown: false);

        kernel.Kernel.Initialize();
        kernel.World.Step(3);

        Assert.Null(kernel.Kernel.currentScene);
        // The start scene and its controller are loaded, but without a settings entry the kernel
        // has no current scene and leaves the enter set alone.
        Assert.Equal(["start Boot"], kernel.Journal);
        Assert.True(kernel.World.Log.Has(LogLevel.Warning, "The initial scene isn't defined in KernelSettings. Add it to fix the error."));
        Assert.True(kernel.World.Log.Has(LogLevel.Warning, "Unable to enter current scene from kernel: "));
    }

    [Fact]
    public void Starting_twice_before_boot_starts_the_enter_set_twice()
    {
        using var kernel = new KernelFixture();

        kernel.Kernel.Initialize();
        // Initialize has already begun one start routine. The second does not replace it: both
        // wait for the boot set, and each then starts the enter set.
        kernel.Kernel.StartTasks();
        kernel.World.Step(4);

        Assert.Equal(2, kernel.Journal.Count(line => line == "start enter Start"));
    }

    [Fact]
    public void StopTasks_stops_the_start_routine_and_the_current_scenes_sets()
    {
        using var kernel = new KernelFixture();
        // Holding the boot task keeps the start routine waiting, so that StopTasks reaches it
        // before the enter set.
        kernel.BootTask.Hold = true;

        kernel.Kernel.Initialize();
        kernel.Kernel.StopTasks();
        // Completing the boot task now would let a routine that was still alive go on to the enter
        // set, which the steps below would reveal.
        kernel.BootTask.Complete();
        kernel.World.Step(5);

        Assert.DoesNotContain("start enter Start", kernel.Journal);
        Assert.True(kernel.BootTask.Stops >= 2);
    }

    [Fact]
    public void Scene_lookups()
    {
        using var kernel = new KernelFixture();
        var settings = kernel.Settings;

        Assert.Equal("B", settings.GetSceneById(2)?.sceneName);
        Assert.Null(settings.GetSceneById(9));
        Assert.Equal(1, settings.GetSceneByName("A")?.id);
        // Names are compared by exact case, so "a" does not find "A".
        Assert.Null(settings.GetSceneByName("a"));
        Assert.Equal(2, settings.GetSceneIndexById(2));
        // An unknown id gives index 0, the same answer as for the first scene. A caller that must
        // tell them apart can use GetSceneById, which gives null.
        Assert.Equal(0, settings.GetSceneIndexById(9));
        Assert.True(settings.GetSceneById(3)!.isAdditive);
        Assert.True(settings.GetSceneById(3)!.isAsync);
        Assert.False(settings.GetSceneById(2)!.isAsync);
    }
}
