using Cafe.Core.Utilities;
using Cafe.Engine.UI.Graphics;
using Cafe.Server.Authentication;
using Cafe.UI.Buttons;
using Cafe.UI.Views;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Settings;

/// <summary>
/// The game-services sign-in toggle. It always shows the stored outcome of the last sign-in ("HasBeenAuthenticated"
/// in the device store), never its own guess, so a sign-in that fails falls back when the menu refreshes.
/// </summary>
public sealed class GameCenterWidget : BaseWidget
{
    private readonly DevicePrefsX? _prefs;

    public GameCenterWidget(DevicePrefsX? prefs)
    {
        _prefs = prefs;
        Clicks.Add(() => _toogleButton, () => _listener?.OnGameCenterToggleChangeValue(!IsOn));
    }

    public ISettingsMenuEventsListener? _listener { get; set; }

    public ButtonBase? _toogleButton { get; set; }

    public Label? _infoText { get; set; }

    public string _infoTextValue { get; set; } = string.Empty;

    public string _onText { get; set; } = "On";

    public string _offText { get; set; } = "Off";

    public bool IsOn { get; private set; }

    public void Refresh()
    {
        IsOn = _prefs?.GetBool(AuthenticationKeys.HasBeenAuthenticated) ?? false;
        SettingsSwitchLook.Show(_toogleButton, IsOn, _onText, _offText);
    }

    protected override void InitializeInternal()
    {
        if (_infoText is { } info)
        {
            info.Text = _infoTextValue;
        }

        Refresh();
    }
}
