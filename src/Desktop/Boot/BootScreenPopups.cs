using Cafe.Engine.Logging;
using Cafe.Modules.CoreTasks;
using Cafe.Template.Boot;

namespace Cafe.Desktop.Boot;

/// <summary>
/// The splash's two popups on the drawn boot screen. The login error's retry restarts the game through the kernel's
/// restart set, which logs in again from the start.
/// </summary>
public sealed class BootScreenPopups : ISplashPopups
{
    private const string Tag = "#Splash#";
    private readonly SplashScreenDrawing _drawing;
    private readonly RestartManagerHolder? _restart;
    private readonly ILog _log;
    private readonly Action _retry;

    public BootScreenPopups(SplashScreenDrawing drawing, ILog log, RestartManagerHolder? restart = null)
    {
        _drawing = drawing ?? throw new ArgumentNullException(nameof(drawing));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _restart = restart;
        _retry = Retry;
    }

    public void ShowForcedUpdate()
    {
        _log.Warning(Tag, "This version of the game must be updated before it can log in.");
        _drawing.Screen.ShowForcedUpdate();
    }

    public void ShowLoginError(int errorCode)
    {
        _log.Warning(Tag, "The login failed with the code " + errorCode + "; the player is offered a retry.");
        _drawing.Screen.ShowLoginError(errorCode, _retry);
    }

    private void Retry()
    {
        if (_restart?.Manager is { } manager)
        {
            _log.Info(Tag, "Retrying the login: the game restarts.");
            manager.Restart();
        }
        else
        {
            _log.Error(Tag, "Retry asked, but no restart manager is running.");
        }
    }
}
