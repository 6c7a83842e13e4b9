/*
 * Makes plain zone controllers around one shared services bundle, leaving Initialize to be called
 * afterwards.
 */
using Cafe.Domains.Zones.Primary;

namespace Cafe.Domains.Zones.Module;

internal sealed class ZoneControllerDefaultFactory(ZoneControllerServices services) : IZoneControllerFactory
{
    public ZoneController Create(ZoneModel model) => new(model, services);
}
