namespace Cafe.UI.Widgets;

/// <summary>A widget that redraws itself from the UI models on demand.</summary>
public abstract class CafeWidget : BaseWidget
{
    public abstract void Refresh();
}
