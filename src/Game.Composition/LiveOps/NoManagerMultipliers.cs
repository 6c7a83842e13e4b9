using Cafe.Modules.Managers;

namespace Cafe.Game.Composition.LiveOps;

/// <summary>Until the managers are in the game they multiply by 1 and add no offline time.</summary>
public sealed class NoManagerMultipliers : IManagerMultipliersService
{
    public float GetTotalProfitsMultiplier() => 1f;

    public float GetTotalProfitsPercent() => 0f;

    public float GetTotalExtraOfflineTime() => 0f;

    public float GetMaxProfitsMultiplier() => 1f;

    public float GetMaxProfitsPercent() => 0f;

    public float GetMaxExtraOfflineTime() => 0f;
}
