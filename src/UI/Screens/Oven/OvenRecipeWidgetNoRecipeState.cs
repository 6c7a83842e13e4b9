using Cafe.UI.Buttons;
using Cafe.UI.Models.Oven;

namespace Cafe.UI.Screens.Oven;

/// <summary>No recipe chosen: only the button that opens the recipe choice.</summary>
public sealed class OvenRecipeWidgetNoRecipeState : OvenRecipeWidgetState
{
    public OvenRecipeWidgetNoRecipeState() => Clicks.Add(() => _prepareButton, () => _listener?.OnChangeButtonClicked());

    public override string StateID => nameof(eOvenActiveRecipeWidgetState.NO_RECIPE);

    public ButtonBase? _prepareButton { get; set; }
}
