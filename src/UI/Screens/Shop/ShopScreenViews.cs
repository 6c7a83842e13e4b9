/*
 * Turns the store's packs and the shop services into a tree of scene objects whose widgets are
 * still empty of data. Menu lays out the page, sorts the packs into sections and fills the widget
 * fields that the shop's logic later reads and toggles; Section, Card, PriceButton and Tab are the
 * building blocks it combines. Labels that depend on a pack are created blank, because the widgets
 * write them on refresh. Click handling is attached in a second step: the caller sets Listener and
 * passes the same controller to the widgets already built, while sale cards pick it up from
 * Listener when they are made. Popup, Card, PriceButton and CloseButton are public so that other
 * screens' views can reuse them.
 */
using System.Numerics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Clipping;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Layout;
using Cafe.Engine.UI.Scroll;
using Cafe.Engine.UI.Sprites;
using Cafe.Engine.UI.Text;
using Cafe.Game.StaticData;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Models.Shop;
using Cafe.UI.Screens.Zones;
using Cafe.UI.Services;
using Cafe.UI.Views;

namespace Cafe.UI.Screens.Shop;

/// <summary>
/// Builds the shop in code: a page under the header with its section buttons along the top and the sections
/// stacked in a vertical scroll. Which pack goes in which section follows the game data: packs that hire
/// managers, the builders pack, the gem packs, and the other packs shown in the shop as offers. Object names are
/// stable: tests find the widgets by them ("InApp_" + pack id, "Sale_" + sale id, "Tab_" + section).
/// </summary>
public sealed class ShopScreenViews
{
    public const string ShopMenuName = "ShopMenu";
    public const string InAppPrefix = "InApp_";
    public const string SalePrefix = "Sale_";
    public const string TabPrefix = "Tab_";
    public const string BuyButtonName = "BuyButton";
    public const string CloseButtonName = "CloseButton";
    public const string NotEnoughGemsPopupName = "NotEnoughGemsPopup";
    public const string GoToShopButtonName = "GoToShopButton";
    public const string PremiumEmployeeName = "PremiumEmployee";
    public const string HireButtonName = "HireButton";
    /// <summary>
    /// A section is 300 high because its row of cards starts 48 below the top and is 240 high: 48 +
    /// 240 = 288, which leaves 12 under the cards. Change these heights together with the row
    /// offset in Section.
    /// </summary>
    private const float CardWidth = 250f;
    private const float CardHeight = 240f;
    private const float SectionHeight = 300f;

    private readonly UIBuilder _ui;
    private readonly ShopScreenServices _services;
    private readonly IUIEventsListener _events;
    private readonly IButtonShouldSendEventsService _shouldSend;

    /// <summary>
    /// The listener and the should-send service go into the buttons built through a factory here:
    /// price, hire and section buttons. A missing dependency throws at once rather than during a
    /// later build.
    /// </summary>
    public ShopScreenViews(UIBuilder ui, ShopScreenServices services, IUIEventsListener events, IButtonShouldSendEventsService shouldSend)
    {
        _ui = ui ?? throw new ArgumentNullException(nameof(ui));
        _services = services ?? throw new ArgumentNullException(nameof(services));
        _events = events ?? throw new ArgumentNullException(nameof(events));
        _shouldSend = shouldSend ?? throw new ArgumentNullException(nameof(shouldSend));
    }

    /// <summary>
    /// Returns the page inactive and without listeners on its pack cards. The caller has to attach
    /// a controller before the buy buttons can lead anywhere.
    /// </summary>
    public ShopMenu Menu(SceneObject parent)
    {
        var root = new SceneObject(parent, ShopMenuName);
        RectTransform.Require(root).Stretch();
        UIBuilder.Surface(root, 100);
        // The backdrop is a raycast target, so pointer hits beside the panel end here and do not
        // reach what lies behind the shop.
        _ui.Rectangle(root, "Backdrop", new Color(0.05f, 0.03f, 0.02f, 0.25f), raycastTarget: true).RectTransform.Stretch();
        var panel = _ui.Panel(root, "Panel", UIPalette.Cream);
        panel.RectTransform.Stretch(40f, ZoneScreenViews.BottomMargin, 40f, 84f);
        var menu = new ShopMenu(_ui.Services) { _showHeader = true, _showFooter = true };
        root.AddComponent(menu);
        var content = panel.SceneObject;
        UIBuilder.Label(content, "Title", Text("UI_SHOP_TITLE", "UI"), 30f, UIPalette.Espresso, TextAnchor.MiddleLeft, FontStyle.Bold)
            .RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(24f, -12f), new Vector2(200f, 48f));
        // Four tabs of 160 with gaps of 10 take 670 of the 860 width, so one more tab of that size
        // still fits.
        var tabs = ZoneViewParts.Row(content, "Tabs", 220f, 12f, 860f, 48f, 10f);

