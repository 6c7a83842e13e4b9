/*
 * Records each call to the app-analytics service as one entry of the shared LocalAnalyticsJournal,
 * under the service name "app". It keeps no state of its own and enforces no order of calls;
 * masking, time stamps and file errors are left to the journal.
 */
using Cafe.Template.Analytics.Services;
using Newtonsoft.Json.Linq;

namespace Cafe.Template.Analytics.Local;

/// <summary>The desktop's stand-in for the app-analytics service: events and consent flags become lines of the local journal.</summary>
public sealed class LocalAppAnalyticsService : IAppAnalyticsService
{
    private const string Service = "app";
    private readonly LocalAnalyticsJournal _journal;

    public LocalAppAnalyticsService(LocalAnalyticsJournal journal)
    {
        _journal = journal ?? throw new ArgumentNullException(nameof(journal));
    }

    public void Initialize() => _journal.Write(Service, "initialize");

    public void SetConsent(bool analyticsStorage, bool adStorage, bool adUserData, bool adPersonalization) =>
        _journal.Write(Service, "consent", new JObject
        {
            ["analyticsStorage"] = analyticsStorage,
            ["adStorage"] = adStorage,
            ["adUserData"] = adUserData,
            ["adPersonalization"] = adPersonalization,
        });

    /// <summary>
    /// An event without parameters has no "parameters" member in its line, whereas the other
    /// overload writes one even for an empty list.
    /// </summary>
    public void LogEvent(string name) => _journal.Write(Service, "event", new JObject { ["name"] = name });

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        ArgumentNullException.ThrowIfNull(parameters);
        var values = new JObject();
        foreach (var (key, value) in parameters)
        {
            // Values keep their JSON type, so a number stays a number. When a key occurs twice the
            // later value replaces the earlier one.
            values[key] = JToken.FromObject(value);
        }

        _journal.Write(Service, "event", new JObject { ["name"] = name, ["parameters"] = values });
    }
}
