namespace Cafe.UI.Screens.Settings;

/// <summary>The button that gives back what the store says was bought.</summary>
public sealed class RestorePurchasesWidget : SettingsButtonWidget
{
    protected override void OnClick(ISettingsMenuEventsListener listener) => listener.OnRestorePurchasesButtonClick();
}
