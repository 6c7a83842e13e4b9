/*
 * Lets callers work with a currency without knowing the model and save types that
 * CurrencyController takes as parameters.
 */
namespace Cafe.Modules.Currency;

public interface ICurrencyController
{
    string CurrencyType { get; }

    void AddAmount(double amount, string itemType, string itemId, string tag);

    bool CanAffordCurrencyPrice(double amount);

    double GetAccumulatedAmount();

    double GetLifeTimeAmount();

    double GetAmount();

    double GetAmountPending();

    void Load();

    void ResetCurrency();

    void Save();

    void SetAmount(double amount, string tag);

    void SetAmountPending(double amount);

    /// <summary>
    /// False means nothing was taken, so check it before granting what was bought.
    /// </summary>
    bool SpendAmount(double amount, string itemType, string itemId, string tag);

    void SetSendAnalytics(bool flag);
}
