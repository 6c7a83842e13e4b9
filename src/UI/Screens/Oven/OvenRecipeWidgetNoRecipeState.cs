using Cafe.UI.Buttons;
using Cafe.UI.Models.Oven;

namespace Cafe.UI.Screens.Oven;

/// <summary>No recipe chosen: only the button that opens the recipe choice.</summary>
public sealed class OvenRecipeWidgetNoRecipeState : OvenRecipeWidgetState
{
    private readonly ButtonClicks _clicks;

    public OvenRecipeWidgetNoRecipeState() => _clicks = new ButtonClicks().Add(() => _prepareButton, () => _listener?.OnChangeButtonClicked());

    public override string StateID => nameof(eOvenActiveRecipeWidgetState.NO_RECIPE);

    public ButtonBase? _prepareButton { get; set; }

    protected override void InitializeInternal() => _clicks.Initialize();

    protected override void DisposeInternal() => _clicks.Dispose();

    protected override void SubscribeToEventsInternal() => _clicks.Subscribe();

    protected override void UnSubscribeToEventsInternal() => _clicks.UnSubscribe();
}
