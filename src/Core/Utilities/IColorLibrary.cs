using Cafe.Engine.Rendering;

namespace Cafe.Core.Utilities;

/// <summary>The game's named colours ("RARITY_{0}", "UI_COLOR_SALMON", ...).</summary>
public interface IColorLibrary
{
    Color GetAssociatedColor(string key);
}
