using Cafe.Engine.Logging;
using Cafe.UI.Models.Research;
using Cafe.UI.States;

namespace Cafe.UI.Screens.Research;

/// <summary>The recipe panel: one child state per recipe state, picked by the model.</summary>
public sealed class RecipeDetailWidget : WidgetWithStates<IInvRecipeDetailUIModel>
{
    public RecipeDetailWidget(ILog log)
        : base(log)
    {
    }

    public override void RefreshData()
    {
        if (Model is { } model)
        {
            SetState(model.State.ToString());
        }
    }
}
