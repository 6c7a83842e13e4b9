/*
 * Writes social analytics calls to the journal and keeps one flag saying whether Initialize has
 * run. Initialize finishes synchronously: the flag is set, the entry written and the callback run
 * before it returns. The other methods write without looking at the flag.
 */
using Cafe.Template.Analytics.Services;
using Newtonsoft.Json.Linq;

namespace Cafe.Template.Analytics.Local;

/// <summary>The desktop's stand-in for the social network's app-event analytics: ready at once, every call a line of the local journal.</summary>
public sealed class LocalSocialAnalyticsService : ISocialAnalyticsService
{
    private const string Service = "social";
    private readonly LocalAnalyticsJournal _journal;

    public LocalSocialAnalyticsService(LocalAnalyticsJournal journal)
    {
        _journal = journal ?? throw new ArgumentNullException(nameof(journal));
    }

    public bool IsInitialized { get; private set; }

    public void Initialize(Action onInitialized)
    {
        ArgumentNullException.ThrowIfNull(onInitialized);
        // Set before the callback runs, so code in it that reads IsInitialized already finds the
        // service ready.
        IsInitialized = true;
        _journal.Write(Service, "initialize");
        onInitialized();
    }

    public void ActivateApp() => _journal.Write(Service, "activate");

    public void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object> parameters) =>
        _journal.Write(Service, "purchase", new JObject { ["amount"] = amount, ["currency"] = currency, ["parameters"] = JObject.FromObject(parameters) });

    /// <summary>
    /// Absent parts are left out rather than written as null: a name with two nulls gives only
    /// "name", while a value of 0 still gives "valueToSum".
    /// </summary>
    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters)
    {
        var fields = new JObject { ["name"] = name };
        if (valueToSum is { } value)
        {
            fields["valueToSum"] = value;
        }

        if (parameters is not null)
        {
            fields["parameters"] = JObject.FromObject(parameters);
        }

        _journal.Write(Service, "event", fields);
    }
}
