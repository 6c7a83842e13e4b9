using System.Globalization;
using Cafe.Domains.Economy.Currency.Common;
using Cafe.Engine.Logging;
using Cafe.Modules.Currency;

namespace Cafe.Domains.Economy.Currency.Module;

/// <summary>
/// One soft currency held on the device: its balance, the totals of everything added, the cap of its capacity
/// service, and the listener, statistics and observers told of every change. It sends no analytics itself; it
/// only switches the shared analytics service.
/// </summary>
public sealed class CafeCurrencyController : ICurrencyController
{
    public const string LogTag = "#Currency#";

    private readonly ICurrencyModelConversor<CafeCurrencyModel, CafeCurrencySaveModel> conversor;
    private readonly ILog log;
    private readonly ICurrencyEventListener? listener;
    private readonly ICurrencyStatistic? statistic;
    private readonly CurrencyAnalyticsService? analytics;
    private CafeCurrencySaveModel? saved;

    public CafeCurrencyController(
        string currencyType,
        ICurrencyCapacityService capacityService,
        ICurrencyModelConversor<CafeCurrencyModel, CafeCurrencySaveModel> conversor,
        ILog log,
        ICurrencyEventListener? listener = null,
        ICurrencyStatistic? statistic = null,
        CurrencyAnalyticsService? analytics = null)
    {
        ArgumentNullException.ThrowIfNull(currencyType);
        Model = new CafeCurrencyModel { currencyType = currencyType };
        CapacityService = capacityService ?? throw new ArgumentNullException(nameof(capacityService));
        this.conversor = conversor ?? throw new ArgumentNullException(nameof(conversor));
        this.log = log ?? throw new ArgumentNullException(nameof(log));
        this.listener = listener;
        this.statistic = statistic;
        this.analytics = analytics;
    }

    public CafeCurrencyModel Model { get; private set; }

    public ICurrencyCapacityService CapacityService { get; }

    /// <summary>Told the new balance after every change, load included.</summary>
    public BalanceObservers Observers { get; } = new();

    public string CurrencyType => Model.currencyType;

    public void AddAmount(double amount, string? itemType, string? itemId, string? tag)
    {
        if (!IsValidAmount(amount, "add"))
        {
            return;
        }

        var delta = amount;
        var capacity = CapacityService.CurrencyCapacity;
        if (capacity > 0)
        {
            // A balance already over the cap leaves a negative room, and then the whole amount goes in.
            var room = capacity - Model.amount;
            if (room >= 0)
            {
                delta = Math.Min(room, amount);
            }
        }

        Model.amount += delta;
        Model.accumulatedAmount += delta;
        Model.lifetimeAmount += delta;
        listener?.OnAmountAdded(delta, Model.amount, CurrencyType, tag ?? string.Empty);
        if (statistic is not null)
        {
            statistic.AddToAccumulatedAmount(delta, CurrencyType);
            statistic.SetCurrentAmount(Model.amount, CurrencyType);
            statistic.SetMaxReachedAmount(Model.amount, CurrencyType);
        }

        Observers.Notify(CurrencyType, Model.amount);
    }

    public bool SpendAmount(double amount, string? itemType, string? itemId, string? tag)
    {
        if (!IsValidAmount(amount, "spend") || amount > Model.amount)
        {
            return false;
        }

        Model.amount -= amount;
        listener?.OnAmountSpent(amount, Model.amount, CurrencyType, tag ?? string.Empty);
        statistic?.SetCurrentAmount(Model.amount, CurrencyType);
        Observers.Notify(CurrencyType, Model.amount);
        return true;
    }

    /// <summary>
    /// Gives back a spend whose purchase could not be given after all: the balance returns to what it was, and the
    /// totals of what was earned do not count it.
    /// </summary>
    public void Refund(double amount)
    {
        if (!IsValidAmount(amount, "refund"))
        {
            return;
        }

        Model.amount += amount;
        statistic?.SetCurrentAmount(Model.amount, CurrencyType);
        Observers.Notify(CurrencyType, Model.amount);
    }

    public bool CanAffordCurrencyPrice(double amount) => amount <= Model.amount;

    public double GetAccumulatedAmount() => Model.accumulatedAmount;

    public double GetLifeTimeAmount() => Model.lifetimeAmount;

    public double GetAmount() => Model.amount;

    public double GetAmountPending() => Model.amountPending;

    /// <summary>The cafe saves its currencies with the save root, not one by one.</summary>
    public void Load()
    {
    }

    /// <summary>The cafe saves its currencies with the save root, not one by one.</summary>
    public void Save()
    {
    }

    public void ResetCurrency()
    {
        Model.amount = 0;
        Model.amountPending = 0;
        Model.accumulatedAmount = 0;
        Observers.Notify(CurrencyType, Model.amount);
    }

    /// <summary>Empties the balance and adds the amount, so the totals grow by it and listeners hear an addition.</summary>
    public void SetAmount(double amount, string? tag)
    {
        if (!IsValidAmount(amount, "set"))
        {
            return;
        }

        Model.amount = 0;
        AddAmount(amount, null, null, tag);
    }

    public void SetAmountPending(double amount)
    {
        if (IsValidAmount(amount, "set pending"))
        {
            Model.amountPending = amount;
        }
    }

    public void SetSendAnalytics(bool flag) => analytics?.SetSendAnalytics(flag);

    /// <summary>
    /// The record of the balance; the last one again while it still reads as the model (a save's records are only
    /// read), since most saves find most currencies as they were.
    /// </summary>
    public CafeCurrencySaveModel GeneratePersistentData() =>
        saved is { } last && last.Matches(Model) ? last : saved = conversor.FromModelToSave(Model);

    public void LoadPersistentData(CafeCurrencySaveModel saveRecord)
    {
        ArgumentNullException.ThrowIfNull(saveRecord);
        Model = conversor.FromSaveToModel(saveRecord);
        Model.amount = Loaded(Model.amount, "balance");
        Model.amountPending = Loaded(Model.amountPending, "pending amount");
        Model.accumulatedAmount = Loaded(Model.accumulatedAmount, "accumulated amount");
        Model.lifetimeAmount = Loaded(Model.lifetimeAmount, "lifetime amount");
        Observers.Notify(CurrencyType, Model.amount);
    }

    /// <summary>A saved figure that is negative or not a number is no balance the game can make: it loads as 0.</summary>
    private double Loaded(double saved, string what)
    {
        if (double.IsFinite(saved) && saved >= 0)
        {
            return saved;
        }

        log.Error(LogTag, string.Format(CultureInfo.InvariantCulture, "The saved {0} of {1} is {2}; it is loaded as 0.", what, CurrencyType, saved));
        return 0;
    }

    private bool IsValidAmount(double amount, string operation)
    {
        if (double.IsFinite(amount) && amount >= 0)
        {
            return true;
        }

        log.Error(LogTag, string.Format(
            CultureInfo.InvariantCulture,
            "Refused to {0} {1} {2}: amounts must be finite and not negative.",
            operation,
            amount,
            CurrencyType));
        return false;
    }
}
