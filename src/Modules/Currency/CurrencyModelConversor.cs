/*
 * Copies a currency's figures between the live model and its save record, making a new object each
 * way, so later changes to one do not reach the other.
 */
namespace Cafe.Modules.Currency;

public sealed class CurrencyModelConversor : ICurrencyModelConversor<CurrencyModel, CurrencySaveModel>
{
    public CurrencyModel FromSaveToModel(CurrencySaveModel record)
    {
        ArgumentNullException.ThrowIfNull(record);
        // A field left out here would load as its default.
        return new CurrencyModel
        {
            currencyType = record.currencyType,
            amount = record.amount,
            amountPending = record.amountPending,
            accumulatedAmount = record.accumulatedAmount,
            lifetimeAmount = record.lifetimeAmount,
        };
    }

    public CurrencySaveModel FromModelToSave(CurrencyModel model)
    {
        var record = new CurrencySaveModel();
        record.SetFromModel(model);
        return record;
    }
}
