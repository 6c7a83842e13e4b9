using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Scripting.Commands;
using Newtonsoft.Json;

namespace Cafe.Scripting.StateTutorials;

/// <summary>
/// Runs one state-machine tutorial and completes when it finishes, or at once when it may not run or has nothing
/// left to do. A task-set file names the tutorial by its id; the scene binds the tutorial under its progress id.
/// </summary>
public sealed class TaskInitTutorial : Core.Tasks.Task
{
    private Action? _complete;

    public string tutorialId { get; set; } = string.Empty;

    /// <summary>The tutorial to run; looked up by <see cref="tutorialId"/> when not set.</summary>
    [JsonIgnore]
    public TutorialController? tutorial { get; set; }

    [JsonIgnore]
    [Inject(Optional = true)]
    public ILifetimeScope? Container { get; set; }

    public void StopTutorial()
    {
        if (tutorial is { } running)
        {
            running.ResetTutorial();
            running.Disable();
        }
    }

    protected override void DoStart()
    {
        tutorial ??= Container?.ResolveOptionalKeyed<TutorialController>(TutorialController.ProgressIdOf(tutorialId));
        if (tutorial is not { } controller)
        {
            Log?.Warning(ScriptLog.TutorialTag, "No state-machine tutorial is bound for id " + tutorialId + "; the task completes without it");
            Complete();
            return;
        }

        if (!controller.CanBeEnabled)
        {
            Complete();
            return;
        }

        controller.finishCallback = _complete ??= Complete;
        if (!controller.isRunning)
        {
            controller.Enable();
        }
    }
}
