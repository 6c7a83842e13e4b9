/*
 * Pairs the views of the store's screens with their controllers, giving them one menu system and
 * one set of services. The constructor prepares the view builders, and each method then builds a
 * view under the given parent and returns its controller, or hooks the sales bar into the system.
 */
using Cafe.Engine.Scene;
using Cafe.UI.CafeMenus;
using Cafe.UI.Services;
using Cafe.UI.Views;

namespace Cafe.UI.Screens.Shop;

/// <summary>The store's screens over their views, made for the cafe scene's menu stack and bound in one call.</summary>
public sealed class ShopScreens
{
    private readonly CafeUISystem _system;
    private readonly ShopScreenServices _services;
    private readonly ShopScreenViews _views;
    private readonly Vips.VipScreenViews? _vipViews;
    private readonly Sales.SalesScreenViews _salesViews;

    /// <summary>
    /// The sales views receive the shop views so that they can reuse their parts, and one
    /// should-send service is shared by the shop and VIP buttons.
    /// </summary>
    public ShopScreens(CafeUISystem system, UIBuilder ui, ShopScreenServices services, IUIEventsListener events)
    {
        _system = system ?? throw new ArgumentNullException(nameof(system));
        _services = services ?? throw new ArgumentNullException(nameof(services));
        var shouldSend = new CafeButtonShouldSendEventsService(system.InputModule);
        _views = new ShopScreenViews(ui, services, events, shouldSend);
        _salesViews = new Sales.SalesScreenViews(ui, services, _views);
        _vipViews = services.VipModels is { } vipModels ? new Vips.VipScreenViews(ui, events, shouldSend, services.Videos, vipModels, services.Prettifier) : null;
    }

    /// <summary>The VIP popup, or null in a scene without the offers.</summary>
    public Vips.VipPopupController? Vip(SceneObject parent)
    {
        // Both the models and the commands are required; with either missing, no view is built.
        if (_vipViews is null || _services.VipCommands is not { } commands)
        {
            return null;
        }

        var view = _vipViews.Popup(parent);
        // The controllers are read when the callback runs, so the shop may be registered after
        // this popup is made.
        view.OpenShop = category => ShopOpener.Open(_system.Controllers, category);
        return new Vips.VipPopupController(_system, view, commands, _services.Analytics);
    }

    public Sales.SalesMenuController Sales(SceneObject parent) => new(_system, _salesViews.Menu(parent), _services.Shop);

    /// <summary>The main screen's sales bar, driven by the menu stack and rebuilt by the main menu each time it shows.</summary>
    public void AddSalesBar(SceneObject parent, Game.Ports.Scripting.ITutorialProgressService tutorials)
    {
        var bar = _salesViews.Bar(parent, _system, tutorials);
        _system.salesBar = bar;
        // The main menu gets the bar only if it exists already, so create it before this call.
        if (_system._mainMenu is CafeMainMenu main)
        {
            main._salesBar = bar;
        }
    }

    public NotEnoughGemsPopupController NotEnoughGems(SceneObject parent) => new(_system, _views.NotEnoughGems(parent), _system.Controllers);

    public ShopMenuController Shop(SceneObject parent)
    {
        var view = _views.Menu(parent);
        var controller = new ShopMenuController(_system, view, _services.Shop);
        // Set for sale cards, which are not in the _widgets lists below and take their listener
        // from the views when built.
        _views.Listener = controller;
        foreach (var section in view._contentWidgets)
        {
            foreach (var widget in section._widgets)
            {
                widget.Listener = controller;
            }

            // The premium employee's widget is also outside _widgets, so it needs this separate
            // step.
            if (section is PremiumEmployeesShopTabContentWidget { _premiumEmployeeWidget: { } premium })
            {
                premium.Listener = controller;
            }
        }

        return controller;
    }
}
