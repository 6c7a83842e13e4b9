using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Zones.Requirements;

/// <summary>A chip of what an element still needs before its next level.</summary>
public interface IRequirementUIModel
{
    string RequirementType { get; }

    bool Satisfied { get; }

    bool Locked { get; }

    Sprite? Icon { get; }

    bool ShowLevel { get; }

    string RequiredId { get; }

    int RequiredLevel { get; }
}
