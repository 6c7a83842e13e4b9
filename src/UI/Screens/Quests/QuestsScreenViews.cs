/*
 * Builds two object trees in code, the quests menu and the record popup, and hands each back
 * wrapped in its controller. Menu and Record both start from Shell, which makes the root, a
 * dimming backdrop and a centred panel; the private builders then hang widgets on that panel and
 * assign the parts each widget drives. Circles, connecting sliders, quest rows and record cards
 * are not built up front: their widgets receive factory delegates that add one more under a fixed
 * parent per call. Both roots are set inactive before the controller is created, so building does
 * not put anything on screen.
 */
using System.Numerics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Layout;
using Cafe.Engine.UI.Text;
using Cafe.Engine.UI.Widgets;
using Cafe.UI.CafeMenus;
using Cafe.UI.Screens.Zones;
using Cafe.UI.Views;

namespace Cafe.UI.Screens.Quests;

/// <summary>
/// Builds the quests menu and the record popup in code. Object names are stable: scripts and tests find the
/// buttons by them ("InfluencerCircle_" + id, "CafeteriaButton", "ClaimButton", "GoButton", "InviteButton", ...).
/// </summary>
public sealed class QuestsScreenViews
{
    public const string QuestsMenuName = "QuestsMenu";
    public const string RecordPopupName = "QuestsRecordPopup";
    /// <summary>
    /// Circle names its object with this bare prefix and adds no id, because the influencer is not
    /// known when the object is built.
    /// </summary>
    public const string CirclePrefix = "InfluencerCircle";
    public const string CafeteriaButtonName = "CafeteriaButton";
    public const string QuestRowName = "QuestRow";
    public const string ClaimButtonName = "ClaimButton";
    public const string GoButtonName = "GoButton";
    public const string InviteButtonName = "InviteButton";
    public const string InaugurateButtonName = "InaugurateButton";
    public const string RecordButtonName = "RecordButton";
    /// <summary>
    /// The menu and the popup both use this name, so a search for it has to start from the right
    /// root.
    /// </summary>
    public const string CloseButtonName = "CloseButton";
    /// <summary>
    /// The menu layout is computed from this size: the display takes PanelHeight - 184 = 316 below
    /// the progress row, and the close button starts at PanelWidth - 64 = 976, which leaves 16 to
    /// its right.
    /// </summary>
    private const float PanelWidth = 1040f;
    private const float PanelHeight = 500f;
    /// <summary>
    /// With a spacing of 8, three rows of 80 take 3 * 80 + 2 * 8 = 256 of the 300 high list; a
    /// fourth would reach 344.
    /// </summary>
    private const float RowWidth = 500f;
    private const float RowHeight = 80f;

    private readonly UIBuilder _ui;
    private readonly QuestsScreenServices _services;
    private readonly ZoneViewParts _parts;

    /// <summary>
    /// Both null checks come before the zone parts are made, since that step already reads Events,
    /// Currency and Prettifier from the services.
    /// </summary>
    public QuestsScreenViews(UIBuilder ui, QuestsScreenServices services, Cafe.UI.Services.IButtonShouldSendEventsService shouldSend)
    {
        _ui = ui ?? throw new ArgumentNullException(nameof(ui));
        _services = services ?? throw new ArgumentNullException(nameof(services));
        _parts = new ZoneViewParts(ui, services.Events, shouldSend, services.Currency, services.Prettifier);
    }

    public QuestsMenuController Menu(CafeUISystem system, SceneObject parent)
    {
        var (root, panel) = Shell(parent, QuestsMenuName, new Vector2(PanelWidth, PanelHeight), 14f);
        // News is passed on as a delegate and is not called here, so the news service need not
        // exist yet when the menu is built.
        var menu = new QuestsMenu(_ui.Services, _services.News) { _showHeader = true, _showFooter = true };
        root.AddComponent(menu);
        ZoneViewParts.Text(panel, "Title", Text("UI_QUESTS_TITLE"), 28f, 24f, 12f, 500f, 40f, TextAnchor.MiddleLeft, FontStyle.Bold);
        // Ends at 790 + 170 = 960, 16 short of the close button at 976; a wider caption button
        // would have to move left.
        menu._recordButton = Button(panel, RecordButtonName, Text("UI_QUESTS_RECORD"), UIPalette.Caramel, 790f, 12f, 170f, 44f);
        menu.closeButton = Button(panel, CloseButtonName, "X", UIPalette.Berry, PanelWidth - 64f, 12f, 48f, 44f);
        menu._influencerProgressWidget = ProgressBar(panel);
        menu._influencerDisplayWidget = Display(panel);
        // Sits in the same area below the progress row as the influencer display, and is built
        // hidden so that the two do not cover each other at the start.
        menu._newCafeteriaWidget = NewCafeteria(panel);
        root.SetActive(false);
        // Created last, so the controller receives a menu whose buttons and widgets are already
        // assigned.
        return new QuestsMenuController(system, menu, _services.Models, _services.Commands, _services.Influencers, _services.Travel);
    }

