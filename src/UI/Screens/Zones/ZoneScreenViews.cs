/*
 * Assembles the zone menus and the no-builders popup from scene objects, widgets and fixed
 * coordinates, then wires the made parts into the menus' fields. A menu method calls Shell for the
 * veil and the panel, attaches its menu to the root, fills it through private helpers such as
 * Title, Requirements and Expand, adds the close button and returns the menu inactive.
 * NotEnoughBuilders lays out its own centred panel instead. The helpers place things by x from the
 * left and y downwards, while Place takes y upwards from its anchor, hence the negative numbers
 * there.
 */
using System.Numerics;
using Cafe.Core.PrettyNumbers;
using Cafe.Core.Pools;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Layout;
using Cafe.Engine.UI.Text;
using Cafe.UI.Buttons;
using Cafe.UI.Services;
using Cafe.UI.Views;

namespace Cafe.UI.Screens.Zones;

/// <summary>
/// Builds the zone screens in code: a panel along the bottom of the screen, over the footer's line, so that the
/// zone the camera centres on stays in sight above it. Object names are stable: scripts and tests find the
/// buttons by them.
/// </summary>
public sealed class ZoneScreenViews
{
    public const string NotBuiltZoneMenuName = "NotBuiltZoneMenu";
    public const string ImprovementsZoneMenuName = "ImprovementsZoneMenu";
    public const string ParentZoneMenuName = "ParentZoneMenu";
    public const string NotEnoughBuildersPopupName = "NotEnoughBuildersPopup";
    /// <summary>
    /// Button names repeat between menus (BuildButton appears in three of the layouts here), so a
    /// search by name has to start from one menu's root.
    /// </summary>
    public const string BuildButtonName = "BuildButton";
    public const string FinishButtonName = "FinishButton";
    public const string UpgradeButtonName = "UpgradeButton";
    public const string CloseButtonName = "CloseButton";
    /// <summary>
    /// Distance from the bottom of the screen to the panel's lower edge: a 300 high panel covers 92
    /// to 392, the 320 high improvements panel 92 to 412.
    /// </summary>
    public const float BottomMargin = 92f;

    private readonly UIBuilder _ui;
    private readonly ZoneScreensServices _services;
    private readonly ZoneViewParts _parts;

    public ZoneScreenViews(
        UIBuilder ui, ZoneScreensServices services, IUIEventsListener events, IButtonShouldSendEventsService shouldSend, IUICurrencyService currency, IPrettifierService prettifier)
    {
        _ui = ui ?? throw new ArgumentNullException(nameof(ui));
        _services = services ?? throw new ArgumentNullException(nameof(services));
        _parts = new ZoneViewParts(ui, events, shouldSend, currency, prettifier);
    }

    internal ZoneViewParts Parts => _parts;

    private Core.Localization.ILocalizationService Texts => _services.Texts;

