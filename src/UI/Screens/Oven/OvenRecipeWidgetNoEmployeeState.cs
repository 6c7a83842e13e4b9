/*
 * Supplies only its state id and text key; the base classes put the product's name into that text
 * and draw the picture.
 */
using Cafe.UI.Formatting;
using Cafe.UI.Models.Oven;

namespace Cafe.UI.Screens.Oven;

/// <summary>A recipe waits for an oven cook.</summary>
public sealed class OvenRecipeWidgetNoEmployeeState(Func<string, string> text, SafeFormat format) : OvenRecipeWidgetTextState(text, format)
{
    public override string StateID => nameof(eOvenActiveRecipeWidgetState.NO_EMPLOYEE);

    protected override string TextKey => "UI_OVEN_NO_COOK";
}
