using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Zones.Secondary;

namespace Cafe.Domains.Economy.Services;

/// <summary>A finished construction runs the research's automatic unlock. Reached lazily: the research reads the zones.</summary>
internal sealed class ZonesAutoUnlockService(Lazy<IInvestigationsAutoUnlockService> autoUnlock) : IZonesAutoUnlockService
{
    public void UnlockAuto() => autoUnlock.Value.UnlockAuto();
}
