/*
 * Converts between a currency's live model and its save record.
 */
namespace Cafe.Modules.Currency;

public interface ICurrencyModelConversor<TModel, TSave>
    where TModel : CurrencyModel
    where TSave : CurrencySaveModel
{
    TModel FromSaveToModel(TSave record);

    TSave FromModelToSave(TModel model);
}
