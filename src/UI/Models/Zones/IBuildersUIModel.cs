namespace Cafe.UI.Models.Zones;

/// <summary>The zone whose builder frees up first, for the popup shown when no builder is free.</summary>
public interface IBuildersUIModel
{
    string ZoneId { get; }

    string LocalizedZone { get; }

    float Progress { get; }

    float RemainingTime { get; }

    double GemsToFinish { get; }

    bool HasMaxBuilders { get; }
}
