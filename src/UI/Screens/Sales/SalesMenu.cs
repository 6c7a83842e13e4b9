/*
 * Shows one sale picked by its id and reports what the player presses. SetData finds the sale,
 * then its pack, fills the labels and the buy button, and ticks once; after that a tick only
 * rewrites the time left. The close button, the back key and the buy button change nothing in the
 * menu itself: they go to the listener, so SetListener has to be called before they have any
 * effect.
 */
using System.Globalization;
using Cafe.Core.Localization;
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Common;
using Cafe.UI.Formatting;
using Cafe.UI.Models.Shop;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Sales;

/// <summary>One timed sale: its pack, its discount, its time left and the button that buys it.</summary>
public sealed class SalesMenu : CafeMenu
{
    private readonly IShopUIModelsService _inAppModelsService;
    private readonly IPrettifierService _prettifierService;
    private readonly ISalesUIModelsService _salesModelsService;
    private readonly CachedTimeText _time;
    private readonly Action _onClose;
    private readonly Action _onBuy;
    private ISalesMenuEventsListener? _listener;

    public SalesMenu(UIServices services, IShopUIModelsService inAppModelsService, IPrettifierService prettifierService, ISalesUIModelsService salesModelsService, ILocalizationService? texts)
        : base(services)
    {
        _inAppModelsService = inAppModelsService ?? throw new ArgumentNullException(nameof(inAppModelsService));
        _prettifierService = prettifierService ?? throw new ArgumentNullException(nameof(prettifierService));
        _salesModelsService = salesModelsService ?? throw new ArgumentNullException(nameof(salesModelsService));
        _time = new CachedTimeText(texts, -1);
        // Both handlers are kept in fields because Remove needs the very delegate that Add got;
        // the same lambda written twice gives two unequal ones. The listener is read at the click,
        // so it may be set after construction.
        _onClose = () => _listener?.OnCloseButtonClicked();
        _onBuy = () =>
        {
            // Read at the click, so what is bought is the sale shown at that moment; with no sale
            // the click does nothing.
            if (_saleModel is { } sale)
            {
                _listener?.OnBuySaleButtonClicked(sale.SaleId);
            }
        };
    }

    public PurchaseButton? _buyButton { get; set; }

    /// <summary>Not the framework's close button: closing goes through the controller, which then tells who opened the sale.</summary>
    public Buttons.ButtonBase? _closeButton { get; set; }

    public Label? _titleLabel { get; set; }

    public SceneObject? _discountContainer { get; set; }

    public Label? _discountLabel { get; set; }

    public List<Label> _gemsLabels { get; } = [];

    public Label? _remainingTimeLabel { get; set; }

    public ISaleUIModel? _saleModel { get; private set; }

    public Models.Shop.IInAppUIModel? _inAppModel { get; private set; }

    public void SetListener(ISalesMenuEventsListener listener) => _listener = listener ?? throw new ArgumentNullException(nameof(listener));

    public void SetData(string saleId)
    {
        if (!_salesModelsService.TryGetSale(saleId, out var sale) || sale is null)
        {
            Log.Error(UILog.Tag, ShopPacks.SalesLogTag + " could not get sale with id = " + saleId);
            // With both models cleared the buy button has no sale to report and the ticks leave
            // the time label alone.
            _saleModel = null;
            _inAppModel = null;
            return;
        }

        _saleModel = sale;
        _inAppModel = _inAppModelsService.GetInAppModel(sale.InAppId);
        if (_inAppModel is not { } pack)
        {
            return;
        }

        if (_titleLabel is { } title)
        {
            title.Text = pack.Title;
        }

        // Formatted once, then shared by all the gem labels.
        var gems = _prettifierService.ToShortNumber(pack.GemsAmount);
        foreach (var label in _gemsLabels)
        {
            label.Text = gems;
        }

        _buyButton?.SetInApp(pack);
        // Set both ways, since the menu is reused: a pack without a discount has to hide the badge
        // that the sale before it may have shown.
        _discountContainer?.SetActive(pack.HasDiscount);
        if (pack.HasDiscount && _discountLabel is { } discount)
        {
            // The percent sign in the format multiplies by 100 and the single 0 rounds to a whole
            // number, so a discount of 0.25 reads "-25%". The invariant culture keeps it the same
            // on every device.
            discount.Text = string.Format(CultureInfo.InvariantCulture, "-{0:0%}", pack.Discount);
        }

        // A tick of zero length writes the time at once instead of leaving the label to the next
        // frame.
        TickInternal(0f);
    }

    /// <summary>
    /// Takes the same path as the close button, so the controller's completion callback runs for
    /// the back key too.
    /// </summary>
    public override void OnAndroidBackButtonClicked() => _listener?.OnCloseButtonClicked();

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _buyButton?.Initialize();
        _closeButton?.Initialize();
    }

    protected override void DisposeInternal()
    {
        // The menu's own buttons go before the base, the reverse of InitializeInternal.
        _buyButton?.Dispose();
        _closeButton?.Dispose();
        base.DisposeInternal();
    }

    protected override void SubscribeToEventsInternal()
    {
        base.SubscribeToEventsInternal();
        _closeButton?.onClick.Add(_onClose);
        _buyButton?.onClick.Add(_onBuy);
    }

    protected override void UnSubscribeToEventsInternal()
    {
        _buyButton?.onClick.Remove(_onBuy);
        _closeButton?.onClick.Remove(_onClose);
        base.UnSubscribeToEventsInternal();
    }

    protected override void TickInternal(float deltaTime)
    {
        base.TickInternal(deltaTime);
        if (_saleModel is { } sale && _remainingTimeLabel is { } label)
        {
            label.Text = _time.For(sale.RemainingTime);
        }
    }
}
