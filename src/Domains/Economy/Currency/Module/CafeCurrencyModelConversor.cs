/*
 * Copies a currency's five fields between its live model and its save record. Loading builds a
 * fresh model field by field, while saving hands the copying to the record's own SetFromModel, so
 * a field added to one direction needs adding to the other.
 */
using Cafe.Domains.Economy.Currency.Common;
using Cafe.Modules.Currency;

namespace Cafe.Domains.Economy.Currency.Module;

internal sealed class CafeCurrencyModelConversor : ICurrencyModelConversor<CafeCurrencyModel, CafeCurrencySaveModel>
{
    public CafeCurrencyModel FromSaveToModel(CafeCurrencySaveModel record)
    {
        ArgumentNullException.ThrowIfNull(record);
        return new CafeCurrencyModel
        {
            currencyType = record.currencyType,
            amount = record.amount,
            amountPending = record.amountPending,
            accumulatedAmount = record.accumulatedAmount,
            lifetimeAmount = record.lifetimeAmount,
        };
    }

    public CafeCurrencySaveModel FromModelToSave(CafeCurrencyModel model)
    {
        var record = new CafeCurrencySaveModel();
        record.SetFromModel(model);
        return record;
    }
}
