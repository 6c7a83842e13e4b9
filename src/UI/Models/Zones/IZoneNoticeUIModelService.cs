namespace Cafe.UI.Models.Zones;

/// <summary>Builds the model of a zone for the popups that announce something about it.</summary>
public interface IZoneNoticeUIModelService
{
    /// <summary>The cafe zone of that id, or null for an id no cafe zone has.</summary>
    IZoneNoticeUIModel? GetZoneNoticeModel(string zoneId);
}
