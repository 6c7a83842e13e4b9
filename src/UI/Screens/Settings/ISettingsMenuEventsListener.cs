namespace Cafe.UI.Screens.Settings;

/// <summary>What the settings' widgets ask of their menu's controller.</summary>
public interface ISettingsMenuEventsListener
{
    void OnGameCenterToggleChangeValue(bool isOn);

    void OnRestorePurchasesButtonClick();

    void OnContactButtonClick();
}
