using Cafe.Core.Utilities;

namespace Cafe.Server.Authentication;

/// <summary>The desktop's local player: signs in only when the settings force it, with the user id the settings give.</summary>
public sealed class EditorAuthenticationSystem : IAuthenticationSystem
{
    private readonly EditorAuthenticationSettings _settings;
    private readonly DevicePrefsX _prefs;
    private bool _signedIn;

    public EditorAuthenticationSystem(EditorAuthenticationSettings settings, DevicePrefsX prefs)
    {
        _settings = settings;
        _prefs = prefs;
    }

    public string SocialNetworkName => "Editor";

    public bool IsAuthenticated => _settings.forceEditorSocial && _signedIn;

    public void Authenticate(Action<string>? onSuccess, Action<string>? onError)
    {
        _signedIn = _settings.forceEditorSocial;
        if (_signedIn)
        {
            _prefs.SetBool(AuthenticationKeys.HasBeenAuthenticated, true);
            onSuccess?.Invoke(_settings.forcedEditorSocialUserId);
        }
        else
        {
            _prefs.SetBool(AuthenticationKeys.HasBeenAuthenticated, false);
            onError?.Invoke("Force user social is false, so authentication error");
        }
    }

    public string? GetUserId() => IsAuthenticated ? _settings.forcedEditorSocialUserId : null;

    /// <summary>Signs the local player out and forgets it, so the next start does not sign in again.</summary>
    public void SignOff()
    {
        _signedIn = false;
        _prefs.SetBool(AuthenticationKeys.HasBeenAuthenticated, false);
    }
}
