/*
 * Runs single tasks through a real TaskManager on the headless host from TestRestart. SetOf wraps
 * a task in a set of its own, StartTasks starts it, and the host's loop then moves time on. One
 * test instead checks the names under which task types are registered.
 */
using Cafe.Core.Tasks;
using Cafe.Modules.Restart;

namespace Cafe.Modules.Tests.Restart;

public sealed class CoreTasksTests : IDisposable
{
    private readonly TestRestart r = new();

    public void Dispose() => r.Dispose();

    private TaskManager SetOf(Cafe.Core.Tasks.Task task)
    {
        // The scene is shared by repeated calls within one test, so a second set lands beside the
        // first.
        var scene = r.Host.Scenes.GetScene("Tasks") ?? r.Host.Scenes.CreateScene("Tasks");
        var holder = scene.CreateObject("set");
        var manager = holder.AddComponent<TaskManager>();
        // The set runs on the host's loop, which is why RunFor moves its tasks forward.
        manager.Clock = r.Host.Loop;
        new Cafe.Engine.Scene.SceneObject(holder, task.GetType().Name).AddComponent(task);
        manager.SetTasks([task]);
        return manager;
    }

    [Fact]
    public void A_wait_completes_after_its_seconds()
    {
        var wait = new TaskWait { secondsToWait = 2f };
        SetOf(wait).StartTasks();

        r.Host.RunFor(1.9);
        Assert.False(wait.IsCompleted);
        // 1.9 seconds are short of the 2 second wait; 0.2 more make 2.1 and pass it.
        r.Host.RunFor(0.2);
        Assert.True(wait.IsCompleted);
    }

    [Fact]
    public void Unloading_removes_a_loaded_scene_and_a_missing_one_completes_at_once()
    {
        r.Host.Scenes.CreateScene("Old City");
        var unload = new TaskUnloadScene { sceneName = "Old City", Scenes = r.Host.Scenes };
        var set = SetOf(unload);

        set.StartTasks();
        Assert.True(unload.IsCompleted);
        Assert.Null(r.Host.Scenes.GetScene("Old City"));

        // The same task runs again with its scene already gone, and must still complete or its set
        // would hang.
        set.StartTasks();
        Assert.True(unload.IsCompleted);
    }

    [Fact]
    public void Task_set_files_can_name_every_task_type()
    {
        var registry = ModulesTaskTypes.Register(new TaskTypeRegistry());
        foreach (var name in new[] { "TaskEnterInitialScene", "TaskEnterScene", "TaskUnloadScene", "TaskWait", "TaskRestart", "TaskEnableInactivityCheck", "TaskStartKernel", "TaskStopKernel", "TaskStopWebCallEngine" })
        {
            Assert.True(registry.IsRegistered(name), name);
        }
    }

    [Fact]
    public void A_restart_task_restarts_and_the_enable_task_turns_the_inactivity_check_on()
    {
        var enable = new TaskEnableInactivityCheck { restartManager = r.Manager };
        SetOf(enable).StartTasks();
        Assert.False(r.Manager.isInactivityCheckDisabled);

        var restart = new TaskRestart { restartManager = r.Manager };
        SetOf(restart).StartTasks();
        Assert.Equal(1, r.RestartTask.Runs);
        // The enable task had set this to false, so true here shows that the restart itself
        // switched the check off again.
        Assert.True(r.Manager.isInactivityCheckDisabled);
    }
}
