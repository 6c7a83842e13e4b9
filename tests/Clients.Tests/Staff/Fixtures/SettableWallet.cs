/*
 * Holds a balance that tests set directly. TryPay deducts the price first, then runs the hire
 * callback, and adds the price back when the callback returns false.
 */
using Cafe.Domains.Clients.Staff.UseCases;

namespace Cafe.Domains.Clients.Tests.Staff.Fixtures;

/// <summary>A money balance set by hand.</summary>
internal sealed class SettableWallet : IEmployeesWallet
{
    public double Amount { get; set; }

    public double GetAmount() => Amount;

    public bool CanAfford(double price) => Amount >= price;

    public bool TryPay(string itemId, double price, Func<bool> hire)
    {
        if (Amount < price)
        {
            return false;
        }

        // The callback therefore sees the reduced balance.
        Amount -= price;
        if (hire())
        {
            return true;
        }

        Amount += price;
        return false;
    }
}
