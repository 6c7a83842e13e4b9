using Cafe.Domains.Zones.Primary;
using Cafe.Game.Ports.UI;

namespace Cafe.Domains.Zones.Transfers;

/// <summary>Tells the open menus that a zone's stock changed; the stock of people concerns no menu.</summary>
internal sealed class StorageEventsEmitter(IZonesSystem zonesSystem, IUIStorageEventsListener uiListener) : IStorageEventsEmitter
{
    public void OnStorageUpdated(StorageOwnership ownership)
    {
        if (ownership.Context != StorageOwnership.ZONE)
        {
            return;
        }

        var zone = zonesSystem.Find(ownership.OwnerId);
        if (zone != null)
        {
            uiListener.OnZoneStorageUpdated(zone.Model.id, zone.Model.template.zoneType);
        }
    }
}
