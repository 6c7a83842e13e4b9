using Cafe.Game.Ports.Clients;
using Cafe.Modules.Managers;

namespace Cafe.Game.Composition.LiveOps;

/// <summary>
/// The away time and the welcome screen read the hired managers' figures as the staff domain computes them: the
/// profits as a factor and as the percent that factor adds, the extra seconds of away time, and the same at most.
/// </summary>
public sealed class HiredManagerMultipliers(ICafeManagerMultipliersService managers) : IManagerMultipliersService
{
    public float GetTotalProfitsMultiplier() => managers.GetTotalProfitsMultiplier();

    public float GetTotalProfitsPercent() => PercentOf(managers.GetTotalProfitsMultiplier());

    public float GetTotalExtraOfflineTime() => managers.GetTotalExtraOfflineTime();

    public float GetMaxProfitsMultiplier() => managers.GetMaxProfitsMultiplier();

    public float GetMaxProfitsPercent() => PercentOf(managers.GetMaxProfitsMultiplier());

    public float GetMaxExtraOfflineTime() => managers.GetMaxExtraOfflineTime();

    private static float PercentOf(float multiplier) => (multiplier - 1f) * 100f;
}
