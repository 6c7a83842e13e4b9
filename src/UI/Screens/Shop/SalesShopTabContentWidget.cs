/*
 * Keeps a growing list of sale widgets and uses their active flags as the record of which sales
 * are on show. Refresh hides them all, then finds or makes a widget for each buyable sale,
 * activates it and refreshes it. HasContent and the tick read those same flags, so both reflect
 * the last Refresh.
 */
using Cafe.Engine.Scene;
using Cafe.UI.Models.Shop;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Shop;

/// <summary>
/// The running sales inside the offers section. There is one sale widget per sale id; the sales come from the
/// server, so a widget is made the first time its sale runs and kept for the shop's life.
/// </summary>
public sealed class SalesShopTabContentWidget : BaseWidget
{
    private readonly ISalesUIModelsService _salesService;
    /// <summary>
    /// Builds the widget for a sale id inside the given container; Find can match it later only if
    /// the result carries that id in _saleId.
    /// </summary>
    private readonly Func<SceneObject, string, SaleWidget> _create;

    public SalesShopTabContentWidget(ISalesUIModelsService salesService, Func<SceneObject, string, SaleWidget> create)
    {
        _salesService = salesService ?? throw new ArgumentNullException(nameof(salesService));
        _create = create ?? throw new ArgumentNullException(nameof(create));
    }

    public SceneObject? _widgetsContainer { get; set; }

    public List<SaleWidget> _widgets { get; } = [];

    public bool HasContent
    {
        get
        {
            foreach (var widget in _widgets)
            {
                if (widget.SceneObject.ActiveSelf)
                {
                    return true;
                }
            }

            return false;
        }
    }

    public void Refresh()
    {
        // Hiding everything first is what removes ended sales: they are missing from the active
        // list, so nothing below would reach their widgets.
        foreach (var widget in _widgets)
        {
            widget.SceneObject.SetActive(false);
        }

        foreach (var sale in _salesService.GetActiveSales())
        {
            if (!sale.CanBuy)
            {
                continue;
            }

            // Reuses the widget from an earlier refresh, so a sale that returns under the same id
            // adds no second one.
            var widget = Find(sale.SaleId) ?? Make(sale.SaleId);
            if (widget is null)
            {
                continue;
            }

            widget.SceneObject.SetActive(true);
            widget.Refresh();
        }
    }

    protected override void TickInternal(float deltaTime)
    {
        // Hidden widgets are skipped; their time label is brought up to date by the Refresh that
        // shows them again.
        foreach (var widget in _widgets)
        {
            if (widget.SceneObject.ActiveSelf)
            {
                widget.Tick(deltaTime);
            }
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

    /// <summary>
    /// Nothing to subscribe here, since each SaleWidget listens to its own purchase button.
    /// </summary>
    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }

    private SaleWidget? Find(string saleId)
    {
        foreach (var widget in _widgets)
        {
            if (widget._saleId == saleId)
            {
                return widget;
            }
        }

        return null;
    }

    private SaleWidget? Make(string saleId)
    {
        // Without a container no widget can be made, and Refresh passes over the sale.
        if (_widgetsContainer is not { } container)
        {
            return null;
        }

        var widget = _create(container, saleId);
        // InitializeInternal reaches only widgets already in the list when it runs, so one made
        // during a refresh is initialized here. Adding it to the list also hands it to
        // DisposeInternal.
        widget.Initialize();
        _widgets.Add(widget);
        return widget;
    }
}
