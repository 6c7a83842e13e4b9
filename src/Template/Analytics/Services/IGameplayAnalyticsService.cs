namespace Cafe.Template.Analytics.Services;

/// <summary>The game-analytics service: design, store purchase, resource, error and ad events.</summary>
public interface IGameplayAnalyticsService
{
    /// <summary>The resource currencies the service is configured with; the adapter may rewrite entries in place.</summary>
    IList<string> ResourceCurrencies { get; }

    void Initialize();

    void AddDesignEvent(string eventId);

    void AddDesignEvent(string eventId, float value);

    /// <summary>A store purchase; <paramref name="amountInCents"/> is the price in the smallest unit of the currency.</summary>
    void AddBusinessEvent(string store, string currency, int amountInCents, string itemType, string itemId, string cartType, string receipt, string signature);

    void AddResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId);

    void AddErrorEvent(GameplayErrorSeverity severity, string message);

    void AddAdEvent(string action, string adType, string adNetwork, string placement);
}