    public NotBuiltZoneMenu NotBuilt(SceneObject parent)
    {
        var (root, panel) = Shell(parent, NotBuiltZoneMenuName, new Vector2(900f, 300f));
        var menu = new NotBuiltZoneMenu(_ui.Services, _services.Camera, _services.Notifications, _services.Zones, Texts) { _showHeader = true, _showFooter = true };
        // The menu is attached before its fields are set, so nothing that runs on attaching may
        // rely on them.
        root.AddComponent(menu);
        menu._titleLabel = ZoneViewParts.Text(panel, "Title", string.Empty, 30f, 24f, 16f, 780f, 40f, TextAnchor.MiddleLeft, FontStyle.Bold);
        var iconFrame = _ui.Panel(panel, "IconFrame", UIPalette.Paper, raycastTarget: false);
        // The frame covers 24 to 164 across and 68 to 208 down; the texts start at 184, which
        // leaves a gap of 20. The icon inside is inset by 14 on each side, so it is 112 square.
        iconFrame.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(24f, -68f), new Vector2(140f, 140f));
        menu._iconImage = _ui.Rectangle(iconFrame.SceneObject, "Icon", Color.White);
        menu._iconImage.RectTransform.Stretch(14f, 14f, 14f, 14f);
        menu._detailTitleLabel = ZoneViewParts.Text(panel, "DetailTitle", string.Empty, 24f, 184f, 68f, 420f, 32f, TextAnchor.MiddleLeft, FontStyle.Bold);
        menu._detailDescriptionLabel = ZoneViewParts.Text(panel, "DetailDescription", string.Empty, 19f, 184f, 104f, 420f, 80f);
        ZoneViewParts.Text(panel, "TimeCaption", Text("UI_ZONE_BUILD_TIME"), 18f, 184f, 190f, 420f, 22f, color: UIPalette.Muted);
        menu._progress = _parts.Progress(panel, "Progress", 184f, 216f, 420f, Texts);
        // Width 250 from 630 ends at 880 in the 900 wide panel, and the 100 high block ends at
        // 168, above the buttons at 220.
        var requirements = Requirements(panel, "Requirements", 630f, 68f, 250f);
        menu._requirementsContainer = requirements.Container;
        menu._requirementsWidget = requirements.List;
        // The build and finish buttons lie on the same spot, so the menu has to keep one of them
        // hidden.
        menu._moneyButton = _parts.Money(panel, BuildButtonName, 660f, 220f);
        menu._gemsButton = _parts.Gems(panel, FinishButtonName, 660f, 220f);
        menu.closeButton = Close(panel, 900f);
        return Hidden(menu);
    }

    public ImprovementsZoneMenu Improvements(SceneObject parent) =>
        Improvements(parent, ImprovementsZoneMenuName, () => new ImprovementsZoneMenu(_ui.Services, _services.Camera, _services.Notifications, _services.Zones, _services.Improvements), null);

    /// <summary>The improvements menu's layout for a zone menu built on it, with the zone's own panel added by <paramref name="extend"/>.</summary>
    public TMenu Improvements<TMenu>(SceneObject parent, string name, Func<TMenu> create, Action<TMenu, SceneObject>? extend)
        where TMenu : ImprovementsZoneMenu
    {
        ArgumentNullException.ThrowIfNull(create);
        var (root, panel) = Shell(parent, name, new Vector2(1180f, 320f));
        // TMenu's constructor is left to the caller, as a derived menu may take other arguments
        // than the plain one.
        var menu = create();
        menu._showHeader = true;
        menu._showFooter = true;
        root.AddComponent(menu);
        menu._titleWidget = Title(panel);
        menu._improvementsWidget = ImprovementRow(panel);
        // 1132 is the panel's 1180 less a margin of 24 on both sides; 150 clears the tile row,
        // which ends at 58 + 88 = 146. The level-up panel, the attributes and the selected
        // improvement share this area, the last lying over the other two.
        var content = ZoneViewParts.At(panel, "Content", 24f, 150f, 1132f, 160f).SceneObject;
        menu._expandWidget = Expand(content);
        menu._attributesWidget = Attributes(content);
        menu._selectedImprovementWidget = Selected(content);
        // Attached to the panel and not to the content, and made after the row and the content, so
        // its cover lies over the tiles as well.
        menu._lockedImprovementsWidget = Locked(panel);
        // By now the shared widgets are set, so the callback can read or move them. The close
        // button comes after it and so stays on top of what the callback adds.
        extend?.Invoke(menu, panel);
        menu.closeButton = Close(panel, 1180f);
        return Hidden(menu);
    }

    public ParentZoneMenu Parent(SceneObject parent)
    {
        var (root, panel) = Shell(parent, ParentZoneMenuName, new Vector2(1000f, 300f));
        var menu = new ParentZoneMenu(_ui.Services, _services.Camera, _services.Notifications, _services.Zones) { _showHeader = true, _showFooter = true };
        root.AddComponent(menu);
        menu._titleWidget = Title(panel);
        var node = ZoneViewParts.At(panel, "Expand", 24f, 64f, 952f, 220f);
        var expand = new ParentZoneExpandWidget(Texts);
        node.SceneObject.AddComponent(expand);
        var content = node.SceneObject;
        expand._descLabel = ZoneViewParts.Text(content, "Description", string.Empty, 19f, 0f, 0f, 520f, 54f);
        // The four groups share one rectangle; RefreshContent in ZoneExpandWidgetBase leaves one
        // of them active.
        expand._upgradeableContent = ContentGroup(content, "Upgradeable", Text("UI_ZONE_NEXT_LEVEL"), UIPalette.Leaf);
        expand._upgradingContent = ContentGroup(content, "Upgrading", Text("UI_ZONE_UPGRADING"), UIPalette.Caramel);
        expand._maxLevelContent = ContentGroup(content, "MaxLevel", Text("UI_ZONE_MAX_LEVEL"), UIPalette.Caramel);
        expand._lockedContent = ContentGroup(content, "Locked", Text("UI_ZONE_LOCKED"), UIPalette.Berry);
        var time = ZoneViewParts.Text(expand._upgradeableContent, "Time", string.Empty, 20f, 0f, 96f, 200f, 28f, TextAnchor.MiddleLeft, FontStyle.Bold);
        // One label is enough here, because the under-construction group gets a progress bar in
        // place of a time text.
        expand._expandTimeLabels = [time];
        expand._expandButton = _parts.Money(expand._upgradeableContent, BuildButtonName, 220f, 84f);
        // Same position as the real button, so the price doesn't jump when the lock goes, but its
        // own name, so a search for BuildButton doesn't return it.
        expand._lockedFakeButton = _parts.Money(expand._lockedContent, "LockedBuildButton", 220f, 84f);
        expand._progressSlider = _parts.Progress(expand._upgradingContent, "Progress", 0f, 100f, 200f, Texts);
        expand._instantExpandButton = _parts.Gems(expand._upgradingContent, FinishButtonName, 220f, 84f);
        var info = ZoneViewParts.At(content, "NextLevelInfo", 540f, 0f, 410f, 220f).SceneObject;
        // Caption, unlocks and requirements hang under this one object, so switching it off hides
        // all three.
        expand._nextLevelInfoContainer = info;
        ZoneViewParts.Text(info, "UnlocksCaption", Text("UI_ZONE_UNLOCKS"), 18f, 0f, 0f, 400f, 24f, TextAnchor.MiddleLeft, FontStyle.Bold, UIPalette.Leaf);
        var row = ZoneViewParts.Row(info, "Unlocks", 0f, 30f, 400f, 64f);
        // The unlocks service is optional. Without it the caption and the empty row remain, and
        // _unlocksWidget stays null.
        if (_services.Unlocks is { } unlocks)
        {
            var list = new UnlocksListWidget(unlocks, _services.Navigation, _ui.Services.Log)
            {
                Template = new DelegateSceneObjectTemplate(UnlockChipTemplate),
                _container = row.Transform,
            };
            row.AddComponent(list);
            expand._unlocksWidget = list;
        }

        var requirements = Requirements(info, "Requirements", 0f, 110f, 400f);
        // Only the list is kept; the container is not handed over and shows or hides with
        // NextLevelInfo.
        expand._requirementsWidget = requirements.List;
        menu._expandWidget = expand;
        menu.closeButton = Close(panel, 1000f);
        return Hidden(menu);
    }

    public NotEnoughBuildersPopup NotEnoughBuilders(SceneObject parent)
    {
        var root = new SceneObject(parent, NotEnoughBuildersPopupName);
        RectTransform.Require(root).Stretch();
        UIBuilder.Surface(root, 100);
        _ui.Rectangle(root, "Backdrop", UIPalette.Dim, raycastTarget: true).RectTransform.Stretch();
        var panel = _ui.Panel(root, "Panel", UIPalette.Cream);
        // Anchors and pivot in the middle with no offset centre the panel, unlike the menus from
        // Shell, which sit at the bottom.
        panel.RectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(560f, 300f));
        var popup = new NotEnoughBuildersPopup(_ui.Services, Texts);
        root.AddComponent(popup);
        var content = panel.SceneObject;
        ZoneViewParts.Text(content, "Title", Text("UI_NOT_ENOUGH_BUILDERS_TITLE"), 28f, 24f, 18f, 440f, 36f, TextAnchor.MiddleLeft, FontStyle.Bold);
        ZoneViewParts.Text(content, "Message", Text("UI_NOT_ENOUGH_BUILDERS_MESSAGE"), 19f, 24f, 62f, 512f, 50f);
        popup._zoneLabel = ZoneViewParts.Text(content, "Zone", string.Empty, 22f, 24f, 118f, 512f, 30f, TextAnchor.MiddleLeft, FontStyle.Bold);
        popup._progressSlider = _parts.Progress(content, "Progress", 24f, 156f, 512f, Texts);
        popup._gemsButton = _parts.Gems(content, FinishButtonName, 24f, 220f, 240f);
        popup._shopButton = _ui.Button(content, "ShopButton", Text("UI_NOT_ENOUGH_BUILDERS_SHOP"), UIPalette.Leaf);
        // The finish button takes 24 to 264 and this one 296 to 536: equal widths, a gap of 32,
        // and the same margin of 24 on both sides of the 560 wide panel. The -220 here is the same
        // height as the 220 above.
        RectTransform.Require(popup._shopButton.SceneObject).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(296f, -220f), new Vector2(240f, 56f));
        popup.closeButton = Close(content, 560f);
        return Hidden(popup);
    }

    private SceneObject UnlockChipTemplate(SceneObject parent) => ChipTemplates.Unlock(_ui, parent, _services.Colours);

    /// <summary>
    /// Fixed captions are looked up once, while the screen is built. Labels whose text depends on
    /// the zone are filled later by their menu or widget.
    /// </summary>
    private string Text(string key) => Texts.GetText(key, Models.Zones.ZoneUISheets.ZONES);

    /// <summary>
    /// Returns the root, which carries the menu and is switched on and off as a whole, and the
    /// panel, which takes the contents.
    /// </summary>
    private (SceneObject Root, SceneObject Panel) Shell(SceneObject parent, string name, Vector2 size)
    {
        var root = new SceneObject(parent, name);
        RectTransform.Require(root).Stretch();
        UIBuilder.Surface(root, 100);

        // The zone stays in sight through a light veil, which takes the taps meant for the world while the menu shows.
        var veil = _ui.Rectangle(root, "Backdrop", new Color(0.05f, 0.03f, 0.02f, 0.12f), raycastTarget: true);
        veil.RectTransform.Stretch();
        var panel = _ui.Panel(root, "Panel", UIPalette.Cream);
        // Anchor and pivot are at the bottom centre: the panel keeps its distance from the lower
        // edge and grows upwards with its height.
        panel.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, BottomMargin), size);
        return (root, panel.SceneObject);
    }

    /// <summary>
    /// Works on the object the menu is attached to, so it comes after AddComponent. A menu left
    /// active would show at once, and its veil would take taps.
    /// </summary>
    private static T Hidden<T>(T menu)
        where T : Menus.Menu
    {
        menu.SceneObject.SetActive(false);
        return menu;
    }

    private ButtonBase Close(SceneObject panel, float panelWidth)
    {
        var close = _ui.Button(panel, CloseButtonName, "X", UIPalette.Berry);
        // Anchored at the top left, so the panel's width has to be passed and must match the one
        // given to Shell. For 900, x is 836 and the button ends at 884, 16 short of the edge.
        RectTransform.Require(close.SceneObject).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(panelWidth - 64f, -12f), new Vector2(48f, 44f));
        return close;
    }

    /// <summary>
    /// Builds a captioned row of chips and returns both levels: the container for callers that hide
    /// the whole block, the list for those that feed it. The caption takes 0 to 24 and the chips 30
    /// to 94, within a height of 100.
    /// </summary>
    private (SceneObject Container, RequirementsListWidget List) Requirements(SceneObject parent, string name, float x, float y, float width)
    {
        var container = ZoneViewParts.At(parent, name, x, y, width, 100f).SceneObject;
        ZoneViewParts.Text(container, "Caption", Text("UI_ZONE_REQUIREMENTS"), 18f, 0f, 0f, width, 24f, TextAnchor.MiddleLeft, FontStyle.Bold, UIPalette.Berry);
        var row = ZoneViewParts.Row(container, "Chips", 0f, 30f, width, 64f);
        var list = new RequirementsListWidget(_services.Requirements, _services.Navigation, _ui.Services.Log)
        {
            Template = new DelegateSceneObjectTemplate(ChipTemplate),
            _container = row.Transform,
        };
        // The list sits on the row and spawns into it, so it goes inactive together with the
        // container.
        row.AddComponent(list);
        return (container, list);
    }

    private SceneObject ChipTemplate(SceneObject parent) => ChipTemplates.Requirement(_ui, parent);

    private ZoneTitleWidget Title(SceneObject panel)
    {
        var node = ZoneViewParts.At(panel, "Title", 24f, 12f, 700f, 40f);
        var title = new ZoneTitleWidget();
        node.SceneObject.AddComponent(title);
        title._title = ZoneViewParts.Text(node.SceneObject, "Name", string.Empty, 28f, 0f, 0f, 520f, 40f, TextAnchor.MiddleLeft, FontStyle.Bold);
        var badge = _ui.Panel(node.SceneObject, "LevelBadge", UIPalette.Caramel, raycastTarget: false);
        // The name ends at 520 and the badge runs from 530 to 640, inside the node's 700.
        badge.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(530f, -2f), new Vector2(110f, 36f));
        UIBuilder.Label(badge.SceneObject, "Caption", Text("UI_ZONE_LEVEL"), 16f, Color.White, TextAnchor.MiddleLeft).RectTransform.Stretch(10f, 0f, 40f, 0f);
        title._level = UIBuilder.Label(badge.SceneObject, "Level", string.Empty, 22f, Color.White, TextAnchor.MiddleRight, FontStyle.Bold);
        // Caption and number overlap in the badge but are aligned to opposite ends, so a longer
        // number grows leftwards towards the caption.
        title._level.RectTransform.Stretch(10f, 0f, 12f, 0f);
        return title;
    }

    private ImprovementsListWidget ImprovementRow(SceneObject panel)
    {
        var row = ZoneViewParts.Row(panel, "Improvements", 24f, 58f, 1000f, 88f, 12f);
        var buildNode = UIBuilder.Node(row, "BuildTile");
        buildNode.SizeDelta = new Vector2(84f, 84f);
        // The build tile stands beside the Tiles container, not in it, so it is not one of the
        // tiles spawned there.
        var build = Tile(buildNode.SceneObject);
        var container = UIBuilder.Node(row, "Tiles");
        container.SizeDelta = new Vector2(900f, 84f);
        var layout = container.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 12f;
        // The layout only positions its children, which keep the 84 by 84 set on each node. Nine
        // tiles take 9 × 84 + 8 × 12 = 852 of the 900; a tenth would need 948.
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        var list = new ImprovementsListWidget(_ui.Services.Log)
        {
            _buildWidget = build,
            _container = container.Transform,
            _widgetPrefab = new DelegateSceneObjectTemplate(parent =>
            {
                var node = UIBuilder.Node(parent, "ImprovementTile");
                node.SizeDelta = new Vector2(84f, 84f);
                Tile(node.SceneObject);
                return node.SceneObject;
            }),
        };
        row.AddComponent(list);
        return list;
    }

    /// <summary>
    /// The caller sizes the root first, since the button stretches to fill it. Used for the build
    /// tile and for each improvement tile.
    /// </summary>
    private ImprovementWidget Tile(SceneObject root)
    {
        var tile = new ImprovementWidget(_ui.Services.Tweens, _ui.Services.Log)
        {
            _backgroundColor = UIPalette.Paper,
            _lockedBackgroundColor = UIPalette.Disabled,
            _selectedBackgroundColor = UIPalette.Caramel,
            _iconSelectedTint = Color.White,
            _iconLockedTint = UIPalette.Muted,
            _iconDeselectedTint = Color.White,
            _lockedContentColor = UIPalette.Muted,
            _lockedSelectedContentColor = UIPalette.Espresso,
        };
        root.AddComponent(tile);
        var button = _ui.Button(root, "Button", string.Empty, UIPalette.Paper);
        RectTransform.Require(button.SceneObject).Stretch();
        tile._button = button;
        // Null when the background is not an Image; the tile then has no background image to
        // recolour.
        tile._buttonBackgroundImage = button._background as Image;
        var content = UIBuilder.Node(button.SceneObject, "Content");
        content.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(84f, 84f));
        tile._content = content;
        tile._improvementIcon = _ui.Rectangle(content.SceneObject, "Icon", Color.White);
        // Raised by 6, the icon has its lower edge at 42 + 6 - 26 = 22 above the tile's bottom,
        // which leaves room for the level text there.
        tile._improvementIcon.RectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), new Vector2(0f, 6f), new Vector2(52f, 52f));
        var level = UIBuilder.Label(content.SceneObject, "Level", string.Empty, 16f, UIPalette.Espresso, TextAnchor.LowerCenter, FontStyle.Bold);
        level.RectTransform.Stretch(0f, 2f, 0f, 0f);
        tile._levelLabels = [level];
        // The four badges and the lock panel share the top right corner, so the tile has to show
        // one at a time. Badges start hidden; the lock panel's state is left to the tile.
        tile._newContent = Badge(content.SceneObject, "New", UIPalette.Leaf, "!");
        tile._upgradeableContent = Badge(content.SceneObject, "Upgradeable", UIPalette.Leaf, "+");
        tile._cappedContent = Badge(content.SceneObject, "Capped", UIPalette.Muted, "$");
        tile._maxContent = Badge(content.SceneObject, "Max", UIPalette.Caramel, "*");
        var locked = _ui.Panel(content.SceneObject, "Locked", UIPalette.Muted, raycastTarget: false);
        locked.RectTransform.Place(new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-2f, -2f), new Vector2(34f, 24f));
        tile._lockedContent = locked.SceneObject;
        tile._lockedContentBackgroundImage = locked;
        // The two reasons for a lock fill the same panel: a fixed letter for research, and a
        // number for the zone level.
        tile._lockedByInvestigationContent = UIBuilder.Label(locked.SceneObject, "ByResearch", "R", 15f, Color.White, TextAnchor.MiddleCenter, FontStyle.Bold).SceneObject;
        RectTransform.Require(tile._lockedByInvestigationContent).Stretch();
        var byZone = UIBuilder.Node(locked.SceneObject, "ByZoneLevel");
        byZone.Stretch();
        tile._lockedByZoneLevelContent = byZone.SceneObject;
        tile._requiredZoneLevelLabel = UIBuilder.Label(byZone.SceneObject, "RequiredLevel", string.Empty, 15f, Color.White, TextAnchor.MiddleCenter, FontStyle.Bold);
        tile._requiredZoneLevelLabel.RectTransform.Stretch();
        return tile;
    }

    private SceneObject Badge(SceneObject parent, string name, Color color, string mark)
    {
        var dot = _ui.Dot(parent, name, color, 24f);
        dot.RectTransform.Place(new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-2f, -2f), new Vector2(24f, 24f));
        UIBuilder.Label(dot.SceneObject, "Mark", mark, 16f, Color.White, TextAnchor.MiddleCenter, FontStyle.Bold).RectTransform.Stretch();
        dot.SceneObject.SetActive(false);
        return dot.SceneObject;
    }

    private ZoneExpandWidget Expand(SceneObject content)
    {
        var node = ZoneViewParts.At(content, "Expand", 0f, 0f, 700f, 160f);
        var expand = new ZoneExpandWidget(Texts);
        node.SceneObject.AddComponent(expand);
        var root = node.SceneObject;
        expand._descLabel = ZoneViewParts.Text(root, "Description", string.Empty, 19f, 0f, 0f, 440f, 60f);
        expand._upgradeableContent = ContentGroup(root, "Upgradeable", Text("UI_ZONE_NEXT_LEVEL"), UIPalette.Leaf);
        expand._upgradingContent = ContentGroup(root, "Upgrading", Text("UI_ZONE_UPGRADING"), UIPalette.Caramel);
        expand._maxLevelContent = ContentGroup(root, "MaxLevel", Text("UI_ZONE_MAX_LEVEL"), UIPalette.Caramel);
        expand._lockedContent = ContentGroup(root, "Locked", Text("UI_ZONE_LOCKED"), UIPalette.Berry);
        var time = ZoneViewParts.Text(expand._upgradeableContent, "Time", string.Empty, 20f, 0f, 96f, 200f, 28f, TextAnchor.MiddleLeft, FontStyle.Bold);
        var upgradingTime = ZoneViewParts.Text(expand._upgradingContent, "Time", string.Empty, 20f, 0f, 96f, 200f, 28f, TextAnchor.MiddleLeft, FontStyle.Bold);
        // RefreshTime writes the same text to both labels; the one in the active group is seen.
        expand._expandTimeLabels = [time, upgradingTime];
        expand._expandButton = _parts.Money(expand._upgradeableContent, BuildButtonName, 220f, 84f);
        expand._lockedFakeButton = _parts.Money(expand._lockedContent, "LockedBuildButton", 220f, 84f);
        var requirements = Requirements(root, "Requirements", 450f, 0f, 240f);
        // ZoneExpandWidget hides this container, caption included, when no requirement is pending.
        expand._requirementsContent = requirements.Container;
        expand._requirementsWidget = requirements.List;
        return expand;
    }

    private static SceneObject ContentGroup(SceneObject parent, string name, string caption, Color color)
    {
        // Each group fills the same rectangle, with its caption at 64, below the description. It
        // starts inactive, so no state shows before the first refresh picks one.
        var group = ZoneViewParts.At(parent, name, 0f, 0f, 450f, 160f).SceneObject;
        ZoneViewParts.Text(group, "Caption", caption, 18f, 0f, 64f, 440f, 26f, TextAnchor.MiddleLeft, FontStyle.Bold, color);
        group.SetActive(false);
        return group;
    }

    private ZoneAttributesListWidget Attributes(SceneObject content)
    {
        var node = ZoneViewParts.At(content, "Attributes", 720f, 0f, 410f, 160f);
        var layout = node.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 6f;
        // Lines keep their own 400 by 36. Three of them take 3 × 36 + 2 × 6 = 120 of the 160.
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        var list = new ZoneAttributesListWidget(_services.Attributes)
        {
            Template = new DelegateSceneObjectTemplate(parent =>
            {
                var line = _ui.Panel(parent, "Attribute", UIPalette.Paper, raycastTarget: false);
                line.RectTransform.SizeDelta = new Vector2(400f, 36f);
                var widget = new AttributeWidget();
                line.SceneObject.AddComponent(widget);
                widget._image = _ui.Rectangle(line.SceneObject, "Icon", Color.White);
                widget._image.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(6f, 0f), new Vector2(28f, 28f));
                widget._descLabel = UIBuilder.Label(line.SceneObject, "Name", string.Empty, 18f, UIPalette.Espresso, TextAnchor.MiddleLeft);
                // Left 42 clears the icon, which ends at 34, and right 100 is kept for the amount.
                widget._descLabel.RectTransform.Stretch(42f, 0f, 100f, 0f);
                widget._amountLabel = UIBuilder.Label(line.SceneObject, "Amount", string.Empty, 20f, UIPalette.Espresso, TextAnchor.MiddleRight, FontStyle.Bold);
                widget._amountLabel.RectTransform.Stretch(0f, 0f, 12f, 0f);
                return line.SceneObject;
            }),
            _container = node.Transform,
        };
        node.SceneObject.AddComponent(list);
        return list;
    }

    private SelectedImprovementWidget Selected(SceneObject content)
    {
        var node = ZoneViewParts.At(content, "SelectedImprovement", 0f, 0f, 1132f, 160f);
        var selected = new SelectedImprovementWidget(_ui.Services.Tweens);
        node.SceneObject.AddComponent(selected);
        var root = node.SceneObject;
        var iconFrame = _ui.Panel(root, "IconFrame", UIPalette.Paper, raycastTarget: false);
        iconFrame.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), Vector2.Zero, new Vector2(96f, 96f));
        selected._iconImage = _ui.Rectangle(iconFrame.SceneObject, "Icon", Color.White);
        selected._iconImage.RectTransform.Stretch(10f, 10f, 10f, 10f);
        selected._titleText = ZoneViewParts.Text(root, "Title", string.Empty, 24f, 112f, 0f, 420f, 30f, TextAnchor.MiddleLeft, FontStyle.Bold);
        selected._descText = ZoneViewParts.Text(root, "Description", string.Empty, 18f, 112f, 34f, 420f, 60f);
        ZoneViewParts.Text(root, "LevelCaption", Text("UI_ZONE_LEVEL"), 16f, 112f, 100f, 60f, 24f, TextAnchor.MiddleLeft, color: UIPalette.Muted);
        selected._levelText = ZoneViewParts.Text(root, "Level", string.Empty, 20f, 172f, 100f, 60f, 24f, TextAnchor.MiddleLeft, FontStyle.Bold);
        // Only the slider is kept; SelectedImprovementWidget writes no text for the bar.
        var (slider, _, _) = _parts.Bar(root, "LevelProgress", 112f, 132f, 420f);
        selected._progressSlider = slider;
        selected._bonusIconImage = _ui.Rectangle(root, "BonusIcon", Color.White);
        selected._bonusIconImage.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(560f, 0f), new Vector2(32f, 32f));
        selected._valueText = ZoneViewParts.Text(root, "Value", string.Empty, 24f, 600f, 0f, 120f, 32f, TextAnchor.MiddleLeft, FontStyle.Bold);
        selected._valueDeltaText = ZoneViewParts.Text(root, "Delta", string.Empty, 22f, 720f, 0f, 120f, 32f, TextAnchor.MiddleLeft, FontStyle.Bold, UIPalette.Leaf);
        // The three state groups overlap in the last column, from 860 to 1120. RefreshContent in
        // the widget picks one, and the locked price sits where the upgrade button does.
        selected._upgradeableContent = ZoneViewParts.At(root, "Upgradeable", 860f, 0f, 260f, 160f).SceneObject;
        selected._moneyButton = _parts.RepeatableMoney(selected._upgradeableContent, UpgradeButtonName, 40f, 90f);
        selected._maxLevelContent = ZoneViewParts.At(root, "MaxLevel", 860f, 0f, 260f, 160f).SceneObject;
        ZoneViewParts.Text(selected._maxLevelContent, "Caption", Text("UI_ZONE_MAX_LEVEL"), 20f, 40f, 100f, 200f, 30f, TextAnchor.MiddleCenter, FontStyle.Bold, UIPalette.Caramel);
        selected._lockedContent = ZoneViewParts.At(root, "Locked", 860f, 0f, 260f, 160f).SceneObject;
        selected._lockedFakeMoneyButton = _parts.Money(selected._lockedContent, "LockedUpgradeButton", 40f, 90f);
        var requirements = Requirements(root, "Requirements", 560f, 44f, 290f);
        selected._requirementsContainer = requirements.Container;
        selected._requirementsListWidget = requirements.List;
        // Starts hidden because it covers the level-up panel and the attributes in the same
        // content area.
        root.SetActive(false);
        return selected;
    }

    private LockedImprovementsWidget Locked(SceneObject panel)
    {
        var node = UIBuilder.Node(panel, "LockedImprovements");
        node.Stretch();
        var locked = new LockedImprovementsWidget(Texts);
        node.SceneObject.AddComponent(locked);
        var cover = _ui.Panel(node.SceneObject, "Cover", UIPalette.Dim, raycastTarget: true);
        // Top 54 leaves the title, which ends at 52, in view. The cover takes taps, so the tiles
        // and buttons under it can't be reached while it shows.
        cover.RectTransform.Stretch(12f, 12f, 12f, 54f);
        // The cover is what the widget gets as its content; the node that carries the widget stays
        // active when the cover is off.
        locked._content = cover.SceneObject;
        ZoneViewParts.Text(cover.SceneObject, "Caption", Text("UI_ZONE_UPGRADING"), 24f, 40f, 40f, 600f, 32f, TextAnchor.MiddleLeft, FontStyle.Bold, Color.White);
        var (slider, time, _) = _parts.Bar(cover.SceneObject, "Progress", 40f, 96f, 600f);
        time.Color = Color.White;
        locked._progressSlider = slider;
        locked._progressTimeLabel = time;
        locked._gemsButton = _parts.Gems(cover.SceneObject, FinishButtonName, 760f, 80f);
        cover.SceneObject.SetActive(false);
        return locked;
    }
}
