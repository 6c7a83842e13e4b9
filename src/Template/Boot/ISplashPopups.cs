namespace Cafe.Template.Boot;

/// <summary>The two popups the splash screen opens over a failed login; the user interface provides them.</summary>
public interface ISplashPopups
{
    /// <summary>The forced-update popup, whose button opens the game's store page.</summary>
    void ShowForcedUpdate();

    /// <summary>The login-error popup with the refusal's code.</summary>
    void ShowLoginError(int errorCode);
}
