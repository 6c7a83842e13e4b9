using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Zones.Secondary;

namespace Cafe.Game.Composition.Economy;

/// <summary>A finished construction runs the research's automatic unlock. Reached lazily: the research reads the zones.</summary>
public sealed class ZonesAutoUnlockService(Lazy<IInvestigationsAutoUnlockService> autoUnlock) : IZonesAutoUnlockService
{
    public void UnlockAuto() => autoUnlock.Value.UnlockAuto();
}
