/*
 * Carries the finished list of a zone's improvement entries and refuses a null list when
 * constructed.
 */
namespace Cafe.UI.Models.Zones.Improvements;

public sealed class ZoneImprovementsUIModel(IReadOnlyList<IZoneImprovementMiniUIModel> improvementModels) : IZoneImprovementsUIModel
{
    public IReadOnlyList<IZoneImprovementMiniUIModel> ImprovementModels { get; } = improvementModels ?? throw new ArgumentNullException(nameof(improvementModels));
}
