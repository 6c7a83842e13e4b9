namespace Cafe.Domains.Clients.Offers.Primary;

/// <summary>The offer of more candidates: how many the draft shows with it.</summary>
public interface IMoreEmployeesVip : IVipController
{
    int Amount { get; }
}
