using Cafe.Modules.Save;

namespace Cafe.Modules.Currency;

public class CurrencySaveModel
{
    public string currencyType = "";

    public double amount;

    public double amountPending;

    public double accumulatedAmount;

    public double lifetimeAmount;

    public void SetFromModel(CurrencyModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        currencyType = model.currencyType;
        amount = model.amount;
        amountPending = model.amountPending;
        accumulatedAmount = model.accumulatedAmount;
        lifetimeAmount = model.lifetimeAmount;
    }

    /// <summary>
    /// Whether this record reads as <see cref="SetFromModel"/> would make it from <paramref name="model"/> now, to the
    /// bit (a zero of the other sign is written otherwise); a member added there must be compared here.
    /// </summary>
    public bool Matches(CurrencyModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        return string.Equals(currencyType, model.currencyType, StringComparison.Ordinal)
            && SaveRecordChecks.Same(amount, model.amount)
            && SaveRecordChecks.Same(amountPending, model.amountPending)
            && SaveRecordChecks.Same(accumulatedAmount, model.accumulatedAmount)
            && SaveRecordChecks.Same(lifetimeAmount, model.lifetimeAmount);
    }
}
