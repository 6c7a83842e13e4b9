namespace Cafe.Template.Analytics.Services;

/// <summary>The install-attribution service: started with the game's key and id, it names the install and takes events.</summary>
public interface IAttributionService
{
    void Initialize(string developerKey, string applicationId, IAttributionCallbacks callbacks);

    /// <summary>Whether the service collects the consent string of the Transparency and Consent Framework.</summary>
    void EnableConsentStringCollection(bool enabled);

    void Start();

    void SetCustomerUserId(string userId);

    void SetCurrencyCode(string currencyCode);

    /// <summary>The service's id of this device and install; empty until it has one.</summary>
    string GetAttributionId();

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}
