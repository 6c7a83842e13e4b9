namespace Cafe.UI.Widgets;

/// <summary>A widget for display-only pieces, whose steps have nothing to do.</summary>
public class BaseBehaviourWidget : BaseWidget
{
    protected override void InitializeInternal()
    {
    }

    protected override void DisposeInternal()
    {
    }

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }
}
