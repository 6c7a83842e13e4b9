/*
 * Passes a section's life cycle and refresh on to its pack widgets, which the view builder adds to
 * the list beforehand. Derived sections override HasContent and Refresh when they hold more than
 * packs.
 */
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Shop;

/// <summary>One section of the shop page: its pack widgets, each shown only while it has something to sell.</summary>
public class ShopTabContentWidget : BaseWidget
{
    public List<InAppWidget> _widgets { get; } = [];

    /// <summary>
    /// True at the first widget that should show; an empty section has no content.
    /// </summary>
    public virtual bool HasContent
    {
        get
        {
            foreach (var widget in _widgets)
            {
                if (widget.ShouldShow)
                {
                    return true;
                }
            }

            return false;
        }
    }

    public virtual void Refresh()
    {
        // Refreshing comes first, so that ShouldShow is judged on the new data. Hidden widgets are
        // refreshed too, which lets them return.
        foreach (var widget in _widgets)
        {
            widget.Refresh();
            widget.SceneObject.SetActive(widget.ShouldShow);
        }
    }

    protected override void InitializeInternal()
    {
        foreach (var widget in _widgets)
        {
            widget.Initialize();
        }
    }

    protected override void DisposeInternal()
    {
        foreach (var widget in _widgets)
        {
            widget.Dispose();
        }
    }

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }
}
