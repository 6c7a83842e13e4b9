/*
 * Shows a store product's price texts on a button. SetInApp does all the work and reads the model
 * once, so it must be called again when the product's price or discount changes.
 */
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Common;
using Cafe.UI.Services;

namespace Cafe.UI.Buttons.Cafe;

/// <summary>The price of a store product, with the price before the discount when there is one.</summary>
public sealed class PurchaseButton : CafeButtonBase
{
    public PurchaseButton(UIServices services, IUIEventsListener uiEventsListener, IButtonShouldSendEventsService shouldSendEventsService)
        : base(services, uiEventsListener, shouldSendEventsService)
    {
    }

    public SceneObject? _discountContainer { get; set; }

    public SceneObject? _noDiscountContainer { get; set; }

    public Label[] _priceLabels { get; set; } = [];

    public Label? _noDiscountPriceLabel { get; set; }

    public void SetInApp(IInAppUIModel inApp)
    {
        ArgumentNullException.ThrowIfNull(inApp);
        // Both containers go dark first, so a button reused for another product keeps nothing of
        // the last one; the branch below then lights just one.
        _discountContainer?.SetActive(false);
        _noDiscountContainer?.SetActive(false);
        if (inApp.HasDiscount)
        {
            _discountContainer?.SetActive(true);
            if (_noDiscountPriceLabel is { } original)
            {
                original.Text = inApp.OriginalPrice;
            }
        }
        else
        {
            _noDiscountContainer?.SetActive(true);
        }

        // The price to pay goes into all the labels, discounted or not, so labels inside either
        // container are filled.
        for (var i = 0; i < _priceLabels.Length; i++)
        {
            _priceLabels[i].Text = inApp.Price;
        }
    }
}
