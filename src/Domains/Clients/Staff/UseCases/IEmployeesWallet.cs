namespace Cafe.Domains.Clients.Staff.UseCases;

/// <summary>The money balance a hire is paid from.</summary>
internal interface IEmployeesWallet
{
    double GetAmount();

    bool CanAfford(double price);

    /// <summary>Pays the price, then hires: paid before, given back when the hire fails, saved once after; false when nothing was hired.</summary>
    bool TryPay(string itemId, double price, Func<bool> hire);
}
