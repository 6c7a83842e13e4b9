using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Garden;

/// <summary>One crop the garden can grow.</summary>
public interface ICropSelectUIModel
{
    string Id { get; }

    string Product { get; }

    bool IsUnlocked { get; }

    string Name { get; }

    string Description { get; }

    Sprite? Icon { get; }
}
