namespace Cafe.UI.Models.Zones;

/// <summary>A built zone's next level: what it costs, how long it takes and what holds it back.</summary>
public interface IZoneExpandUIModel
{
    string ZoneId { get; }

    int Level { get; }

    bool IsAtMaxLevel { get; }

    bool IsExpanding { get; }

    bool Locked { get; }

    bool HasPendingRequirements { get; }

    string DescText { get; }

    float Duration { get; }

    float RemainingTime { get; }

    float Progress { get; }

    double Cost { get; }

    int GemsFinishCost { get; }
}
