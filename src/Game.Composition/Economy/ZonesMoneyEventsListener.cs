using Cafe.Domains.Economy.Currency.Secondary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;

namespace Cafe.Game.Composition.Economy;

/// <summary>Money changed: every cafe zone redraws its build and upgrade markers, in the registry's order.</summary>
public sealed class ZonesMoneyEventsListener(IZonesSystem zones) : IMoneyEventsListener
{
    public void OnMoneyUpdated()
    {
        var all = zones.Zones;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] is CafeZoneController zone)
            {
                zone.RefreshWorldIndicators();
            }
        }
    }
}
