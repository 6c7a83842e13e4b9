using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Zones.Requirements;

/// <summary>A chip of what reaching a level of an element opens.</summary>
public interface IUnlockUIModel
{
    string UnlockId { get; }

    string UnlockType { get; }

    bool ShowLevel { get; }

    int UnlockLevel { get; }

    Sprite? Icon { get; }
}
