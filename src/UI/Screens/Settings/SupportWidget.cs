/*
 * Forwards a click on this settings button to the listener's OnContactButtonClick.
 */
namespace Cafe.UI.Screens.Settings;

/// <summary>The help desk's button.</summary>
public sealed class SupportWidget : SettingsButtonWidget
{
    protected override void OnClick(ISettingsMenuEventsListener listener) => listener.OnContactButtonClick();
}
