using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Zones.Improvements;

/// <summary>One entry of a zone's improvement list.</summary>
public interface IZoneImprovementMiniUIModel
{
    string Id { get; }

    eZoneImprovementState State { get; }

    int Level { get; }

    Sprite? Icon { get; }

    /// <summary>"Research" or "Zone" when that holds the next level back; null otherwise.</summary>
    string? RequiredType { get; }

    int RequiredLevel { get; }
}
