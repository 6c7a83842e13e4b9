using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Zones.Secondary;

namespace Cafe.Game.Composition.Economy;

/// <summary>A finished construction runs the research's automatic unlock.</summary>
public sealed class ZonesAutoUnlockService(IInvestigationsAutoUnlockService autoUnlock) : IZonesAutoUnlockService
{
    public void UnlockAuto() => autoUnlock.UnlockAuto();
}
