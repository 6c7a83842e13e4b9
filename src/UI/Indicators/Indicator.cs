using Cafe.Engine.Scene;
using Cafe.UI.Widgets;

namespace Cafe.UI.Indicators;

/// <summary>
/// The red dot on a button or card: one of three looks (running, new, to do) or none, chosen from the conditions
/// component on the same object. It changes only when its owner asks it to refresh.
/// </summary>
public sealed class Indicator : BaseWidget
{
    private IIndicatorConditions? _conditions;

    public SceneObject? _actionsToPerformArea { get; set; }

    public SceneObject? _newActionsArea { get; set; }

    public SceneObject? _performingActionArea { get; set; }

    public bool IsActionTakingPlace => _conditions?.IsActionTakingPlace ?? false;

    public bool HasNewActions => _conditions?.HasNewActions ?? false;

    public bool HasActionsToPerform => _conditions?.HasActionsToPerform ?? false;

    public void Refresh()
    {
        SceneObject? shown = null;
        if (IsActionTakingPlace)
        {
            shown = _performingActionArea;
        }
        else if (HasNewActions)
        {
            shown = _newActionsArea;
        }
        else if (HasActionsToPerform)
        {
            shown = _actionsToPerformArea;
        }

        Show(_performingActionArea, shown);
        Show(_newActionsArea, shown);
        Show(_actionsToPerformArea, shown);
    }

    protected override void InitializeInternal() => _conditions = SceneObject.GetComponent<IIndicatorConditions>();

    protected override void DisposeInternal()
    {
    }

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }

    private static void Show(SceneObject? area, SceneObject? shown) => area?.SetActive(area is not null && ReferenceEquals(area, shown));
}
