using Cafe.Engine.Logging;
using Cafe.UI.Models.Research;
using Cafe.UI.States;

namespace Cafe.UI.Screens.Research;

/// <summary>The panel of a one-level investigation: locked, open to research (also while it runs) or done.</summary>
public abstract class SingleLevelDetailWidget<TModel> : WidgetWithStates<TModel>
    where TModel : ISingleLevelDetailUIModel
{
    public const string Locked = "LOCKED";
    public const string Available = "AVAILABLE";
    public const string Investigated = "INVESTIGATED";

    protected SingleLevelDetailWidget(ILog log)
        : base(log)
    {
    }

    public override void RefreshData()
    {
        if (Model is { } model)
        {
            SetState(model.StateValue switch
            {
                0 => Locked,
                1 => Available,
                _ => Investigated,
            });
        }
    }
}
