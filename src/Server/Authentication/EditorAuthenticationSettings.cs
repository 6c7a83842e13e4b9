namespace Cafe.Server.Authentication;

/// <summary>The local player of the desktop game: its id comes from the settings file, not from code.</summary>
public sealed class EditorAuthenticationSettings
{
    public string forcedEditorSocialUserId { get; set; } = string.Empty;

    public bool forceEditorSocial { get; set; }
}
