/*
 * Decides whether a view's zone level conditions hold; a null list is accepted.
 */
using Cafe.Domains.Zones.Views;

namespace Cafe.Domains.Zones.Secondary;

public interface IZoneViewVisibilityService
{
    bool AreVisibilityRequirementsMet(IReadOnlyList<ZoneViewVisibilityCondition>? conditions);
}
