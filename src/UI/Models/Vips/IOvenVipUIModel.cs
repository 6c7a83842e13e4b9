using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Vips;

/// <summary>The bake the oven offer finishes; empty text and no picture when the oven bakes nothing.</summary>
public interface IOvenVipUIModel
{
    string RecipeNameLocalized { get; }

    Sprite? RecipeIcon { get; }
}
