/*
 * Draws one supplier from its model and sends back the order the player picks on the slider.
 * RefreshData does the full redraw, while ticks redraw only the progress bar and remaining time,
 * both through RefreshProgress. A slider move goes from OnAmountValueChanged to the listener, and
 * a second RefreshData then shows whatever amount the model now holds. SetListener has to be
 * called before the slider is used, or moves are dropped and the slider returns to the model's
 * amount.
 */
using System.Globalization;
using Cafe.Core.Localization;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Widgets;
using Cafe.UI.Formatting;
using Cafe.UI.Lists;
using Cafe.UI.Models.Suppliers;
using Cafe.UI.Progress;
using Cafe.UI.Screens.Zones;

namespace Cafe.UI.Screens.Suppliers;

/// <summary>
/// One supplier's row: a locked supplier shows only its product; an available one its order, the slider that
/// changes it, the order's price and the time to the next delivery.
/// </summary>
public sealed class SupplierWidget : PooledWidget<ISupplierUIModel>
{
    private readonly CachedTimeText _remaining;
    /// <summary>
    /// Kept as one delegate so that subscribing and unsubscribing hand the slider the same
    /// instance.
    /// </summary>
    private readonly Action<float> _onAmountValueChanged;
    private IUISuppliersEventsListener? _eventsListener;

    public SupplierWidget(ILocalizationService texts)
    {
        _remaining = new CachedTimeText(texts, -1);
        _onAmountValueChanged = OnAmountValueChanged;
    }

    public SceneObject? _availableContainer { get; set; }

    public Image? _productIcon { get; set; }

    public Label? _productName { get; set; }

    public Label? _amount { get; set; }

    public Slider? _amountSlider { get; set; }

    public ProgressSlider? _progressSlider { get; set; }

    public Label? _cost { get; set; }

    public SceneObject? _unavailableContainer { get; set; }

    public Image? _unavailableProductIcon { get; set; }

    public Label? _unavailableProductName { get; set; }

    public void SetListener(IUISuppliersEventsListener listener) =>
        _eventsListener = listener ?? throw new ArgumentNullException(nameof(listener));

    /// <summary>
    /// Copies the model into the widgets. Each part is optional, and one that was not assigned is
    /// skipped; without a model the method stops after the base refresh.
    /// </summary>
    public override void RefreshData()
    {
        base.RefreshData();
        if (_model is not { } model)
        {
            return;
        }

        var available = model.Available;
        _availableContainer?.SetActive(available);
        _unavailableContainer?.SetActive(!available);
        // A locked row ends here, so the amount, slider, progress and cost keep their old content
        // inside the hidden container.
        if (!available)
        {
            if (_unavailableProductIcon is { } lockedIcon)
            {
                lockedIcon.Sprite = model.Icon;
            }

            if (_unavailableProductName is { } lockedName)
            {
                lockedName.Text = model.LocalizedKey;
            }

            return;
        }

        if (_productIcon is { } icon)
        {
            icon.Sprite = model.Icon;
        }

        if (_productName is { } name)
        {
            name.Text = model.LocalizedKey;
        }

        var amount = model.Amount;
        if (_amount is { } amountLabel)
        {
            amountLabel.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", amount);
        }

        if (_amountSlider is { } slider)
        {
            // The range goes in before the value, so the amount is set against this supplier's
            // maximum and not one left from the row's previous model.
            slider.MaxValue = model.MaxAmount;

            // Setting the order held sends nothing: the change handler sees the model's own amount.
            slider.Value = amount;
        }

        RefreshProgress(model);
        if (_cost is { } cost)
        {
            cost.Text = model.Cost;
        }
    }

    /// <summary>The slider moved: a value other than the order held becomes the new order, in whole units.</summary>
    public void OnAmountValueChanged(float value)
    {
        // The equality test also stops recursion, as RefreshData writes the slider, which can
        // raise this handler again. Moving from 3 to 5 passes 5 to the listener; the refresh then
        // sets the slider to the model's amount and the nested call returns here.
        if (_model is not { } model || value == model.Amount)
        {
            return;
        }

        _eventsListener?.OnAmountValueChanged(model.Product, (int)value);
        RefreshData();
    }

    protected override void SubscribeToEventsInternal()
    {
        base.SubscribeToEventsInternal();
        if (_amountSlider is { } slider)
        {
            slider.ValueChanged += _onAmountValueChanged;
        }
    }

    protected override void UnSubscribeToEventsInternal()
    {
        base.UnSubscribeToEventsInternal();
        if (_amountSlider is { } slider)
        {
            slider.ValueChanged -= _onAmountValueChanged;
        }
    }

    protected override void TickInternal(float deltaTime)
    {
        base.TickInternal(deltaTime);
        if (_model is { Available: true } model)
        {
            RefreshProgress(model);
        }
    }

    private void RefreshProgress(ISupplierUIModel model) => _progressSlider?.Refresh(model.Progress, _remaining.For(model.RemainingTime));
}