    public QuestsRecordPopupController Record(CafeUISystem system, SceneObject parent)
    {
        var (root, panel) = Shell(parent, RecordPopupName, new Vector2(620f, 460f), 0f);
        ZoneViewParts.Text(panel, "Title", Text("UI_QUESTS_RECORD"), 28f, 24f, 12f, 500f, 40f, TextAnchor.MiddleLeft, FontStyle.Bold);
        var list = ZoneViewParts.At(panel, "Cards", 24f, 64f, 572f, 380f);
        var layout = list.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 8f;
        // With child control off in both directions the layout moves the cards but leaves their
        // size alone, so each keeps the 572 by 90 set in RecordCard. Cards then start 98 apart,
        // their height plus the spacing.
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildAlignment = TextAnchor.UpperLeft;
        // The delegate captures the list object, so every card the popup asks for becomes a child
        // of the list and is stacked by its layout group.
        var popup = new QuestsRecordPopup(_ui.Services, () => RecordCard(list.SceneObject));
        root.AddComponent(popup);
        // Placed on the panel and not in the list, where the layout group would stack it among the
        // cards. It covers the spot where the first card goes, hence it starts hidden.
        popup._emptyLabel = ZoneViewParts.Text(panel, "EmptyRecord", Text("UI_QUESTS_RECORD_EMPTY"), 20f, 24f, 64f, 572f, 120f, TextAnchor.UpperLeft, color: UIPalette.Muted);
        popup._emptyLabel.SceneObject.SetActive(false);
        popup.closeButton = Button(panel, CloseButtonName, "X", UIPalette.Berry, 620f - 64f, 12f, 48f, 44f);
        root.SetActive(false);
        return new QuestsRecordPopupController(system, popup, _services.Models);
    }

