using Cafe.Engine.Rendering;
using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Oven;

/// <summary>One figure of an oven recipe (units, price, demand, satisfaction), tinted when a trait raises it.</summary>
public interface IOvenRecipeAttributeUIModel
{
    string DescriptionLocalized { get; }

    Sprite? Icon { get; }

    string FormattedValue { get; }

    Color ImageTintColor { get; }

    Color TextTintColor { get; }
}
