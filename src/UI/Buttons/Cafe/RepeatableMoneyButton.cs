/*
 * Puts a money price on a button that repeats while held. SetCost stores the price and shows it,
 * and Refresh turns the button on or off by comparing that price with the money. Each purchase can
 * change both, so the owner has to call them again between repeats.
 */
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Common;
using Cafe.UI.Services;

namespace Cafe.UI.Buttons.Cafe;

/// <summary>A money price on a hold-to-repeat button: each repeat is one more purchase while the money lasts.</summary>
public sealed class RepeatableMoneyButton : ButtonRepeatable
{
    private readonly IPrettifierService _prettifier;
    private readonly IUICurrencyService _currencyService;
    private bool _hasCost;

    public RepeatableMoneyButton(UIServices services, IPrettifierService prettifier, IUICurrencyService currencyService)
        : base(services)
    {
        _prettifier = prettifier ?? throw new ArgumentNullException(nameof(prettifier));
        _currencyService = currencyService ?? throw new ArgumentNullException(nameof(currencyService));
    }

    public SceneObject? _freePanel { get; set; }

    public SceneObject? _costPanel { get; set; }

    public Label? _costLabel { get; set; }

    public double _cost { get; private set; }

    public void SetCost(double cost)
    {
        // The panels are set before the early return below, so they follow each call even when the
        // price is the same.
        var free = cost <= 0d;
        _freePanel?.SetActive(free);
        _costPanel?.SetActive(!free);
        // _hasCost lets a first price of 0 through, which would otherwise equal the unset _cost
        // and leave the label as it was.
        if (_hasCost && cost.Equals(_cost))
        {
            return;
        }

        _hasCost = true;
        _cost = cost;
        if (_costLabel is { } label)
        {
            label.Text = _prettifier.ToShortNumber(cost);
        }
    }

    public void Refresh()
    {
        var affordable = _currencyService.HasEnoughCurrency(IUICurrencyService.MONEY, _cost);
        if (affordable != Interactable)
        {
            Interactable = affordable;
        }
    }
}
