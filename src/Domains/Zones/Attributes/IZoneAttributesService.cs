namespace Cafe.Domains.Zones.Attributes;

internal interface IZoneAttributesService
{
    ZoneAttributeStaticModel? GetAttribute(string id);

    IEnumerable<ZoneAttributeStaticModel> GetAttributesForZone(string zoneId);
}
