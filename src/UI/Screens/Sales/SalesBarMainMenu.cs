/*
 * Keeps the bar in step with the running sales by rebuilding it whole. Refresh sends the live
 * bubbles back to a pool and then, if there is a container and the first tutorial is done, spawns
 * one bubble for each active sale and a last one for the no-adverts offer. Between rebuilds it
 * only passes ticks on. It is also the listener of its bubbles, and turns their clicks into
 * opening the shop or the sale menu.
 */
using Cafe.Engine.Scene;
using Cafe.Game.Ports.Scripting;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.CafeMenus;
using Cafe.UI.Hud;
using Cafe.UI.Models.Shop;
using Cafe.UI.Screens.Shop;
using Cafe.UI.Services;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Sales;

/// <summary>
/// The main screen's row of running sales, each with its time left, and a bubble for the no-adverts offer while
/// it is on sale; nothing before the first tutorial is done. Rebuilt each time the main screen shows.
/// </summary>
public sealed class SalesBarMainMenu : CafeWidget, ISalesBar, ISalesBarEventsListener
{
    public const string FirstTutorial = "TUT1E_End";

    private readonly CafeUISystem _uiSystem;
    private readonly ISalesUIModelsService _salesUIModelsService;
    private readonly IShopUIModelsService _packs;
    private readonly IUIVideosService _uiVideoService;
    private readonly ITutorialProgressService _tutorialProgressService;
    private readonly Func<SceneObject, MainMenuSaleWidget> _create;
    /// <summary>
    /// Bubbles waiting for reuse, already disposed and switched off. Between calls a bubble is
    /// either here or in _widgets, not in both.
    /// </summary>
    private readonly Stack<MainMenuSaleWidget> _pool = new();

    public SalesBarMainMenu(
        CafeUISystem uiSystem,
        ISalesUIModelsService salesUIModelsService,
        IShopUIModelsService packs,
        IUIVideosService uiVideoService,
        ITutorialProgressService tutorialProgressService,
        Func<SceneObject, MainMenuSaleWidget> create)
    {
        _uiSystem = uiSystem ?? throw new ArgumentNullException(nameof(uiSystem));
        _salesUIModelsService = salesUIModelsService ?? throw new ArgumentNullException(nameof(salesUIModelsService));
        _packs = packs ?? throw new ArgumentNullException(nameof(packs));
        _uiVideoService = uiVideoService ?? throw new ArgumentNullException(nameof(uiVideoService));
        _tutorialProgressService = tutorialProgressService ?? throw new ArgumentNullException(nameof(tutorialProgressService));
        _create = create ?? throw new ArgumentNullException(nameof(create));
    }

    public SceneObject? _container { get; set; }

    public List<MainMenuSaleWidget> _widgets { get; } = [];

    public void Show() => _container?.SetActive(true);

    public void Hide() => _container?.SetActive(false);

    public override void Refresh()
    {
        foreach (var widget in _widgets)
        {
            // One use of a bubble runs from Initialize in Spawn to Dispose here, so a pooled one
            // must be disposed before it is spawned again.
            widget.Dispose();
            widget.SceneObject.SetActive(false);
            _pool.Push(widget);
        }

        // Cleared after the loop, because changing the list inside the foreach would throw, and
        // before the checks below, so a bar that may not show ends up empty.
        _widgets.Clear();
        if (_container is null || !_tutorialProgressService.IsCompleted(FirstTutorial))
        {
            return;
        }

        var noAds = _uiVideoService.HasNoAdsVisible;
        // With sales A and B and the offer visible, _widgets holds A, B, offer, while the children
        // on screen read offer, B, A.
        foreach (var sale in _salesUIModelsService.GetActiveSales())
        {
            Spawn().SetData(sale, Caption(sale.InAppId));
        }

        if (noAds)
        {
            Spawn().SetData(ShopPacks.NoAdsPack, Caption(ShopPacks.NoAdsPack));
        }
    }

    public void OnNoAdsClicked() => ShopOpener.Open(_uiSystem.Controllers, eShopCategoryType.MANAGERS);

    public void OnSaleClicked(string saleId)
    {
        // A missing controller or one of another type makes the click do nothing.
        if (_uiSystem.Controllers.salesMenuController is SalesMenuController sales)
        {
            sales.ShowMenu(saleId, null);
        }
    }

    protected override void InitializeInternal()
    {
    }

    protected override void DisposeInternal()
    {
        foreach (var widget in _widgets)
        {
            widget.Dispose();
            widget.SceneObject.SetActive(false);
            _pool.Push(widget);
        }

        // The pool is kept, so a later Refresh can reuse these bubbles.
        _widgets.Clear();
    }

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }

    protected override void TickInternal(float deltaTime)
    {
        for (var i = 0; i < _widgets.Count; i++)
        {
            _widgets[i].Tick(deltaTime);
        }
    }

    /// <summary>Each new bubble goes first, so the bar shows the sales in reverse order, the no-adverts bubble leading.</summary>
    private MainMenuSaleWidget Spawn()
    {
        // The container is not null here: Refresh, the one caller, returns earlier without it.
        var widget = _pool.Count > 0 ? _pool.Pop() : _create(_container!);
        widget.SceneObject.SetActive(true);
        widget.Transform.SetAsFirstSibling();
        widget.Initialize();
        widget.SetListener(this);
        // Undoes the Hide of a sale that ran out in an earlier use. It has to come before SetData,
        // whose first tick may hide the bubble again if its sale is already over.
        widget.Show();
        _widgets.Add(widget);
        return widget;
    }

    /// <summary>
    /// Without a pack, or without a title on it, the raw id is the caption.
    /// </summary>
    private string Caption(string inAppId) => _packs.GetInAppModel(inAppId)?.Title ?? inAppId;
}
