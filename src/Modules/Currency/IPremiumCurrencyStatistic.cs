/*
 * Records a premium currency's current amount and a maximum, by type.
 */
namespace Cafe.Modules.Currency;

public interface IPremiumCurrencyStatistic
{
    void SetCurrentPremiumCurrency(double amount, string currencyType);

    void SetMaxSpentPremiumCurrency(double amount, string currencyType);
}
