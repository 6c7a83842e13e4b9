using System.Collections;
using Cafe.Core.Tasks;
using Cafe.Engine.Scene;

namespace Cafe.Core.Boot;

/// <summary>The enter and exit task sets of one main scene.</summary>
public sealed class SceneController : Component
{
    public TaskManager? enterTasks { get; set; }

    public TaskManager? exitTasks { get; set; }

    public void StopTasks()
    {
        enterTasks?.StopTasks();
        exitTasks?.StopTasks();
    }

    public void Enter()
    {
        StopTasks();
        enterTasks?.StartTasks();
    }

    public void Exit()
    {
        StopTasks();
        exitTasks?.StartTasks();
    }

    /// <summary>A routine that ends once the enter set has booted.</summary>
    public IEnumerator EnterAndWait() => RunAndWait(enterTasks);

    /// <summary>A routine that ends once the exit set has booted.</summary>
    public IEnumerator ExitAndWait() => RunAndWait(exitTasks);

    private IEnumerator RunAndWait(TaskManager? set)
    {
        StopTasks();
        if (set is null)
        {
            yield break;
        }

        set.StartTasks();
        while (!set.bootCompleted)
        {
            yield return null;
        }
    }
}
