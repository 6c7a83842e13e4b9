/*
 * Draws a single sale from two sources: the sales service gives the running sale and its remaining
 * time, and the shop models give the pack it sells. Refresh looks up both by id and fills the
 * button and labels. Ticks then rewrite only the time label, from the Sale that Refresh stored. A
 * click reports that sale's id to Listener, which does the buying.
 */
using System.Globalization;
using Cafe.Core.Localization;
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Formatting;
using Cafe.UI.Models.Shop;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Shop;

/// <summary>One running sale in the shop: its pack, its discount, its time left, and the button that buys it.</summary>
public sealed class SaleWidget : BaseWidget
{
    private readonly ISalesUIModelsService _sales;
    private readonly IShopUIModelsService _packs;
    private readonly IPrettifierService _prettifier;
    private readonly CachedTimeText _time;
    private readonly Action _onClicked;

    public SaleWidget(ISalesUIModelsService sales, IShopUIModelsService packs, IPrettifierService prettifier, ILocalizationService? texts)
    {
        _sales = sales ?? throw new ArgumentNullException(nameof(sales));
        _packs = packs ?? throw new ArgumentNullException(nameof(packs));
        _prettifier = prettifier ?? throw new ArgumentNullException(nameof(prettifier));
        _time = new CachedTimeText(texts, -1);
        _onClicked = OnPurchaseClicked;
    }

    /// <summary>
    /// Key for the lookup in Refresh, and also what SalesShopTabContentWidget compares to find the
    /// widget of a sale.
    /// </summary>
    public string _saleId { get; set; } = string.Empty;

    public PurchaseButton? _purchaseButton { get; set; }

    public Label? _titleLabel { get; set; }

    public Label? _discountLabel { get; set; }

    public Label? _gemsLabel { get; set; }

    public Label? _remainingTimeLabel { get; set; }

    public IShopMenuEventsListener? Listener { get; set; }

    public ISaleUIModel? Sale { get; private set; }

    public void Refresh()
    {
        if (!_sales.TryGetSale(_saleId, out var sale) || sale is null)
        {
            // Clearing Sale stops the countdown and makes clicks do nothing; the labels keep their
            // last text.
            Sale = null;
            return;
        }

        Sale = sale;
        // Sale is already stored here, so the time label goes on ticking even when the pack has no
        // model and the other labels stay as they were.
        if (_packs.GetInAppModel(sale.InAppId) is not { } pack)
        {
            return;
        }

        _purchaseButton?.SetInApp(pack);
        if (_titleLabel is { } title)
        {
            title.Text = pack.Title;
        }

        if (_discountLabel is { } discount)
        {
            // The percent format multiplies by 100, so the discount is a fraction: 0.25 becomes
            // "-25%".
            discount.Text = string.Format(CultureInfo.InvariantCulture, "-{0:0%}", pack.Discount);
        }

        if (_gemsLabel is { } gems)
        {
            gems.Text = _prettifier.ToShortNumber(pack.GemsAmount);
        }

        // Writes the remaining time at once instead of leaving the label stale until the next
        // tick; the zero is not used.
        TickInternal(0f);
    }

    protected override void TickInternal(float deltaTime)
    {
        // The time comes from the sale itself rather than from adding up deltaTime, so missed
        // ticks cause no drift in this widget.
        if (Sale is { } sale && _remainingTimeLabel is { } label)
        {
            label.Text = _time.For(sale.RemainingTime);
        }
    }

    protected override void InitializeInternal() => _purchaseButton?.Initialize();

    protected override void DisposeInternal() => _purchaseButton?.Dispose();

    protected override void SubscribeToEventsInternal() => _purchaseButton?.onClick.Add(_onClicked);

    protected override void UnSubscribeToEventsInternal() => _purchaseButton?.onClick.Remove(_onClicked);

    private void OnPurchaseClicked()
    {
        if (Sale is { } sale)
        {
            Listener?.PurchaseSale(sale.SaleId);
        }
    }
}
