using Cafe.UI.Models.Oven;

namespace Cafe.UI.Screens.Oven;

/// <summary>The bake is done and waits to go to the counter; its text is the scene's own.</summary>
public sealed class OvenRecipeWidgetFinishedState : OvenRecipeWidgetState
{
    public override string StateID => nameof(eOvenActiveRecipeWidgetState.FINISHED);
}
