using Cafe.Engine.Logging;
using Cafe.UI.Models.Oven;
using Cafe.UI.States;

namespace Cafe.UI.Screens.Oven;

/// <summary>The oven's active-recipe panel: one child state per <see cref="eOvenActiveRecipeWidgetState"/>, switched by the model.</summary>
public sealed class OvenRecipeWidget : WidgetWithStates<IOvenActiveRecipeUIModel>
{
    private static readonly string[] StateNames = Enum.GetNames<eOvenActiveRecipeWidgetState>();

    public OvenRecipeWidget(ILog log)
        : base(log)
    {
    }

    public void SetListener(IOvenRecipeWidgetListener listener)
    {
        for (var i = 0; i < States.Count; i++)
        {
            (States[i] as OvenRecipeWidgetState)?.SetListener(listener);
        }
    }

    private eOvenActiveRecipeWidgetState? _shown;

    /// <summary>Switches to the model's state; the switch redraws a state that is already current.</summary>
    public override void RefreshData()
    {
        if (Model is { } model)
        {
            var state = model.State;
            _shown = state;
            SetState(StateNames[(int)state]);
        }
    }

    /// <summary>
    /// The oven tells the screens of recipes and deliveries, not of its cook arriving or a bake starting: the panel
    /// looks at the state every frame and switches when it has changed.
    /// </summary>
    protected override void TickInternal(float deltaTime)
    {
        if (Model is { } model && model.State != _shown)
        {
            RefreshData();
        }

        base.TickInternal(deltaTime);
    }
}
