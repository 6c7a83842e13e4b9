namespace Cafe.Domains.Zones.Attributes;

public interface IZoneAttributesRepository
{
    IReadOnlyDictionary<string, ZoneAttributeStaticModel> Attributes { get; }

    ZoneAttributeStaticModel? GetAttribute(string id);
}
