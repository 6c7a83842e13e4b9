using Cafe.Domains.Clients.Staff.UseCases;

namespace Cafe.Domains.Clients.Tests.Staff.Fixtures;

/// <summary>A money balance set by hand.</summary>
internal sealed class SettableWallet : IEmployeesWallet
{
    public double Amount { get; set; }

    public double GetAmount() => Amount;

    public bool CanAfford(double price) => Amount >= price;

    public void Spend(double price) => Amount -= price;

    public void Refund(double price) => Amount += price;
}
