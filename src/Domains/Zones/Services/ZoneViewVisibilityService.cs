using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Secondary;
using Cafe.Domains.Zones.Views;

namespace Cafe.Domains.Zones.Services;

/// <summary>Met when there are no conditions, or when each named zone is missing or has reached its level.</summary>
internal sealed class ZoneViewVisibilityService(IZonesSystem zonesSystem) : IZoneViewVisibilityService
{
    public bool AreVisibilityRequirementsMet(IReadOnlyList<ZoneViewVisibilityCondition>? conditions)
    {
        if (conditions == null)
        {
            return true;
        }

        for (var i = 0; i < conditions.Count; i++)
        {
            var condition = conditions[i];
            var zone = zonesSystem.Find(condition.requiredZoneId);
            if (zone != null && zone.Model.level < condition.requiredZoneLevel)
            {
                return false;
            }
        }

        return true;
    }
}
