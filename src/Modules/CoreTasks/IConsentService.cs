namespace Cafe.Modules.CoreTasks;

/// <summary>The advertising-consent service: an update of the player's consent status, and its form when consent is required.</summary>
public interface IConsentService
{
    /// <summary>Asks for the current status; <paramref name="onDone"/> gets null, or the error's text.</summary>
    void RequestConsentInfoUpdate(bool tagForUnderAgeOfConsent, Action<string?> onDone);

    /// <summary>Loads the form and shows it only when consent is required; <paramref name="onDismissed"/> gets null, or the error's text.</summary>
    void LoadAndShowConsentFormIfRequired(Action<string?> onDismissed);
}