    /// <summary>
    /// Returns two objects because they have different uses: the root carries the widget component
    /// and is switched on and off as a whole, while the panel is the parent of the visible content.
    /// The y argument shifts the panel up from the centre of the screen area, 14 for the menu and 0
    /// for the popup.
    /// </summary>
    private (SceneObject Root, SceneObject Panel) Shell(SceneObject parent, string name, Vector2 size, float y)
    {
        var root = new SceneObject(parent, name);
        RectTransform.Require(root).Stretch();
        UIBuilder.Surface(root, 100);
        // Stretched over the whole root and open to raycasts, it takes the clicks that miss the
        // panel before they reach what lies beneath. It has to be created before the panel to be
        // drawn behind it.
        _ui.Rectangle(root, "Backdrop", UIPalette.Dim, raycastTarget: true).RectTransform.Stretch();
        var panel = _ui.Panel(root, "Panel", UIPalette.Cream);
        panel.RectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), new Vector2(0f, y), size);
        return (root, panel.SceneObject);
    }

    /// <summary>
    /// Fills the row with the first slider and the cafeteria button, and leaves the circles and the
    /// sliders between them to the widget, which gets one factory for each. Both factories add to
    /// this same row.
    /// </summary>
    private QuestInfluencerProgressWidget ProgressBar(SceneObject panel)
    {
        var row = ZoneViewParts.Row(panel, "InfluencersProgress", 24f, 64f, PanelWidth - 48f, 110f, 6f);
        var initial = Bar(row, "InitialSlider", 60f);
        var widget = new QuestInfluencerProgressWidget(_services.Models, () => Circle(row), () => Bar(row, "Slider", 60f))
        {
            _initialSlider = initial,
            _sliderCompletedColor = UIPalette.Leaf,
            _sliderUncompletedColor = UIPalette.Disabled,
        };
        row.AddComponent(widget);
        var cafeteria = new SceneObject(row, CafeteriaButtonName);
        RectTransform.Require(cafeteria).SizeDelta = new Vector2(130f, 100f);
        // Both captions are looked up now and stored on the button, which can then switch between
        // them without the localization service.
        var button = new QuestCafeteriaButton
        {
            _normalColor = UIPalette.Caramel,
            _greyColor = UIPalette.Disabled,
            _cafeteriaText = Text("UI_QUESTS_NEW_CAFETERIA"),
            _comingSoonText = Text("UI_QUESTS_COMING_SOON"),
        };
        cafeteria.AddComponent(button);
        var selected = _ui.Rectangle(cafeteria, "Selected", UIPalette.Espresso);
        // Negative insets push the rectangle 4 past each edge, so behind the 130 by 100 button it
        // measures 138 by 108 and shows as a frame. It is created before the button so that the
        // button covers its middle.
        selected.RectTransform.Stretch(-4f, -4f, -4f, -4f);
        button._selectedState = selected.SceneObject;
        var unselected = UIBuilder.Node(cafeteria, "Unselected");
        unselected.Stretch();
        button._unselectedState = unselected.SceneObject;
        button._button = _ui.Button(cafeteria, "Button", string.Empty, UIPalette.Caramel);
        RectTransform.Require(button._button.SceneObject).Stretch();
        // This is the image on the button's own object, so a colour set through it tints the
        // button's face.
        button._cafeteriaImage = button._button.SceneObject.GetComponent<Image>();
        // The button is made with an empty caption; its label is fetched here so that the widget
        // can write the text later.
        button._caption = UIBuilder.CaptionOf(button._button);
        widget._cafeteriaButton = button;
        return widget;
    }

    /// <summary>
    /// Builds one influencer circle under the row and returns it without data: the name is empty
    /// and the portrait has no sprite. Frames are created first, then the button that covers them,
    /// then the bars along the bottom.
    /// </summary>
    private QuestInfluencerCircleWidget Circle(SceneObject row)
    {
        var root = new SceneObject(row, CirclePrefix);
        RectTransform.Require(root).SizeDelta = new Vector2(100f, 100f);
        var circle = new QuestInfluencerCircleWidget { _completedColor = UIPalette.Leaf, _progressColor = UIPalette.Caramel, _uncompletedColor = UIPalette.Disabled };
        root.AddComponent(circle);
        var selected = _ui.Rectangle(root, "Selected", UIPalette.Espresso);
        selected.RectTransform.Stretch(-4f, -4f, -4f, -4f);
        circle._selectedState = selected.SceneObject;
        var lockedSelected = _ui.Rectangle(root, "LockedSelected", UIPalette.Muted);
        lockedSelected.RectTransform.Stretch(-4f, -4f, -4f, -4f);
        circle._lockedSelectedState = lockedSelected.SceneObject;
        // The two unselected states are empty nodes: they draw nothing, but give the widget an
        // object to switch for each of its four states.
        circle._unselectedState = UIBuilder.Node(root, "Unselected").SceneObject;
        circle._lockedUnselectedState = UIBuilder.Node(root, "LockedUnselected").SceneObject;
        var button = _ui.Button(root, "Button", string.Empty, UIPalette.Paper);
        RectTransform.Require(button.SceneObject).Stretch();
        circle._button = button;
        var portrait = _ui.Rectangle(button.SceneObject, "Portrait", Color.White);
        // Hangs 6 below the top edge and ends at 66; the name, 26 high and 4 above the bottom of
        // the 100 high circle, starts at 70, so the two do not touch.
        portrait.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -6f), new Vector2(60f, 60f));
        circle._portrait = portrait;
        circle._nameLabel = UIBuilder.Label(button.SceneObject, "Name", string.Empty, 14f, UIPalette.Espresso, TextAnchor.MiddleCenter, FontStyle.Bold);
        circle._nameLabel.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 4f), new Vector2(96f, 26f));
        var done = _ui.Dot(button.SceneObject, "Completed", UIPalette.Leaf, 22f);
        done.RectTransform.Place(new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-4f, -4f), new Vector2(22f, 22f));
        circle._completedIcon = done.SceneObject;
        circle._leftBar = _ui.Rectangle(root, "LeftBar", UIPalette.Disabled);
        // Anchored to the bottom corner and moved 8 down, so the bar lies just under the circle.
        // The left one spans 4 to 48 and the right one 52 to 96, which leaves a gap of 4 in the
        // middle.
        circle._leftBar.RectTransform.Place(new Vector2(0f, 0f), new Vector2(0f, 0f), new Vector2(0f, 0f), new Vector2(4f, -8f), new Vector2(44f, 5f));
        circle._rightBar = _ui.Rectangle(root, "RightBar", UIPalette.Disabled);
        circle._rightBar.RectTransform.Place(new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(-4f, -8f), new Vector2(44f, 5f));
        return circle;
    }

    /// <summary>
    /// Makes a display-only slider, 12 high. Neither panel takes raycasts and the slider is not
    /// interactable, so the player cannot drag it.
    /// </summary>
    private Slider Bar(SceneObject parent, string name, float width)
    {
        var track = _ui.Panel(parent, name, UIPalette.Paper, raycastTarget: false);
        track.RectTransform.SizeDelta = new Vector2(width, 12f);
        var fill = _ui.Panel(track.SceneObject, "Fill", UIPalette.Disabled, raycastTarget: false);
        // The zero size makes the fill follow its anchors alone. They span the left half of the
        // track until the slider, which gets this rectangle as its FillRect, moves them.
        fill.RectTransform.Place(Vector2.Zero, new Vector2(0.5f, 1f), new Vector2(0f, 0.5f), Vector2.Zero, Vector2.Zero);
        var slider = track.SceneObject.AddComponent<Slider>();
        slider.Interactable = false;
        slider.FillRect = fill.RectTransform;
        return slider;
    }

    /// <summary>
    /// Splits the area below the progress row in two: influencer info from 24 to 484, and from 510
    /// a content column. The quest list, the invitation and the three notes share that column and
    /// overlap when more than one is active, so the display widget gets a reference to each in
    /// order to switch them.
    /// </summary>
    private QuestInfluencerDisplayWidget Display(SceneObject panel)
    {
        var root = ZoneViewParts.At(panel, "InfluencerDisplay", 0f, 184f, PanelWidth, PanelHeight - 184f).SceneObject;
        var display = new QuestInfluencerDisplayWidget(_services.Models);
        root.AddComponent(display);
        var info = new QuestInfluencerInfoWidget(_services.Models) { _lockedColor = UIPalette.Disabled, _unlockedColor = UIPalette.Paper };
        var infoRoot = ZoneViewParts.At(root, "Info", 24f, 0f, 460f, 300f).SceneObject;
        infoRoot.AddComponent(info);
        info._portraitBG = _ui.Rectangle(infoRoot, "PortraitBackground", UIPalette.Paper);
        info._portraitBG.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), Vector2.Zero, new Vector2(110f, 110f));
        info._influencerIcon = _ui.Rectangle(info._portraitBG.SceneObject, "Portrait", Color.White);
        // An inset of 8 on each side leaves a 94 by 94 portrait inside the 110 square, with the
        // background visible as a border the widget can colour.
        info._influencerIcon.RectTransform.Stretch(8f, 8f, 8f, 8f);
        info._nameLabel = ZoneViewParts.Text(infoRoot, "Name", string.Empty, 26f, 124f, 0f, 336f, 36f, TextAnchor.MiddleLeft, FontStyle.Bold);
        info._titleLabel = ZoneViewParts.Text(infoRoot, "Title", string.Empty, 18f, 124f, 40f, 336f, 30f, TextAnchor.MiddleLeft, FontStyle.Regular, UIPalette.Caramel);
        info._descriptionLabel = ZoneViewParts.Text(infoRoot, "Description", string.Empty, 16f, 0f, 124f, 460f, 160f, TextAnchor.UpperLeft, FontStyle.Regular, UIPalette.Muted);
        display._infoWidget = info;

        var content = ZoneViewParts.At(root, "Content", 510f, 0f, RowWidth + 10f, 310f).SceneObject;
        var rows = ZoneViewParts.At(content, "Quests", 0f, 0f, RowWidth, 300f);
        var layout = rows.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 8f;
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildAlignment = TextAnchor.UpperLeft;
        // Rows are made on demand under the list object, whose layout group stacks them at the
        // fixed size set in QuestRow.
        var list = new QuestProgressWidget(_services.Models, () => QuestRow(rows.SceneObject));
        rows.SceneObject.AddComponent(list);
        display._questsProgressWidget = list;
        display._invitationWidget = Invitation(content);
        display._completedContent = Note(content, "Completed", Text("UI_INFLUENCER_COMPLETED"), UIPalette.Leaf);
        display._lockedContent = Note(content, "Locked", Text("UI_INFLUENCER_LOCKED"), UIPalette.Muted);
        display._nextInfluencerContent = Note(content, "NextInfluencer", Text("UI_INFLUENCER_NEXT"), UIPalette.Caramel);
        return display;
    }

    /// <summary>
    /// Builds one empty quest row and returns it inactive, so a new row stays out of sight until it
    /// is activated. Text, reward and progress are left for the widget to fill.
    /// </summary>
    private QuestWidget QuestRow(SceneObject parent)
    {
        var root = UIBuilder.Node(parent, QuestRowName);
        root.SizeDelta = new Vector2(RowWidth, RowHeight);
        var row = new QuestWidget(_services.Models, _services.Prettifier, _services.Icons);
        root.SceneObject.AddComponent(row);
        _ui.Panel(root.SceneObject, "Background", UIPalette.Paper, raycastTarget: false).RectTransform.Stretch();
        var content = root.SceneObject;
        row._descriptionLabel = ZoneViewParts.Text(content, "Description", string.Empty, 18f, 12f, 6f, 330f, 32f, TextAnchor.MiddleLeft, FontStyle.Bold);
        var (slider, label, _) = _parts.Bar(content, "Progress", 12f, 46f, 200f);
        row._progressSlider = slider;
        // Moves the label that came with the bar to the bar's right: the bar ends at 12 + 200 =
        // 212 and the label starts at 222.
        label.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(222f, -40f), new Vector2(100f, 30f));
        row._progressLabel = label;
        row._rewardIcon = _ui.Rectangle(content, "RewardIcon", Color.White);
        row._rewardIcon.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(350f, -6f), new Vector2(30f, 30f));
        row._rewardAmountLabel = ZoneViewParts.Text(content, "RewardAmount", string.Empty, 20f, 386f, 6f, 100f, 30f, TextAnchor.MiddleLeft, FontStyle.Bold);
        // Claim and go occupy the same rectangle, so just one of them should be active at a time;
        // moving one means moving the other.
        row._claimButton = Button(content, ClaimButtonName, Text("UI_QUESTS_CLAIM"), UIPalette.Leaf, 350f, 40f, 136f, 34f);
        row._goButton = Button(content, GoButtonName, Text("UI_QUESTS_GO"), UIPalette.Caramel, 350f, 40f, 136f, 34f);
        root.SceneObject.SetActive(false);
        return row;
    }

    /// <summary>
    /// Puts three groups of equal size on top of each other, one for each value of
    /// eQuestInvitationState. The root starts hidden but the groups themselves do not, so choosing
    /// the visible one is up to the widget.
    /// </summary>
    private QuestInvitationWidget Invitation(SceneObject content)
    {
        var root = ZoneViewParts.At(content, "Invitation", 0f, 0f, RowWidth, 300f).SceneObject;
        var invitation = new QuestInvitationWidget(_services.Models);
        root.AddComponent(invitation);
        var pending = Group(root, "Pending");
        invitation._invitePendingContainer = pending;
        invitation._descriptionLabel = ZoneViewParts.Text(pending, "Description", string.Empty, 20f, 12f, 12f, RowWidth - 24f, 110f, TextAnchor.UpperLeft);
        invitation._inviteButton = Button(pending, InviteButtonName, Text("UI_INVITATION_INVITE"), UIPalette.Leaf, 12f, 140f, 220f, 56f);
        var progress = Group(root, "InProgress");
        invitation._inviteInProgressContainer = progress;
        invitation._descriptionProgressLabel = ZoneViewParts.Text(progress, "Description", string.Empty, 20f, 12f, 12f, RowWidth - 24f, 110f, TextAnchor.UpperLeft, FontStyle.Regular, UIPalette.Leaf);
        var failed = Group(root, "Failed");
        invitation._inviteFailedContainer = failed;
        invitation._descriptionFailedLabel = ZoneViewParts.Text(failed, "Description", string.Empty, 20f, 12f, 12f, RowWidth - 24f, 110f, TextAnchor.UpperLeft, FontStyle.Regular, UIPalette.Berry);
        // The time label belongs to the failed group, so it disappears together with that group.
        invitation._timeLabel = ZoneViewParts.Text(failed, "Time", string.Empty, 26f, 12f, 140f, 300f, 40f, TextAnchor.MiddleLeft, FontStyle.Bold);
        root.SetActive(false);
        return invitation;
    }

    /// <summary>
    /// Builds four notes over the same area, all hidden, for the combinations of locked or unlocked
    /// and available or coming soon.
    /// </summary>
    private QuestNewCafeteriaWidget NewCafeteria(SceneObject panel)
    {
        var root = ZoneViewParts.At(panel, "NewCafeteria", 24f, 184f, PanelWidth - 48f, 300f).SceneObject;
        var widget = new QuestNewCafeteriaWidget(_services.Models);
        root.AddComponent(widget);
        widget._lockedContent = Note(root, "Locked", Text("UI_NEW_CAFETERIA_LOCKED"), UIPalette.Muted);
        var unlocked = Note(root, "Unlocked", Text("UI_NEW_CAFETERIA_UNLOCKED"), UIPalette.Leaf);
        widget._unlockedContent = unlocked;
        // A child of the unlocked note, so it shows and hides with it. It starts at 140, below the
        // note's text, which ends at 12 + 110 = 122.
        widget._inaugurateButton = _parts.Money(unlocked, InaugurateButtonName, 12f, 140f, 240f, 60f);
        widget._comingSoonContent = Note(root, "ComingSoon", Text("UI_NEW_CAFETERIA_COMING_SOON"), UIPalette.Caramel);
        widget._lockedComingSoonContent = Note(root, "LockedComingSoon", Text("UI_NEW_CAFETERIA_LOCKED_COMING_SOON"), UIPalette.Muted);
        root.SetActive(false);
        return widget;
    }

    /// <summary>
    /// Called through the popup's factory for each card it needs. The card comes back inactive and
    /// without data; its content arrives through RecordInfluencerWidget.SetData.
    /// </summary>
    private RecordInfluencerWidget RecordCard(SceneObject parent)
    {
        var root = UIBuilder.Node(parent, "RecordCard");
        root.SizeDelta = new Vector2(572f, 90f);
        var card = new RecordInfluencerWidget(_services.Models);
        root.SceneObject.AddComponent(card);
        _ui.Panel(root.SceneObject, "Background", UIPalette.Paper, raycastTarget: false).RectTransform.Stretch();
        card._icon = _ui.Rectangle(root.SceneObject, "Icon", Color.White);
        card._icon.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(10f, -10f), new Vector2(70f, 70f));
        card._nameLabel = ZoneViewParts.Text(root.SceneObject, "Name", string.Empty, 22f, 96f, 8f, 460f, 32f, TextAnchor.MiddleLeft, FontStyle.Bold);
        card._descriptionLabel = ZoneViewParts.Text(root.SceneObject, "Description", string.Empty, 18f, 96f, 44f, 460f, 40f, TextAnchor.MiddleLeft, FontStyle.Regular, UIPalette.Muted);
        root.SceneObject.SetActive(false);
        return card;
    }

    /// <summary>
    /// Returns the group and not the label, so that switching the note also switches whatever is
    /// added to it later, such as the inaugurate button.
    /// </summary>
    private SceneObject Note(SceneObject parent, string name, string text, Color color)
    {
        var group = Group(parent, name);
        ZoneViewParts.Text(group, "Text", text, 22f, 12f, 12f, 480f, 110f, TextAnchor.UpperLeft, FontStyle.Bold, color);
        group.SetActive(false);
        return group;
    }

    /// <summary>
    /// Fills its parent and stays active; a caller that wants it hidden, like Note, has to do that
    /// itself.
    /// </summary>
    private static SceneObject Group(SceneObject parent, string name)
    {
        var node = UIBuilder.Node(parent, name);
        node.Stretch();
        return node.SceneObject;
    }

    /// <summary>
    /// Takes x and y from the parent's top-left corner with y counted downwards, and flips the sign
    /// because the layout's y axis points up: (350, 40) becomes the position (350, -40).
    /// </summary>
    private Cafe.UI.Buttons.ButtonBase Button(SceneObject parent, string name, string caption, Color color, float x, float y, float width, float height)
    {
        var button = _ui.Button(parent, name, caption, color);
        RectTransform.Require(button.SceneObject).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(x, -y), new Vector2(width, height));
        return button;
    }

    /// <summary>
    /// The text is resolved when the part is built and kept as a plain string, so a later language
    /// change does not reach parts that already exist.
    /// </summary>
    private string Text(string key) => _services.Texts.GetText(key, "UI");
}
