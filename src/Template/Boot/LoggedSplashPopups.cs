using Cafe.Engine.Logging;

namespace Cafe.Template.Boot;

/// <summary>Where no popups are bound (a headless run, a test): the reaction is written to the log, so that a run shows it.</summary>
public sealed class LoggedSplashPopups : ISplashPopups
{
    private const string LogTag = "#Splash#";
    private readonly ILog _log;

    public LoggedSplashPopups(ILog log)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public void ShowForcedUpdate() => _log.Warning(LogTag, "This version of the game must be updated before it can log in.");

    public void ShowLoginError(int errorCode) => _log.Warning(LogTag, "The login failed with the code " + errorCode + ".");
}
