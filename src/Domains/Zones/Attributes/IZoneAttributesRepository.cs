/*
 * Gives zone attributes by id, as a whole dictionary or one by one.
 */
using Cafe.Domains.Zones.Attributes.Primary;

namespace Cafe.Domains.Zones.Attributes;

internal interface IZoneAttributesRepository
{
    IReadOnlyDictionary<string, ZoneAttributeStaticModel> Attributes { get; }

    ZoneAttributeStaticModel? GetAttribute(string id);
}
