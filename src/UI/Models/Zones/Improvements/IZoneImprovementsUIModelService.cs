namespace Cafe.UI.Models.Zones.Improvements;

/// <summary>The models of a zone's improvements menu; each call makes new ones.</summary>
public interface IZoneImprovementsUIModelService
{
    IZoneImprovementsUIModel GetImprovementsForZone(string zoneId);

    /// <summary>The selected improvement, or null (logged) for an id the improvements do not know.</summary>
    IZoneImprovementUIModel? GetImprovement(string improvementId);
}
