using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons;
using Cafe.UI.Common;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Settings;

/// <summary>The settings: music and sound, the player's id and the game's version, and the help.</summary>
public sealed class SettingsMenu : CafeMenu
{
    private readonly Action _onSupport;

    public SettingsMenu(UIServices services)
        : base(services) => _onSupport = () => OnContactButtonClick?.Invoke();

    public AudioSettingsWidget? _audioSettingsWidget { get; set; }

    public ButtonBase? _supportButton { get; set; }

    public Label? _userIdLabel { get; set; }

    public Label? _versionLabel { get; set; }

    public Action? OnContactButtonClick { get; set; }

    public string UserId { get; set; } = string.Empty;

    public string Version { get; set; } = string.Empty;

    public void Refresh() => _audioSettingsWidget?.Refresh();

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _audioSettingsWidget?.Initialize();
        _supportButton?.Initialize();
    }

    protected override void DisposeInternal()
    {
        _audioSettingsWidget?.Dispose();
        _supportButton?.Dispose();
        base.DisposeInternal();
    }

    protected override void SubscribeToEventsInternal()
    {
        base.SubscribeToEventsInternal();
        _supportButton?.onClick.Add(_onSupport);
    }

    protected override void UnSubscribeToEventsInternal()
    {
        _supportButton?.onClick.Remove(_onSupport);
        base.UnSubscribeToEventsInternal();
    }

    protected override void PreShow()
    {
        base.PreShow();
        if (_userIdLabel is { } id)
        {
            id.Text = UserId;
        }

        if (_versionLabel is { } version)
        {
            version.Text = Version;
        }

        Refresh();
    }
}
