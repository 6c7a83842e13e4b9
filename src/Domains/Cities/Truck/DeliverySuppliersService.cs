/*
 * Looks up the dock on each call and returns its spawn transform, or null.
 */
using Cafe.Domains.Cities.Suppliers;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Cities.Truck;

/// <summary>Trucks start at the spawn point of the first built suppliers' dock.</summary>
internal sealed class DeliverySuppliersService(IZonesSystem zones, ILog log) : IDeliverySuppliersService
{
    public Transform? GetDeliverySpawnPoint()
    {
        if (zones.FindFirst<SuppliersZoneController>(static zone => zone.IsBuilt) is not { } dock)
        {
            log.Error(DeliveryLog.Tag, "#DELIVERY# could not find suppliers zone");
            return null;
        }

        // A built dock without a view also gives null, but logs nothing; the controller then
        // leaves the truck where its view stands.
        return dock.SuppliersView?.DeliverySpawnPoint;
    }
}
