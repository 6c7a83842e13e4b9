namespace Cafe.UI.Extend;

/// <summary>A zone's next level as the extend control shows it.</summary>
public interface IExtendButtonUIModel
{
    string ZoneId { get; }

    float BuildDuration { get; }

    double Cost { get; }

    bool IsBuilding { get; }

    bool IsMaxLevel { get; }

    bool CanLevelUp { get; }

    float Progress { get; }

    float RemainingBuildingDuration { get; }

    int AccelerateGemsCost { get; }
}
