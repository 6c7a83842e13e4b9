namespace Cafe.Domains.Clients.Offers.Primary;

/// <summary>The offer of a faster kitchen: by how much, and for how many seconds.</summary>
public interface IBoostKitchenVip : IVipController
{
    float Multiplier { get; }

    float Duration { get; }
}
