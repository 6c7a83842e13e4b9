using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Zones;

/// <summary>A zone that is not built yet, as its menu shows it; every value is read from the live zone.</summary>
public interface IZoneNotBuiltUIModel
{
    string TitleText { get; }

    string DetailText { get; }

    string DetailDescText { get; }

    double Cost { get; }

    bool HasPendingRequirements { get; }

    float BuildTime { get; }

    bool IsBuilding { get; }

    float RemainingTime { get; }

    float Progress { get; }

    int GemsFinishCost { get; }

    Sprite? ZoneIcon { get; }
}
