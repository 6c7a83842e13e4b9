/*
 * Builds a CurrencyController whose listener, event sink and persistence service are all this
 * object, so a test drives Controller and then reads Reports, Events and Stored. Log and
 * Statistics are set by initializers, which run before the constructor body that passes them on.
 */
using Cafe.Modules.Currency;
using Cafe.Modules.Tests.Fakes;
using Cafe.Modules.Tests.Statistics;

namespace Cafe.Modules.Tests.Currency;

/// <summary>A "money" controller with real statistics and recording listener, analytics and store.</summary>
public sealed class TestCurrency : ICurrencyEventListener, IResourceEventSink, ICurrencyPersistenceService<CurrencySaveModel>
{
    public TestCurrency(string type = "money")
    {
        Controller = new CurrencyController<CurrencyModel, CurrencySaveModel>(
            type, new CurrencyModelConversor(), Log, this, new CurrencyStatistic(Statistics.System), this, this);
    }

    public RecordingLog Log { get; } = new();

    public TestStatistics Statistics { get; } = new();

    public CurrencyController<CurrencyModel, CurrencySaveModel> Controller { get; }

    public List<string> Reports { get; } = [];

    public List<(ResourceEventKind Kind, string ItemType, int Amount)> Events { get; } = [];

    public CurrencySaveModel? Stored { get; set; }

    /// <summary>
    /// The invariant culture keeps 1.5 from being written as "1,5" on some machines, which would
    /// break comparisons with the expected text.
    /// </summary>
    public void OnAmountAdded(double delta, double total, string currencyType, string tag) =>
        Reports.Add(FormattableString.Invariant($"added {delta} {total} {currencyType} {tag}"));

    public void OnAmountSpent(double delta, double total, string currencyType, string tag) =>
        Reports.Add(FormattableString.Invariant($"spent {delta} {total} {currencyType} {tag}"));

    public bool SendResourceEvent(ResourceEventKind kind, string itemType, string itemId, int amount, string currencyType)
    {
        Events.Add((kind, itemType, amount));
        return true;
    }

    /// <summary>
    /// With nothing stored, each call makes a new empty model. A stored one is returned as the same
    /// instance, so later changes to it also show in Stored.
    /// </summary>
    public CurrencySaveModel Load() => Stored ?? new CurrencySaveModel();

    public void Save(CurrencySaveModel record) => Stored = record;
}
