/*
 * Chooses which tutorial runs and passes control from one to the next. Initialize fills the
 * registry from the repository, and no start succeeds until Enable has been called. A start makes
 * the controller active, tells the listener and launches it; CompleteActiveTutorial later records
 * it, clears the active slot and tries the whole registry again. That call can arrive while
 * StartTutorial is still on the stack, so the order of steps in both methods matters.
 */
using Cafe.Engine.Logging;
using Cafe.Scripting.Commands;

namespace Cafe.Scripting.Tutorials;

/// <summary>
/// At most one tutorial runs. Every start attempt first records as done the tutorials whose conditions say so;
/// the first registered tutorial that may start then starts. When one ends, the game is saved and the next that
/// may start starts at once, or the player is given back free play.
/// </summary>
public sealed class TutorialsSystem(
    ITutorialControllerRepository repository,
    ITutorialEventsListener listener,
    ITutorialProgressService progress,
    ITutorialSettingsRepository settings,
    ILog log) : ITutorialsSystem
{
    private readonly Dictionary<string, TutorialController> _controllers = new(StringComparer.Ordinal);
    /// <summary>
    /// Registration order, which is the order of trying; it holds exactly the keys of _controllers,
    /// so lookups by these ids can't miss.
    /// </summary>
    private readonly List<string> _order = [];
    private bool _enabled;

    public TutorialController? ActiveTutorial { get; private set; }

    /// <summary>
    /// A destroyed controller doesn't count as running, so it can't block later starts even while
    /// ActiveTutorial still points to it.
    /// </summary>
    public bool IsAnyTutorialRunning => ActiveTutorial is { IsDestroyed: false };

    public bool IsEnabled => _enabled;

    public IReadOnlyList<string> RegisteredIds => _order;

    public void Initialize()
    {
        foreach (var controller in repository.GetTutorialControllers())
        {
            controller.Initialize();
            var id = controller.Id;
            if (!_controllers.TryAdd(id, controller))
            {
                log.Error(ScriptLog.TutorialTag, "Two tutorials are named " + id + "; the first is kept.");
                continue;
            }

            _order.Add(id);
        }
    }

    public void Dispose()
    {
        foreach (var id in _order)
        {
            _controllers[id].Dispose();
        }

        _controllers.Clear();
        _order.Clear();
        ActiveTutorial = null;
    }

    public void Enable() => _enabled = true;

    public bool TryStartTutorial(IEnumerable<string> ids)
    {
        ArgumentNullException.ThrowIfNull(ids);
        foreach (var id in ids)
        {
            if (TryStartTutorial(id))
            {
                return true;
            }
        }

        return false;
    }

    public bool TryStartTutorial(string id)
    {
        ArgumentNullException.ThrowIfNull(id);
        if (!_enabled || IsAnyTutorialRunning || settings.AreTutorialsDisabled())
        {
            return false;
        }

        // Runs before the completed check, so an id whose own conditions have just marked it done
        // is refused below.
        AutoComplete();
        if (progress.IsCompleted(id))
        {
            return false;
        }

        if (!_controllers.TryGetValue(id, out var controller))
        {
            log.Error(ScriptLog.TutorialTag, "Trying to start tutorial with id: " + id + ", but no tutorial was found with this name");
            return false;
        }

        if (!controller.ShouldStart())
        {
            return false;
        }

        // Set before the launch because a script may end inside StartTutorial, and
        // CompleteActiveTutorial does nothing without an active tutorial.
        ActiveTutorial = controller;
        listener.OnTutorialStarted(controller);
        controller.StartTutorial();
        return true;
    }

    public bool TryStartAnyTutorial()
    {
        // A copy: a tutorial that starts and ends at once starts the next inside this call.
        foreach (var id in _order.ToArray())
        {
            if (TryStartTutorial(id))
            {
                return true;
            }
        }

        return false;
    }

    public void CompleteActiveTutorial()
    {
        if (ActiveTutorial is not { } active)
        {
            return;
        }

        // Recorded before the listener is told, as the listener saves the game; the slot is
        // cleared before the next attempt, which would otherwise be refused as already running.
        active.Complete();
        ActiveTutorial = null;
        listener.OnTutorialFinished(active);
        if (!TryStartAnyTutorial())
        {
            listener.OnReturnToGameplay();
        }
    }

    private void AutoComplete()
    {
        foreach (var id in _order)
        {
            var controller = _controllers[id];
            // The completed check keeps a tutorial from being recorded and reported again at each
            // attempt.
            if (!controller.IsCompleted && controller.ShouldBeCompleted())
            {
                controller.Complete();
                listener.OnTutorialAutocompleted(controller);
            }
        }
    }
}
