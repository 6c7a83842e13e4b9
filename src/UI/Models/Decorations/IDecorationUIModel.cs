using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Decorations;

/// <summary>One decoration that fits a point, with how many copies stand nowhere.</summary>
public interface IDecorationUIModel
{
    string DecorationId { get; }

    Sprite? Icon { get; }

    int AvailableAmount { get; }

    bool IsUnlocked { get; }
}
