namespace Cafe.Domains.Clients.Offers.Secondary;

/// <summary>What the cafe earns a minute, which the money offer pays a number of minutes of; the away simulation answers it.</summary>
public interface IVipIncomeService
{
    double IncomePerMinute { get; }
}
