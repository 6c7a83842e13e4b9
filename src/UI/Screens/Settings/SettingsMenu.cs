using Cafe.Engine.UI.Graphics;
using Cafe.UI.Common;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Settings;

/// <summary>The settings: music and sound, the game-services sign-in, help, restoring purchases, the player's id and the game's version.</summary>
public sealed class SettingsMenu : CafeMenu
{
    public SettingsMenu(UIServices services)
        : base(services)
    {
    }

    public GameCenterWidget? _gameCenterWidget { get; set; }

    public AudioSettingsWidget? _audioSettingsWidget { get; set; }

    public RestorePurchasesWidget? _restorePurchasesWidget { get; set; }

    public SupportWidget? _supportWidget { get; set; }

    public Label? _userIdLabel { get; set; }

    public Label? _versionLabel { get; set; }

    public Func<string> UserId { get; set; } = () => string.Empty;

    public string Version { get; set; } = string.Empty;

    /// <summary>Shows the stored state of every toggle.</summary>
    public void Refresh()
    {
        _audioSettingsWidget?.Refresh();
        _gameCenterWidget?.Refresh();
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _gameCenterWidget?.Initialize();
        _audioSettingsWidget?.Initialize();
        _supportWidget?.Initialize();
        _restorePurchasesWidget?.Initialize();
        if (_versionLabel is { } version)
        {
            version.Text = Version;
        }
    }

    protected override void DisposeInternal()
    {
        _gameCenterWidget?.Dispose();
        _audioSettingsWidget?.Dispose();
        _supportWidget?.Dispose();
        _restorePurchasesWidget?.Dispose();
        base.DisposeInternal();
    }

    protected override void PreShow()
    {
        base.PreShow();

        // The player's id is read each time: the menu is built before the login that gives it.
        if (_userIdLabel is { } id)
        {
            id.Text = UserId();
        }

        Refresh();
    }
}
