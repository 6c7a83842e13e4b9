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
}
