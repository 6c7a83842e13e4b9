using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Zones.Improvements;

/// <summary>The selected improvement: its bonus now and after the next level, its price and its texts.</summary>
public interface IZoneImprovementUIModel
{
    string Id { get; }

    int Level { get; }

    bool IsMaxLevel { get; }

    bool HasPendingRequirements { get; }

    bool Locked { get; }

    string CurrentBonus { get; }

    /// <summary>What the next level adds; null at the maximum level.</summary>
    string? DeltaBonusFormatted { get; }

    float Progress { get; }

    double Cost { get; }

    string Title { get; }

    string Desc { get; }

    Sprite? Icon { get; }

    Sprite? BonusIcon { get; }
}
