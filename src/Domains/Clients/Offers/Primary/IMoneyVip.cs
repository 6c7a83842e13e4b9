namespace Cafe.Domains.Clients.Offers.Primary;

/// <summary>The offer of money: what watching it pays.</summary>
public interface IMoneyVip : IVipController
{
    double Amount { get; }
}
