/*
 * Keeps a balance in memory and totals what was spent, so tests can check charges.
 */
using Cafe.Domains.Cities.Money;

namespace Cafe.Domains.Cities.Tests;

public sealed class FakeMoney : ICityMoneyService
{
    public double Amount { get; set; } = 10000d;

    public double Spent { get; private set; }

    public bool TrySpend(double amount)
    {
        // A refused spend changes neither figure; spending the exact balance is allowed and leaves
        // 0.
        if (amount < 0d || amount > Amount)
        {
            return false;
        }

        Amount -= amount;
        Spent += amount;
        return true;
    }

    public void SetAmount(double amount) => Amount = amount;

    public void Add(double amount) => Amount += amount;
}
