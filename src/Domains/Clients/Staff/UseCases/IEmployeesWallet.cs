namespace Cafe.Domains.Clients.Staff.UseCases;

/// <summary>The money balance a hire is paid from.</summary>
public interface IEmployeesWallet
{
    double GetAmount();

    bool CanAfford(double price);

    void Spend(double price);

    void Refund(double price);
}
