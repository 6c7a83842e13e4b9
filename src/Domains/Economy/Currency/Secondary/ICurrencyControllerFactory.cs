/*
 * Gives CurrencyService its controllers while hiding their capacity rules and shared collaborators
 * from it.
 */
using Cafe.Domains.Economy.Currency.Module;
using Cafe.Modules.Currency;

namespace Cafe.Domains.Economy.Currency.Secondary;

public interface ICurrencyControllerFactory
{
    CafeCurrencyController CreateCurrencyController(string type);

    IPremiumCurrencyController CreateGemsController();
}
