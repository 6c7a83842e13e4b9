using Cafe.UI.Models.Zones.Improvements;

namespace Cafe.UI.Screens.Zones.Composition;

/// <summary>Reaches the improvement models only when a screen first asks.</summary>
public sealed class LazyZoneImprovementsUIModelService(Lazy<IZoneImprovementsUIModelService> inner) : IZoneImprovementsUIModelService
{
    public IZoneImprovementsUIModel GetImprovementsForZone(string zoneId) => inner.Value.GetImprovementsForZone(zoneId);

    public IZoneImprovementUIModel? GetImprovement(string improvementId) => inner.Value.GetImprovement(improvementId);
}
