using Cafe.Engine.Rendering;
using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Oven;

/// <summary>A recipe figure, filled once when the recipe's model is built.</summary>
public sealed class OvenRecipeAttributeUIModel : IOvenRecipeAttributeUIModel
{
    public string DescriptionLocalized { get; set; } = string.Empty;

    public Sprite? Icon { get; set; }

    public string FormattedValue { get; set; } = string.Empty;

    public Color ImageTintColor { get; set; } = Color.White;

    public Color TextTintColor { get; set; } = Color.White;
}
