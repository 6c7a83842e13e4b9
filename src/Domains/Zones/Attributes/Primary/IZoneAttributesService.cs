
/*
 * Looks up display attributes by id or by zone.
 */
namespace Cafe.Domains.Zones.Attributes.Primary;

public interface IZoneAttributesService
{
    ZoneAttributeStaticModel? GetAttribute(string id);

    IEnumerable<ZoneAttributeStaticModel> GetAttributesForZone(string zoneId);
}
