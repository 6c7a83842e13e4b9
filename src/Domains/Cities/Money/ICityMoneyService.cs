namespace Cafe.Domains.Cities.Money;

/// <summary>The money balance as the cities domain uses it: the truck pays from it and a new city starts it afresh.</summary>
internal interface ICityMoneyService
{
    double Amount { get; }

    /// <summary>False, and nothing spent, when the balance is short.</summary>
    bool TrySpend(double amount);

    void SetAmount(double amount);

    void Add(double amount);
}
