namespace Cafe.UI.Services;

/// <summary>The balances as the screens show them, and whether a price is affordable.</summary>
public interface IUICurrencyService
{
    public const string MONEY = "money";
    public const string GEMS = "gems";

    double Money { get; }

    /// <summary>The money as the header shows it: the balance less what is still flying to it.</summary>
    double ShownMoney => Money;

    double Gems { get; }

    /// <summary>The gems as the header shows them: the balance less what a gain still flying holds back.</summary>
    double ShownGems => Gems;

    /// <summary>Spends the amount when the money covers it; answers whether it did.</summary>
    bool TrySpendMoney(double amount);

    /// <summary>For "money" only: whether the balance covers the amount. Any other name is a fault and answers false.</summary>
    bool HasEnoughCurrency(string currency, double amount);

    /// <summary>For "gems" only: whether the balance covers the amount. Any other name is a fault and answers false.</summary>
    bool HasEnoughPremiumCurrency(string currency, int amount);
}
