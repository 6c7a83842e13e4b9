/*
 * Builds the zone menus by pairing views with controllers. Each factory method asks the one shared
 * ZoneScreenViews to make a view under the given parent, then passes it to a new controller
 * together with the menu system and the listeners that screen needs. No controller is kept here,
 * so calling a method twice gives two controllers, and the caller must hold on to the one it
 * wants.
 */
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Scene;
using Cafe.UI.CafeMenus;
using Cafe.UI.Services;
using Cafe.UI.Views;

namespace Cafe.UI.Screens.Zones;

/// <summary>The zone screens' controllers over their views, made for the cafe scene's menu stack.</summary>
public sealed class ZoneScreens
{
    private readonly CafeUISystem _system;
    private readonly ZoneScreensServices _services;
    private readonly ZoneScreenViews _views;

    public ZoneScreens(CafeUISystem system, UIBuilder ui, ZoneScreensServices services, IUIEventsListener events, IUICurrencyService currency, IPrettifierService prettifier)
    {
        // Checked before system.InputModule is read below, so a null system fails with its
        // parameter name.
        _system = system ?? throw new ArgumentNullException(nameof(system));
        _services = services ?? throw new ArgumentNullException(nameof(services));
        _views = new ZoneScreenViews(ui, services, events, new CafeButtonShouldSendEventsService(system.InputModule), currency, prettifier);
    }

    /// <summary>The zone screens' builder, which the production screens extend.</summary>
    public ZoneScreenViews Views => _views;

    public ZoneScreensServices Services => _services;

    public CafeUISystem System => _system;

    public NotBuiltZoneMenuController NotBuilt(SceneObject parent) => new(_system, _views.NotBuilt(parent), _services.BuildListener);

    public NotEnoughBuildersPopupController NotEnoughBuilders(SceneObject parent)
    {
        var view = _views.NotEnoughBuilders(parent);
        // Set before the controller receives the view. The lambda reads _system.Controllers when
        // it is invoked, not when the popup is built.
        view.OpenShop = () => Shop.ShopOpener.Open(_system.Controllers, Buttons.Cafe.eShopCategoryType.BUILDERS);
        return new(_system, view, _services.Zones, _services.BuildListener);
    }

    public ParentZoneMenuController Parent(SceneObject parent) => new(_system, _views.Parent(parent), _services.BuildListener);

    public ImprovementsZoneMenuController Improvements(SceneObject parent) =>
        new(_system, _views.Improvements(parent), _services.ImprovementsListener, _services.BuildListener);
}
