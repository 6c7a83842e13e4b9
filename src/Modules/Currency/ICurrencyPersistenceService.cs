/*
 * Loads and stores the save record of a currency for CurrencyController.
 */
namespace Cafe.Modules.Currency;

public interface ICurrencyPersistenceService<TSave>
    where TSave : CurrencySaveModel
{
    TSave Load();

    void Save(TSave record);
}
