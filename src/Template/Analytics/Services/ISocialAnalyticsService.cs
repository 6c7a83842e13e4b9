namespace Cafe.Template.Analytics.Services;

/// <summary>The social network's app-event analytics: activations, purchases and named app events.</summary>
public interface ISocialAnalyticsService
{
    bool IsInitialized { get; }

    /// <summary>Starts the service; <paramref name="onInitialized"/> runs once it is ready.</summary>
    void Initialize(Action onInitialized);

    void ActivateApp();

    void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object> parameters);

    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters);
}
