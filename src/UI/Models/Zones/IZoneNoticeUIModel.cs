namespace Cafe.UI.Models.Zones;

/// <summary>A zone as a popup about it shows it: its names' keys, its level, and whether it is a garden plot.</summary>
public interface IZoneNoticeUIModel
{
    string Id { get; }

    int Level { get; }

    /// <summary>The key of its kind's name in "ZONES" (without the "_NAME" suffix); its id when it has none.</summary>
    string LocalizationKey { get; }

    /// <summary>The key that tells two zones of one kind apart (without the "_NAME" suffix); its id when it has none.</summary>
    string UniqueLocalizationKey { get; }

    bool IsPlot { get; }
}
