using Cafe.Domains.Zones.Attributes.Primary;
using Cafe.Domains.Zones.Secondary;

namespace Cafe.Domains.Zones.Attributes;

/// <summary>The attributes a zone's improvements raise, in the improvements' order; improvements without one are left out.</summary>
internal sealed class ZoneAttributesService(IZoneAttributesRepository repository, IZoneImprovementBonusIds improvements) : IZoneAttributesService
{
    public ZoneAttributeStaticModel? GetAttribute(string id) => repository.GetAttribute(id);

    public IEnumerable<ZoneAttributeStaticModel> GetAttributesForZone(string zoneId)
    {
        foreach (var bonusId in improvements.GetImprovementBonusIds(zoneId))
        {
            if (repository.Attributes.TryGetValue(bonusId, out var attribute))
            {
                yield return attribute;
            }
        }
    }
}