        var (scrollContent, scroll) = Scroll(content);
        menu._scroll = scroll;
        menu._shopContent = RectTransform.Require(scrollContent);

        // Copied to a list once, since the four filters below each walk it. Cards are made only
        // here, so a pack that joins the store later gets none until the menu is built again.
        var packs = _services.Store.Packs.ToList();
        var offers = Section(scrollContent, "OffersSection", Text("UI_SHOP_OFFERS", "UI"), new OffersShopTabContentWidget(_services.Shop));
        var offersRow = offers.Row;
        // The sales widget lives on this node but puts its cards straight into the offers row, so
        // that sales and pack offers line up as siblings. The node itself receives no cards.
        var available = UIBuilder.Node(offersRow, "Available").SceneObject;
        var sales = new SalesShopTabContentWidget(_services.Sales, SaleCard) { _widgetsContainer = offersRow };
        available.AddComponent(sales);
        offers.Widget._salesContent = sales;
        offers.Widget._availableContent = available;
        offers.Widget._unavailableContent = ZoneViewParts.Text(offers.Root, "NothingOnOffer", Text("UI_SHOP_NO_OFFERS", "UI"), 20f, 24f, 120f, 600f, 40f, color: UIPalette.Muted).SceneObject;
        offers.Widget._eventWarning = EventWarning(offers.Root);
        // Offers take what the other sections do not claim: shown in the shop, no managers, no
        // builders and not a gem pack. A null or an empty manager list both count as no managers.
        foreach (var pack in packs.Where(p => p.show_in_shop && p.managers is not { Length: > 0 } && p.GetResourceReward(ShopPacks.BuilderResource) <= 0 && p.code != ShopPacks.GemsResource))
        {
            offers.Widget._widgets.Add(Card(offersRow, new InAppWidget(_services.Models, pack.id)));
        }

        var managers = Section(scrollContent, "ManagersSection", Text("UI_SHOP_MANAGERS", "UI"), new ManagersShopTabContentWidget(_services.Shop));
        managers.Widget._eventWarnings.Add(EventWarning(managers.Root));
        // Managers win over the other criteria, as the remaining filters all demand a pack without
        // them. The show_in_shop flag is not consulted here, and the event pass is left out even
        // when it brings managers.
        foreach (var pack in packs.Where(p => p.managers is { Length: > 0 } && p.id != ShopPacks.EventPassPack))
        {
            managers.Widget._widgets.Add(ManagerCard(managers.Row, pack));
        }

        var builders = Section(scrollContent, "BuildersSection", Text("UI_SHOP_BUILDERS", "UI"), new ShopTabContentWidget());
        // Builders have a section but no tab, so the menu gets this section's transform directly
        // instead of through a button's associated section.
        menu._buildersContent = RectTransform.Require(builders.Root);
        // Like managers, builder packs are listed whatever their show_in_shop flag says. One
        // builder in the reward is enough: 1 > 0 puts the pack here, and the same test keeps it
        // out of the offers.
        foreach (var pack in packs.Where(p => p.managers is not { Length: > 0 } && p.GetResourceReward(ShopPacks.BuilderResource) > 0))
        {
            builders.Widget._widgets.Add(BuildersCard(builders.Row, pack));
        }

        var employees = Section(scrollContent, "EmployeesSection", Text("UI_SHOP_EMPLOYEES", "UI"), new PremiumEmployeesShopTabContentWidget());
        // This widget is held in its own field and not in the section's _widgets list, so loops
        // over that list miss it and its listener has to be set separately.
        employees.Widget._premiumEmployeeWidget = PremiumCard(employees.Row);

