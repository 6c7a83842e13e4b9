namespace Cafe.UI.Models.Zones;

/// <summary>The read-only models of a zone's construction, one per view; each call makes a new model.</summary>
public interface IZonesUIModelService
{
    IZoneNotBuiltUIModel? GetZoneNotBuiltModel(string zoneId);

    IZoneTitleUIModel? GetZoneTitleModel(string zoneId);

    IZoneExpandUIModel? GetZoneExpansionModel(string zoneId);

    /// <summary>The zone under construction that finishes first, or null when nothing is being built.</summary>
    IBuildersUIModel? GetBusyBuilder();
}
