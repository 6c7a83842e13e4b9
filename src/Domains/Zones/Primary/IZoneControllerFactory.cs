/*
 * Makes the controller for a zone model; ZonesSystem then initializes and registers it.
 */
using Cafe.Domains.Zones.Module;

namespace Cafe.Domains.Zones.Primary;

public interface IZoneControllerFactory
{
    ZoneController Create(ZoneModel model);
}
