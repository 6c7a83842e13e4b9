/*
 * Keeps one currency's balance, pending amount and totals in a model, and refuses to add, spend or
 * set an amount that is negative, infinite or NaN. A gain or spend changes the model first and
 * then tells the listener, the statistics and the analytics, so the totals they get are the new
 * ones. Those three may be absent, but Load and Save throw without a persistence service. Records
 * pass through the conversor in both directions.
 */
using Cafe.Engine.Logging;

namespace Cafe.Modules.Currency;

/// <summary>One soft currency's balance and totals, reported to a listener, statistics and analytics.</summary>
public class CurrencyController<TModel, TSave> : ICurrencyController
    where TModel : CurrencyModel, new()
    where TSave : CurrencySaveModel
{
    public const string TAG = "#Currency#";

    private readonly ICurrencyEventListener? listener;
    private readonly ICurrencyStatistic? statistic;
    private readonly ICurrencyPersistenceService<TSave>? persistence;
    private readonly ICurrencyModelConversor<TModel, TSave> conversor;
    private readonly CurrencyAnalyticsService analytics;
    private readonly ILog log;

    public CurrencyController(
        string currencyType,
        ICurrencyModelConversor<TModel, TSave> conversor,
        ILog log,
        ICurrencyEventListener? listener = null,
        ICurrencyStatistic? statistic = null,
        ICurrencyPersistenceService<TSave>? persistence = null,
        IResourceEventSink? analyticsProvider = null)
    {
        Model = new TModel { currencyType = currencyType ?? throw new ArgumentNullException(nameof(currencyType)) };
        this.conversor = conversor ?? throw new ArgumentNullException(nameof(conversor));
        this.log = log ?? throw new ArgumentNullException(nameof(log));
        this.listener = listener;
        this.statistic = statistic;
        this.persistence = persistence;
        analytics = new CurrencyAnalyticsService(analyticsProvider);
    }

    /// <summary>
    /// LoadPersistentData puts another model here, so read it afresh and do not keep a reference
    /// across a load. CurrencyType follows the loaded record too.
    /// </summary>
    public TModel Model { get; private set; }

    public string CurrencyType => Model.currencyType;

    /// <summary>Negative or non-finite amounts are refused: they would lower the totals or poison the balance.</summary>
    public void AddAmount(double amount, string itemType, string itemId, string tag)
    {
        if (!IsValidAmount(amount, "add"))
        {
            return;
        }

        // With a balance of 10 and a lifetime total of 50, adding 5 gives 15 and 55; a later spend
        // lowers only the balance.
        Model.amount += amount;
        Model.accumulatedAmount += amount;
        Model.lifetimeAmount += amount;
        listener?.OnAmountAdded(amount, Model.amount, CurrencyType, tag);
        if (statistic is not null)
        {
            statistic.AddToAccumulatedAmount(amount, CurrencyType);
            statistic.SetCurrentAmount(Model.amount, CurrencyType);
            statistic.SetMaxReachedAmount(Model.amount, CurrencyType);
        }

        analytics.SendEvent(ResourceEventKind.Addition, itemType, itemId, amount, CurrencyType);
    }

    /// <summary>
    /// Returns false with nothing changed or reported if the amount is invalid or above the
    /// balance; only an invalid one is logged. Spending exactly the balance is allowed and leaves
    /// 0.
    /// </summary>
    public bool SpendAmount(double amount, string itemType, string itemId, string tag)
    {
        if (!IsValidAmount(amount, "spend") || amount > Model.amount)
        {
            return false;
        }

        Model.amount -= amount;
        listener?.OnAmountSpent(amount, Model.amount, CurrencyType, tag);
        statistic?.SetCurrentAmount(Model.amount, CurrencyType);
        analytics.SendEvent(ResourceEventKind.Substraction, itemType, itemId, amount, CurrencyType);
        return true;
    }

    public bool CanAffordCurrencyPrice(double amount) => amount <= Model.amount;

    public double GetAccumulatedAmount() => Model.accumulatedAmount;

    public double GetLifeTimeAmount() => Model.lifetimeAmount;

    public double GetAmount() => Model.amount;

    public double GetAmountPending() => Model.amountPending;

    public void SetAmount(double amount, string tag)
    {
        // Checked before the balance is cleared, because AddAmount would refuse a bad amount only
        // after the old balance was gone.
        if (!IsValidAmount(amount, "set"))
        {
            return;
        }

        // Starting from zero makes AddAmount land on the exact amount. Setting 30 over a balance
        // of 100 leaves 30, raises both totals by 30 and is reported as a gain of 30.
        Model.amount = 0;
        AddAmount(amount, "SET", "SET", tag);
    }

    public void SetAmountPending(double amount) => Model.amountPending = amount;

    /// <summary>
    /// The lifetime total survives a reset, and neither the listener nor the statistics are told.
    /// </summary>
    public void ResetCurrency()
    {
        Model.amount = 0;
        Model.amountPending = 0;
        Model.accumulatedAmount = 0;
    }

    public void SetSendAnalytics(bool flag) => analytics.SetSendAnalytics(flag);

    public void Load() => LoadPersistentData(RequirePersistence().Load());

    public void Save() => RequirePersistence().Save(GeneratePersistentData());

    public TSave GeneratePersistentData() => conversor.FromModelToSave(Model);

    /// <summary>
    /// Raises no events and writes no statistics, so restoring a save does not count as a gain.
    /// </summary>
    public void LoadPersistentData(TSave record)
    {
        ArgumentNullException.ThrowIfNull(record);
        Model = conversor.FromSaveToModel(record);
    }

    private ICurrencyPersistenceService<TSave> RequirePersistence() =>
        persistence ?? throw new InvalidOperationException($"Currency {CurrencyType} has no persistence service to load or save through.");

    /// <summary>
    /// Zero passes. NaN must be caught here, since "amount &gt; Model.amount" is false for it and a
    /// spend would turn the balance into NaN.
    /// </summary>
    private bool IsValidAmount(double amount, string operation)
    {
        if (double.IsFinite(amount) && amount >= 0)
        {
            return true;
        }

        log.Error(TAG, FormattableString.Invariant($"Refused to {operation} {amount} {CurrencyType}: amounts must be finite and not negative."));
        return false;
    }
}
