/*
 * Turns each gameplay analytics call into one named entry with a small JSON body and hands it to
 * the shared journal. The only state held here is the list of resource currencies, which callers
 * may edit. Initialize records that list as it stands at the call, so edits to it must come first
 * to show in the entry. No event method checks that Initialize has run.
 */
using Cafe.Template.Analytics.Services;
using Newtonsoft.Json.Linq;

namespace Cafe.Template.Analytics.Local;

/// <summary>The desktop's stand-in for the game-analytics service: each event becomes a line of the local journal.</summary>
public sealed class LocalGameplayAnalyticsService : IGameplayAnalyticsService
{
    private const string Service = "gameplay";
    private readonly LocalAnalyticsJournal _journal;

    public LocalGameplayAnalyticsService(LocalAnalyticsJournal journal, TemplateAnalyticsSettings settings)
    {
        _journal = journal ?? throw new ArgumentNullException(nameof(journal));
        ArgumentNullException.ThrowIfNull(settings);
        // Copies the names into a new list, so entries rewritten through ResourceCurrencies leave
        // the settings object unchanged.
        ResourceCurrencies = [.. settings.resourceCurrencies];
    }

    public IList<string> ResourceCurrencies { get; }

    public void Initialize() => _journal.Write(Service, "initialize", new JObject { ["resourceCurrencies"] = new JArray(ResourceCurrencies) });

    public void AddDesignEvent(string eventId) => _journal.Write(Service, "design", new JObject { ["id"] = eventId });

    /// <summary>
    /// Zero is written like any other value; only the overload without a value leaves the field
    /// out, so the two stay distinguishable in the journal.
    /// </summary>
    public void AddDesignEvent(string eventId, float value) => _journal.Write(Service, "design", new JObject { ["id"] = eventId, ["value"] = value });

    // The receipt and its signature prove a purchase to a store's checker; no such checker stands behind this
    // stand-in, and they are not kept on the device.
    public void AddBusinessEvent(string store, string currency, int amountInCents, string itemType, string itemId, string cartType, string receipt, string signature) =>
        _journal.Write(Service, "business", new JObject
        {
            ["store"] = store,
            ["currency"] = currency,
            ["amount"] = amountInCents,
            ["itemType"] = itemType,
            ["itemId"] = itemId,
            ["cartType"] = cartType,
            ["hasReceipt"] = !string.IsNullOrEmpty(receipt),
        });

    /// <summary>
    /// The flow is written by name, so Sink appears as "Sink" and not 2. The amount keeps the sign
    /// the caller gave it; the direction is in the flow alone.
    /// </summary>
    public void AddResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        _journal.Write(Service, "resource", new JObject
        {
            ["flow"] = flow.ToString(),
            ["currency"] = currency,
            ["amount"] = amount,
            ["itemType"] = itemType,
            ["itemId"] = itemId,
        });

    public void AddErrorEvent(GameplayErrorSeverity severity, string message) =>
        _journal.Write(Service, "error", new JObject { ["severity"] = severity.ToString(), ["message"] = message });

    public void AddAdEvent(string action, string adType, string adNetwork, string placement) =>
        _journal.Write(Service, "ad", new JObject { ["action"] = action, ["adType"] = adType, ["adNetwork"] = adNetwork, ["placement"] = placement });
}
