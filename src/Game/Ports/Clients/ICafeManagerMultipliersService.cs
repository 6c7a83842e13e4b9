namespace Cafe.Game.Ports.Clients;

/// <summary>The hired managers' multipliers.</summary>
public interface ICafeManagerMultipliersService
{
    float GetTotalProfitsMultiplier();
}
