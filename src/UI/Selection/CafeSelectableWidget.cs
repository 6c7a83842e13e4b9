using Cafe.UI.Widgets;

namespace Cafe.UI.Selection;

/// <summary>A card of a row of which exactly one is selected.</summary>
public abstract class CafeSelectableWidget : CafeWidget
{
    protected bool _selected;

    public bool IsSelected => _selected;

    public void SetSelected(bool selected, bool instant)
    {
        _selected = selected;
        SetSelectedInternal(selected, instant);
    }

    protected virtual void SetSelectedInternal(bool selected, bool instant)
    {
    }
}
