/*
 * Shows a money price and blocks the button while the money falls short. The base SetCost sets the
 * panels and hands the price to SetCostInternal, which stores it and writes the label. Refresh
 * then asks the currency service about the stored price, so a new price or balance reaches
 * Interactable only at the next Refresh.
 */
using Cafe.Core.PrettyNumbers;
using Cafe.UI.Common;
using Cafe.UI.Services;

namespace Cafe.UI.Buttons.Cafe;

/// <summary>A money price: usable exactly while the money covers it.</summary>
public sealed class MoneyButton : CurrencyButton
{
    private readonly IPrettifierService _prettifier;
    private readonly IUICurrencyService _currencyService;
    /// <summary>
    /// Tells a first price from the default _cost of 0; without it a first SetCost(0) would count
    /// as unchanged and leave the label unwritten.
    /// </summary>
    private bool _hasCost;

    public MoneyButton(
        UIServices services,
        IUIEventsListener uiEventsListener,
        IButtonShouldSendEventsService shouldSendEventsService,
        IPrettifierService prettifier,
        IUICurrencyService currencyService)
        : base(services, uiEventsListener, shouldSendEventsService)
    {
        _prettifier = prettifier ?? throw new ArgumentNullException(nameof(prettifier));
        _currencyService = currencyService ?? throw new ArgumentNullException(nameof(currencyService));
    }

    public double _cost { get; private set; }

    protected override void SetCostInternal(double cost)
    {
        if (_hasCost && cost.Equals(_cost))
        {
            return;
        }

        _hasCost = true;
        _cost = cost;
        WriteCost(_prettifier.ToShortNumber(cost));
    }

    protected override void RefreshInternal()
    {
        var affordable = _currencyService.HasEnoughCurrency(IUICurrencyService.MONEY, _cost);
        if (affordable != Interactable)
        {
            Interactable = affordable;
        }
    }
}
