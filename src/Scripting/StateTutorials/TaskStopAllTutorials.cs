/*
 * Walks the root objects of the loaded scenes for tutorial tasks, then stops the tutorials of the
 * enabled ones and completes in the same call.
 */
using Cafe.Engine.Scene;

namespace Cafe.Scripting.StateTutorials;

/// <summary>Stops every state-machine tutorial that a task of the loaded scenes started, then completes.</summary>
public sealed class TaskStopAllTutorials : Core.Tasks.Task
{
    private readonly List<SceneObject> _roots = [];
    private readonly List<TaskInitTutorial> _tasks = [];

    protected override void DoStart()
    {
        var world = SceneObject.World;
        for (var s = 0; s < world.SceneCount; s++)
        {
            _roots.Clear();
            world.GetScene(s).GetRootObjects(_roots);
            foreach (var root in _roots)
            {
                root.GetComponentsInChildren(_tasks);
            }
        }

        foreach (var task in _tasks)
        {
            if (task.Enabled)
            {
                // Does nothing for a task whose tutorial is still unset, since the lookup by id
                // happens only when that task starts.
                task.StopTutorial();
            }
        }

        _tasks.Clear();
        _roots.Clear();
        Complete();
    }
}