        var gems = Section(scrollContent, "GemsSection", Text("UI_SHOP_GEMS", "UI"), new ShopTabContentWidget());
        foreach (var pack in packs.Where(p => p.show_in_shop && p.code == ShopPacks.GemsResource && p.managers is not { Length: > 0 }))
        {
            gems.Widget._widgets.Add(Card(gems.Row, new GemsInAppWidget(_services.Models, pack.id)));
        }

        // Same order as the sections were created, which is also their order from top to bottom in
        // the scroll.
        menu._contentWidgets.AddRange([offers.Widget, managers.Widget, builders.Widget, employees.Widget, gems.Widget]);
        // Each tab carries the root of its section, which ties a category to a place on the page.
        // A new category needs both a section above and a tab here.
        menu._buttons.Add(Tab(tabs, eShopCategoryType.SALES, Text("UI_SHOP_OFFERS", "UI"), offers.Root));
        menu._buttons.Add(Tab(tabs, eShopCategoryType.MANAGERS, Text("UI_SHOP_MANAGERS", "UI"), managers.Root));
        menu._buttons.Add(Tab(tabs, eShopCategoryType.EMPLOYEES, Text("UI_SHOP_EMPLOYEES", "UI"), employees.Root));
        menu._buttons.Add(Tab(tabs, eShopCategoryType.GEMS, Text("UI_SHOP_GEMS", "UI"), gems.Root));
        menu.closeButton = CloseButton(content);
        // Hidden only after the whole tree is wired, so the page starts closed and waits for the
        // menu to show it.
        root.SetActive(false);
        return menu;
    }

    /// <summary>
    /// Builds the popup closed. It only places the shop button and the close button; what they do
    /// is up to the controller that receives the popup.
    /// </summary>
    public NotEnoughGemsPopup NotEnoughGems(SceneObject parent)
    {
        var (root, panel) = Popup(parent, NotEnoughGemsPopupName, new Vector2(520f, 260f));
        var popup = new NotEnoughGemsPopup(_ui.Services);
        root.AddComponent(popup);
        ZoneViewParts.Text(panel, "Title", Text("UI_NOT_ENOUGH_GEMS_TITLE", "UI"), 28f, 24f, 18f, 400f, 36f, TextAnchor.MiddleLeft, FontStyle.Bold);
        ZoneViewParts.Text(panel, "Message", Text("UI_NOT_ENOUGH_GEMS_MESSAGE", "UI"), 20f, 24f, 66f, 472f, 80f);
        popup._shopButton = _ui.Button(panel, GoToShopButtonName, Text("UI_NOT_ENOUGH_GEMS_SHOP", "UI"), UIPalette.Caramel);
        // Centred by hand: (520 - 240) / 2 = 140 from the left. A new popup or button width needs
        // a new offset.
        RectTransform.Require(popup._shopButton.SceneObject).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(140f, -170f), new Vector2(240f, 56f));
        popup.closeButton = CloseButton(panel);
        root.SetActive(false);
        return popup;
    }

    /// <summary>A centred popup over a dimmed screen, on a surface of its own.</summary>
    public (SceneObject Root, SceneObject Panel) Popup(SceneObject parent, string name, Vector2 size)
    {
        // The root is left active here, so a caller that wants a closed popup has to deactivate it
        // after adding its content, as NotEnoughGems does.
        var root = new SceneObject(parent, name);
        RectTransform.Require(root).Stretch();
        UIBuilder.Surface(root, 100);
        _ui.Rectangle(root, "Backdrop", UIPalette.Dim, raycastTarget: true).RectTransform.Stretch();
        var panel = _ui.Panel(root, "Panel", UIPalette.Cream);
        panel.RectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, size);
        return (root, panel.SceneObject);
    }

    /// <summary>
    /// Anchor and pivot are both the top right corner, so the button keeps its inset of 12 whatever
    /// the size of the panel. The caller must store the result in its menu's closeButton.
    /// </summary>
    public Buttons.ButtonBase CloseButton(SceneObject panel)
    {
        var close = _ui.Button(panel, CloseButtonName, "X", UIPalette.Berry);
        RectTransform.Require(close.SceneObject).Place(Vector2.One, Vector2.One, Vector2.One, new Vector2(-12f, -12f), new Vector2(48f, 44f));
        return close;
    }

    /// <summary>A card for one pack, with its title, its gems and its price button.</summary>
    public T Card<T>(SceneObject row, T widget)
        where T : InAppWidget
    {
        // The card is named after the widget's pack id, so the widget must already carry its id
        // when it is passed in. Being generic, the method hands back the caller's own widget type,
        // which ManagerCard and BuildersCard go on to fill.
        var card = _ui.Panel(row, InAppPrefix + widget._inAppStaticId, UIPalette.Paper);
        card.RectTransform.SizeDelta = new Vector2(CardWidth, CardHeight);
        card.SceneObject.AddComponent(widget);
        widget._titleLabel = ZoneViewParts.Text(card.SceneObject, "Title", string.Empty, 20f, 12f, 10f, CardWidth - 24f, 30f, TextAnchor.MiddleCenter, FontStyle.Bold);
        // The amount and its caption share one full-size node, so that switching _gemsContent
        // hides both together for a pack without gems.
        var gems = UIBuilder.Node(card.SceneObject, "GemsReward");
        gems.Stretch();
        widget._gemsContent = gems.SceneObject;
        widget._gemsLabel = ZoneViewParts.Text(gems.SceneObject, "Gems", string.Empty, 34f, 12f, 44f, CardWidth - 24f, 44f, TextAnchor.MiddleCenter, FontStyle.Bold, UIPalette.Caramel);
        ZoneViewParts.Text(gems.SceneObject, "GemsCaption", Text("UI_SHOP_GEMS_CAPTION", "UI"), 16f, 12f, 84f, CardWidth - 24f, 20f, TextAnchor.MiddleCenter, FontStyle.Regular, UIPalette.Muted);
        // 240 - 64 = 176 from the top; with a height of 52 the button ends at 228, which leaves 12
        // under it.
        widget._purchaseButton = PriceButton(card.SceneObject, CardHeight - 64f);
        return widget;
    }

    /// <summary>The price button: the price, and above it the price before the discount when the pack has one.</summary>
    public PurchaseButton PriceButton(SceneObject parent, float y, float width = CardWidth - 40f)
    {
        // The factory overload is used because a purchase button needs the listener and the
        // should-send service, which a plain button does not take.
        var button = _ui.Button(parent, BuyButtonName, string.Empty, UIPalette.Leaf, s => new PurchaseButton(s, _events, _shouldSend));
        RectTransform.Require(button.SceneObject).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(20f, -y), new Vector2(width, 52f));
        // A button without a caption keeps its _priceLabels untouched, and no price is written on
        // it.
        if (UIBuilder.CaptionOf(button) is { } price)
        {
            price.FontSize = 22f;
            button._priceLabels = [price];
        }

        // The old price has a container of its own beside the button, so that it can be hidden
        // when the pack has no discount. It starts 30 above the button and is 26 high: for y = 176
        // it spans 146 to 172, leaving a gap of 4.
        var discount = UIBuilder.Node(parent, "Discount");
        discount.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(20f, -(y - 30f)), new Vector2(width, 26f));
        button._noDiscountPriceLabel = UIBuilder.Label(discount.SceneObject, "OriginalPrice", string.Empty, 17f, UIPalette.Berry, TextAnchor.MiddleCenter, FontStyle.Bold);
        button._noDiscountPriceLabel.RectTransform.Stretch();
        button._discountContainer = discount.SceneObject;
        return button;
    }

    /// <summary>
    /// Passed to the sales widget as its card factory, so it runs when that widget wants a card for
    /// a sale id and not as a direct step of Menu.
    /// </summary>
    private SaleWidget SaleCard(SceneObject row, string saleId)
    {
        var card = _ui.Panel(row, SalePrefix + saleId, new Color(1f, 0.93f, 0.8f, 1f));
        card.RectTransform.SizeDelta = new Vector2(CardWidth + 60f, CardHeight);
        // Sales go in front of the pack offers. Each new card takes the first place, so if sale A
        // is built and then sale B, the order is B, A, packs.
        card.RectTransform.SetAsFirstSibling();
        var widget = new SaleWidget(_services.Sales, _services.Models, _services.Prettifier, _ui.Services.Texts) { _saleId = saleId };
        card.SceneObject.AddComponent(widget);
        widget._titleLabel = ZoneViewParts.Text(card.SceneObject, "Title", string.Empty, 20f, 12f, 10f, CardWidth + 36f, 30f, TextAnchor.MiddleCenter, FontStyle.Bold);
        widget._discountLabel = ZoneViewParts.Text(card.SceneObject, "DiscountBadge", string.Empty, 22f, 12f, 44f, 90f, 30f, TextAnchor.MiddleLeft, FontStyle.Bold, UIPalette.Berry);
        widget._remainingTimeLabel = ZoneViewParts.Text(card.SceneObject, "RemainingTime", string.Empty, 17f, 110f, 44f, CardWidth - 62f, 30f, TextAnchor.MiddleRight, FontStyle.Regular, UIPalette.Muted);
        widget._gemsLabel = ZoneViewParts.Text(card.SceneObject, "Gems", string.Empty, 34f, 12f, 80f, CardWidth + 36f, 48f, TextAnchor.MiddleCenter, FontStyle.Bold, UIPalette.Caramel);
        // The card is 310 wide and the button 270, which keeps the margin of 20 on both sides that
        // pack cards have.
        widget._purchaseButton = PriceButton(card.SceneObject, CardHeight - 64f, CardWidth + 20f);
        // Copies the value of this moment. Listener must be set before the card is built, because
        // setting it later does not reach existing cards.
        widget.Listener = Listener;
        return widget;
    }

    /// <summary>The shop's controller, handed to every item widget once it exists.</summary>
    public IShopMenuEventsListener? Listener { get; set; }

    /// <summary>
    /// Builds two alternatives on one card: content with an employee and a text without one. Inside
    /// the first, the hire button and the hired text are alternatives again; the widget switches
    /// between them through its content fields.
    /// </summary>
    private PremiumEmployeeWidget PremiumCard(SceneObject row)
    {
        var card = _ui.Panel(row, PremiumEmployeeName, UIPalette.Paper);
        card.RectTransform.SizeDelta = new Vector2(CardWidth * 2f, CardHeight);
        var widget = new PremiumEmployeeWidget(_services.Models, _ui.Services);
        card.SceneObject.AddComponent(widget);
        var with = UIBuilder.Node(card.SceneObject, "WithEmployee");
        with.Stretch();
        widget._withEmployeeContent = with.SceneObject;
        widget._nameLabel = ZoneViewParts.Text(with.SceneObject, "Name", string.Empty, 24f, 16f, 14f, (CardWidth * 2f) - 32f, 34f, TextAnchor.MiddleLeft, FontStyle.Bold);
        widget._descriptionLabel = ZoneViewParts.Text(with.SceneObject, "Description", string.Empty, 18f, 16f, 56f, (CardWidth * 2f) - 32f, 60f, color: UIPalette.Muted);
        // The hire button and its gem caption hang under one node, so both vanish together once
        // the employee is hired.
        var notHired = UIBuilder.Node(with.SceneObject, "NotHired");
        notHired.Stretch();
        widget._notHiredContent = notHired.SceneObject;
        ZoneViewParts.Text(notHired.SceneObject, "GemsCaption", Text("UI_SHOP_GEMS_CAPTION", "UI"), 18f, 246f, CardHeight - 68f, 100f, 52f, TextAnchor.MiddleLeft, FontStyle.Regular, UIPalette.Muted);
        var gems = _ui.Button(notHired.SceneObject, HireButtonName, string.Empty, UIPalette.Caramel, s => new GemsButton(s, _events, _shouldSend));
        RectTransform.Require(gems.SceneObject).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(16f, -(CardHeight - 68f)), new Vector2(220f, 52f));
        // The button's own caption serves as the cost label, so the widget writes the price
        // straight onto the button.
        gems._costLabel = UIBuilder.CaptionOf(gems);
        widget._gemsButton = gems;
        // Takes the same place and size as the hire button (16, 172, 220 by 52), so the two must
        // not be visible together.
        widget._hiredContent = ZoneViewParts.Text(with.SceneObject, "Hired", Text("UI_SHOP_OWNED", "UI"), 22f, 16f, CardHeight - 68f, 220f, 52f, TextAnchor.MiddleLeft, FontStyle.Bold, UIPalette.Leaf).SceneObject;
        widget._withoutEmployeeContent = ZoneViewParts.Text(card.SceneObject, "WithoutEmployee", Text("UI_SHOP_NO_PREMIUM_EMPLOYEE", "UI"), 20f, 16f, 90f, (CardWidth * 2f) - 32f, 40f, TextAnchor.MiddleCenter, FontStyle.Regular, UIPalette.Muted).SceneObject;
        return widget;
    }

    /// <summary>
    /// Extends the common card with a quote and an owned state. The no-ads pack gets its own widget
    /// class, which is still a ManagerInAppWidget, so the rest of the wiring is shared.
    /// </summary>
    private ManagerInAppWidget ManagerCard(SceneObject row, CafeInAppStaticModel pack)
    {
        var widget = Card(row, pack.id == ShopPacks.NoAdsPack
            ? new NoAdsInAppWidget(_services.Models, pack.id, _ui.Services)
            : new ManagerInAppWidget(_services.Models, pack.id, _ui.Services));
        widget._quoteLabel = ZoneViewParts.Text(widget.SceneObject, "Quote", string.Empty, 16f, 12f, 108f, CardWidth - 24f, 60f, TextAnchor.UpperCenter, FontStyle.Italic, UIPalette.Muted);
        // Card has just assigned the purchase button, so it cannot be null here. The button object
        // doubles as the content for a manager not yet bought.
        widget._notPurchasedContent = widget._purchaseButton!.SceneObject;
        // Covers exactly the button's rectangle: 20 from the left, 176 down, 210 by 52. One
        // replaces the other without moving the card's layout.
        var owned = ZoneViewParts.Text(widget.SceneObject, "Owned", Text("UI_SHOP_OWNED", "UI"), 22f, 20f, CardHeight - 64f, CardWidth - 40f, 52f, TextAnchor.MiddleCenter, FontStyle.Bold, UIPalette.Leaf);
        widget._purchasedContent = owned.SceneObject;
        return widget;
    }

    /// <summary>
    /// Adds the team count and the team markers to the common card. The buy button gives way to a
    /// text in the same rectangle when no further team can be bought.
    /// </summary>
    private BuildersInAppWidget BuildersCard(SceneObject row, CafeInAppStaticModel pack)
    {
        var widget = Card(row, new BuildersInAppWidget(_services.Models, pack.id, _services.Builders, _ui.Services));
        widget._purchaseableContent = widget._purchaseButton!.SceneObject;
        widget._nonPurchaseableContent = ZoneViewParts.Text(widget.SceneObject, "AllTeams", Text("UI_SHOP_ALL_BUILDERS", "UI"), 18f, 20f, CardHeight - 64f, CardWidth - 40f, 52f, TextAnchor.MiddleCenter, FontStyle.Bold, UIPalette.Leaf).SceneObject;
        // The count is three labels side by side, with the current amount aligned right and the
        // maximum aligned left, so that the numbers hug the slash, as in 2/4.
        widget._currentAmountLabel = ZoneViewParts.Text(widget.SceneObject, "Current", string.Empty, 20f, 60f, 110f, 50f, 28f, TextAnchor.MiddleRight, FontStyle.Bold);
        ZoneViewParts.Text(widget.SceneObject, "Of", "/", 20f, 112f, 110f, 20f, 28f, TextAnchor.MiddleCenter);
        widget._maxAmountLabel = ZoneViewParts.Text(widget.SceneObject, "Max", string.Empty, 20f, 134f, 110f, 50f, 28f, TextAnchor.MiddleLeft, FontStyle.Bold);
        // Four markers are built whatever the model says. They start at 24, 76, 128 and 180; the
        // last ends at 224, inside the card's 250, and a fifth would not fit.
        for (var i = 0; i < 4; i++)
        {
            var team = UIBuilder.Node(widget.SceneObject, "Team" + i).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(24f + (i * 52f), -144f), new Vector2(44f, 24f));
            // The three dots lie in the same team slot, one for each state, and differ in colour.
            // The row object lets the widget switch them by index.
            widget._teams.Add(new BuilderTeamRow
            {
                _unlockedContent = _ui.Dot(team.SceneObject, "Unlocked", UIPalette.Leaf, 20f).SceneObject,
                _unlockeableContent = _ui.Dot(team.SceneObject, "Unlockable", UIPalette.Caramel, 20f).SceneObject,
                _lockedContent = _ui.Dot(team.SceneObject, "Locked", UIPalette.Disabled, 20f).SceneObject,
            });
        }

        return widget;
    }

    /// <summary>
    /// The widget sits on the section's root, so the title, the row and any warning added to the
    /// root share its scene object. Callers put cards in Row and loose texts in Root.
    /// </summary>
    private (SceneObject Root, SceneObject Row, T Widget) Section<T>(SceneObject parent, string name, string title, T widget)
        where T : Widgets.BaseWidget
    {
        var root = UIBuilder.Node(parent, name);
        // The height is fixed through the layout element because the scroll's vertical layout
        // sizes its content by preferred heights.
        root.SceneObject.AddComponent<LayoutElement>().PreferredHeight = SectionHeight;
        root.SceneObject.AddComponent(widget);
        ZoneViewParts.Text(root.SceneObject, "Title", title, 24f, 24f, 6f, 600f, 36f, TextAnchor.MiddleLeft, FontStyle.Bold);
        // Four cards of 250 with gaps of 16 take 1048 of the 1120 width; a fifth would need 1314.
        var row = ZoneViewParts.Row(root.SceneObject, "Items", 24f, 48f, 1120f, CardHeight, 16f);
        return (root.SceneObject, row, widget);
    }

    /// <summary>
    /// Named by the enum member, as in Tab_SALES, so renaming a category also changes the object
    /// name that tests look up.
    /// </summary>
    private CafeShopButton Tab(SceneObject tabs, eShopCategoryType category, string caption, SceneObject section)
    {
        var button = _ui.Button(tabs, TabPrefix + category, caption, UIPalette.Caramel, s => new CafeShopButton(s, _events, _shouldSend));
        // Only the size is set, since the row of tabs decides the position.
        RectTransform.Require(button.SceneObject).SizeDelta = new Vector2(160f, 44f);
        button._category = category;
        button._associatedSection = section;
        button._unselectedColor = UIPalette.Caramel;
        button._selectedColor = UIPalette.Espresso;
        // The background is what changes colour on selection. Without one the list is empty, and
        // the button has nothing to recolour.
        button._colorSensitiveIcons = button._background is { } background ? [background] : [];
        return button;
    }

    /// <summary>
    /// Built hidden, beside the section title. The section's widget keeps the returned object and
    /// decides when to show it; each call makes a separate warning.
    /// </summary>
    private SceneObject EventWarning(SceneObject section)
    {
        var warning = ZoneViewParts.Text(section, "EventWarning", Text("UI_SHOP_EVENT_WARNING", "UI"), 16f, 320f, 10f, 800f, 28f, TextAnchor.MiddleLeft, FontStyle.Bold, UIPalette.Berry);
        warning.SceneObject.SetActive(false);
        return warning.SceneObject;
    }

    /// <summary>
    /// Builds the viewport, which clips, and inside it the content, which grows with the sections.
    /// The top inset of 72 clears the tabs, which end at 12 + 48 = 60.
    /// </summary>
    private (SceneObject Content, ScrollRect Scroll) Scroll(SceneObject panel)
    {
        var view = UIBuilder.Node(panel, "Scroll");
        view.Stretch(0f, 12f, 0f, 72f);
        view.SceneObject.AddComponent<RectClip>();
        // A fully transparent image gives the pointer something to hit in the gaps between cards,
        // so a drag can start there too.
        var hit = view.SceneObject.AddComponent<Image>();
        hit.Sprite = _ui.Sprites.Get(SpriteRegistry.White);
        hit.Color = new Color(1f, 1f, 1f, 0f);
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        // Anchored along the top edge with its pivot there, so the content takes the viewport's
        // width and grows downwards. Its zero height is only a start; the size fitter below sets
        // the real one.
        var content = UIBuilder.Node(view.SceneObject, "Content").Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        scroll.Content = content;
        var layout = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 12f;
        layout.ChildForceExpandWidth = true;

        // Room under the last section, so that every section can be scrolled up to the top of the page.
        layout.Padding = new UIPadding(0f, 0f, 0f, SectionHeight);
        // With all five sections visible the height is 5 * 300 + 4 * 12 + 300 of padding = 1848.
        content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        return (content.SceneObject, scroll);
    }

    /// <summary>
    /// The text is looked up once, while building, and stored as a plain string; captions made this
    /// way do not follow a later change of language.
    /// </summary>
    private string Text(string key, string sheet) => _ui.Services.Text(key, sheet);
}
