namespace Cafe.UI.Models.Zones.Improvements;

/// <summary>A zone's improvement list: the zone itself first, then its improvements.</summary>
public interface IZoneImprovementsUIModel
{
    IReadOnlyList<IZoneImprovementMiniUIModel> ImprovementModels { get; }
}
