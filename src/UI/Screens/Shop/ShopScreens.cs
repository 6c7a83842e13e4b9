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

    public ShopScreens(CafeUISystem system, UIBuilder ui, ShopScreenServices services, IUIEventsListener events)
    {
        _system = system ?? throw new ArgumentNullException(nameof(system));
        _services = services ?? throw new ArgumentNullException(nameof(services));
        _views = new ShopScreenViews(ui, services, events, new CafeButtonShouldSendEventsService(system.InputModule));
    }

    public NotEnoughGemsPopupController NotEnoughGems(SceneObject parent) => new(_system, _views.NotEnoughGems(parent), _system.Controllers);

    public ShopMenuController Shop(SceneObject parent)
    {
        var view = _views.Menu(parent);
        var controller = new ShopMenuController(_system, view, _services.Shop);
        _views.Listener = controller;
        foreach (var section in view._contentWidgets)
        {
            foreach (var widget in section._widgets)
            {
                widget.Listener = controller;
            }

            if (section is PremiumEmployeesShopTabContentWidget { _premiumEmployeeWidget: { } premium })
            {
                premium.Listener = controller;
            }
        }

        return controller;
    }
}
