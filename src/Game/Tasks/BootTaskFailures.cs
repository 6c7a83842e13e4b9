using Cafe.Core.Boot;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Game.Ports.UI;
using Cafe.Modules.CoreTasks;

namespace Cafe.Game.Tasks;

/// <summary>
/// Where a failed start-up or tear-down task ends up: the failure is logged, the loading screen taken away so
/// that the player is not left before a bar that never fills, and a popup offers a retry, which restarts the game
/// through the kernel's restart set. The task itself stays incomplete, so nothing that depends on it (play, and
/// with it saving over a save that could not be restored) runs.
/// </summary>
public sealed class BootTaskFailures
{
    public const string Tag = "#GAME#";
    public const string Title = "Something went wrong";
    public const string Message = "The cafe could not open. Please try again.";

    private readonly ILog _log;
    private readonly IBootErrorPopup _popup;
    private readonly SceneWorld? _world;
    private readonly KernelSettings? _kernel;
    private readonly RestartManagerHolder? _restart;
    private readonly BootOutcome? _outcome;
    private readonly List<string> _failed = [];

    public BootTaskFailures(
        ILog log, IBootErrorPopup popup, SceneWorld? world = null, KernelSettings? kernel = null, RestartManagerHolder? restart = null, BootOutcome? outcome = null)
    {
        _outcome = outcome;
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _popup = popup ?? throw new ArgumentNullException(nameof(popup));
        _world = world;
        _kernel = kernel;
        _restart = restart;
    }

    /// <summary>The names of the tasks that failed, in order.</summary>
    public IReadOnlyList<string> Failed => _failed;

    public bool HasFailed => _failed.Count > 0;

    public void Report(string taskName, Exception error)
    {
        ArgumentNullException.ThrowIfNull(taskName);
        ArgumentNullException.ThrowIfNull(error);
        _failed.Add(taskName);
        _log.Error(Tag, $"The task {taskName} failed: {error.Message}", error);
        _outcome?.Fail($"the start-up task {taskName} failed: {error.Message}");
        HideLoadingScreen();
        _popup.Show(Title, Message, Retry);
    }

    private void Retry()
    {
        if (_restart?.Manager is { } manager)
        {
            _log.Info(Tag, "Retrying: the game restarts.");
            manager.Restart();
        }
        else
        {
            _log.Error(Tag, "Retry asked, but no restart manager is running.");
        }
    }

    private void HideLoadingScreen()
    {
        var name = _kernel?.defaultLoadingScreenName;
        if (_world is null || string.IsNullOrEmpty(name))
        {
            return;
        }

        try
        {
            _world.Find(name)?.GetComponent<ILoadingScreen>()?.Hide();
        }
        catch (Exception error)
        {
            _log.Error(Tag, "The loading screen could not be hidden: " + error.Message, error);
        }
    }
}
