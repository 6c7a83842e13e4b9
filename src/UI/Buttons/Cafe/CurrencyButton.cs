using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Common;
using Cafe.UI.Services;

namespace Cafe.UI.Buttons.Cafe;

/// <summary>A button that shows a price: a free panel for nothing to pay, a cost panel with its label otherwise.</summary>
public abstract class CurrencyButton : CafeButtonBase
{
    protected CurrencyButton(UIServices services, IUIEventsListener uiEventsListener, IButtonShouldSendEventsService shouldSendEventsService)
        : base(services, uiEventsListener, shouldSendEventsService)
    {
    }

    public SceneObject? _freePanel { get; set; }

    public SceneObject? _costPanel { get; set; }

    public Label? _costLabel { get; set; }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void SetCost(double cost)
    {
        var free = cost <= 0d;
        _freePanel?.SetActive(free);
        _costPanel?.SetActive(!free);
        SetCostInternal(cost);
    }

    public void Refresh() => RefreshInternal();

    protected virtual void RefreshInternal()
    {
    }

    protected abstract void SetCostInternal(double cost);

    /// <summary>Writes the label only when its text changes: owners set costs every frame while a price runs down.</summary>
    protected void WriteCost(string text)
    {
        if (_costLabel is { } label && !string.Equals(label.Text, text, StringComparison.Ordinal))
        {
            label.Text = text;
        }
    }
}
