/*
 * Creates the scene objects of the sale menu and the sales bar and hands them to the classes that
 * drive them. Menu takes its popup, price button and close button from the shop's views, adds the
 * labels and leaves the result switched off. Bar makes an empty column and passes Bubble on as a
 * factory, so a bubble is built only when the bar finds its pool empty. No sale is read while
 * building: SalesMenu.SetData and SalesBarMainMenu.Refresh fill things in later.
 */
using System.Numerics;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Layout;
using Cafe.Engine.UI.Text;
using Cafe.Game.Ports.Scripting;
using Cafe.UI.CafeMenus;
using Cafe.UI.Screens.Shop;
using Cafe.UI.Screens.Zones;
using Cafe.UI.Views;

namespace Cafe.UI.Screens.Sales;

/// <summary>
/// Builds the sale menu (a popup with the pack, its discount, its time left and the buy button) and the sales
/// bar (a column of bubbles under the header, on the left). Object names are stable for scripts and tests.
/// </summary>
public sealed class SalesScreenViews
{
    public const string SalesMenuName = "SalesMenu";
    public const string SalesBarName = "SalesBar";
    public const string BubbleName = "SaleBubble";
    public const string CloseButtonName = "CloseButton";
    private const float Width = 560f;
    private const float Height = 380f;

    private readonly UIBuilder _ui;
    private readonly ShopScreenServices _services;
    private readonly ShopScreenViews _shop;

    public SalesScreenViews(UIBuilder ui, ShopScreenServices services, ShopScreenViews shop)
    {
        _ui = ui ?? throw new ArgumentNullException(nameof(ui));
        _services = services ?? throw new ArgumentNullException(nameof(services));
        _shop = shop ?? throw new ArgumentNullException(nameof(shop));
    }

    public SalesMenu Menu(SceneObject parent)
    {
        var (root, panel) = _shop.Popup(parent, SalesMenuName, new Vector2(Width, Height));
        var menu = new SalesMenu(_ui.Services, _services.Models, _services.Prettifier, _services.Sales, _ui.Services.Texts);
        root.AddComponent(menu);
        ZoneViewParts.Text(panel, "Caption", _ui.Services.Text("UI_SALE_TITLE", "UI"), 20f, 24f, 16f, 300f, 28f, TextAnchor.MiddleLeft, FontStyle.Bold, UIPalette.Berry);
        // Labels built with an empty string are filled by the menu later, while the captions are
        // fixed here. The width is 560 - 48 = 512, which from a left edge of 24 leaves 24 on the
        // right as well.
        menu._titleLabel = ZoneViewParts.Text(panel, "Title", string.Empty, 30f, 24f, 48f, Width - 48f, 40f, TextAnchor.MiddleLeft, FontStyle.Bold);
        var badge = _ui.Panel(panel, "DiscountBadge", UIPalette.Berry, raycastTarget: false);
        // Placed from the panel's top left corner, where a negative y goes down. The left edge is
        // 560 - 150 = 410 and the badge is 120 wide, so it ends at 530, 30 short of the panel's
        // edge.
        badge.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(Width - 150f, -100f), new Vector2(120f, 60f));
        // The container is the whole badge, so switching it off hides the background together with
        // the text.
        menu._discountContainer = badge.SceneObject;
        menu._discountLabel = UIBuilder.Label(badge.SceneObject, "Discount", string.Empty, 28f, UIPalette.Cream, TextAnchor.MiddleCenter, FontStyle.Bold);
        menu._discountLabel.RectTransform.Stretch();
        menu._gemsLabels.Add(ZoneViewParts.Text(panel, "Gems", string.Empty, 56f, 24f, 100f, 300f, 80f, TextAnchor.MiddleLeft, FontStyle.Bold, UIPalette.Caramel));
        ZoneViewParts.Text(panel, "GemsCaption", _ui.Services.Text("UI_SHOP_GEMS", "UI"), 20f, 24f, 180f, 300f, 28f, TextAnchor.MiddleLeft, FontStyle.Regular, UIPalette.Muted);
        menu._remainingTimeLabel = ZoneViewParts.Text(panel, "RemainingTime", string.Empty, 20f, 24f, 220f, Width - 48f, 30f, TextAnchor.MiddleLeft, FontStyle.Bold, UIPalette.Espresso);
        menu._buyButton = _shop.PriceButton(panel, Height - 84f, 260f);
        menu._closeButton = _shop.CloseButton(panel);
        // Nothing shows until a controller opens the menu.
        root.SetActive(false);
        return menu;
    }

    public SalesBarMainMenu Bar(SceneObject parent, CafeUISystem system, ITutorialProgressService tutorials)
    {
        var root = UIBuilder.Place(parent, SalesBarName, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(16f, -112f), new Vector2(120f, 360f));
        var container = UIBuilder.Node(root.SceneObject, "Bubbles");
        container.Stretch();
        // The layout stacks children in sibling order, which is why the bar's SetAsFirstSibling
        // puts a new bubble on top.
        var layout = container.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 8f;
        // Width and height are left to the bubbles, which set their own 120 by 76. With a spacing
        // of 8, four of them take 4 * 76 + 3 * 8 = 328 of the column's 360.
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        // The container is set before the bar is used, because Refresh builds no bubbles without
        // one.
        var bar = new SalesBarMainMenu(system, _services.Sales, _services.Models, _services.Videos, tutorials, Bubble) { _container = container.SceneObject };
        root.SceneObject.AddComponent(bar);
        return bar;
    }

    private MainMenuSaleWidget Bubble(SceneObject parent)
    {
        var button = _ui.Button(parent, BubbleName, string.Empty, UIPalette.Berry);
        var rect = RectTransform.Require(button.SceneObject);
        // The height holds both rows: 6 of margin, 36 of caption, 26 of time and 6 of margin make
        // 74, which leaves 2 between the rows.
        rect.SizeDelta = new Vector2(120f, 76f);
        var widget = new MainMenuSaleWidget(_ui.Services.Texts) { _button = button };
        button.SceneObject.AddComponent(widget);
        // The content is the button's own object, on which the widget sits too, so hiding an
        // expired sale takes the whole bubble away.
        widget._content = button.SceneObject;
        // A button without a caption leaves _captionLabel null, and SetData then skips the text.
        if (UIBuilder.CaptionOf(button) is { } caption)
        {
            caption.FontSize = 16f;
            caption.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -6f), new Vector2(112f, 36f));
            widget._captionLabel = caption;
        }

        // The time label gets a parent of its own, which the no-adverts bubble switches off.
        var time = UIBuilder.Node(button.SceneObject, "Time");
        time.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 6f), new Vector2(112f, 26f));
        widget._timeContainer = time.SceneObject;
        widget._timeRemainingLabel = UIBuilder.Label(time.SceneObject, "RemainingTime", string.Empty, 16f, UIPalette.Cream, TextAnchor.MiddleCenter, FontStyle.Bold);
        widget._timeRemainingLabel.RectTransform.Stretch();
        return widget;
    }
}
