namespace Cafe.Domains.Clients.Staff.UseCases;

/// <summary>The money balance a hire is paid from.</summary>
internal interface IEmployeesWallet
{
    double GetAmount();

    bool CanAfford(double price);

    void Spend(double price);

    void Refund(double price);
}
