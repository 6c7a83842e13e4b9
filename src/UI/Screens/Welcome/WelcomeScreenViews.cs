using System.Numerics;
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Text;
using Cafe.Engine.UI.Widgets;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.CafeMenus;
using Cafe.UI.Screens.Zones;
using Cafe.UI.Services;
using Cafe.UI.Views;

namespace Cafe.UI.Screens.Welcome;

/// <summary>Builds the welcome-back menu in code; its buttons are "ClaimButton" and "DuplicateButton".</summary>
public static class WelcomeScreenViews
{
    public const string MenuName = "WelcomeMenu";
    public const string ClaimButtonName = "ClaimButton";
    public const string VideoButtonName = "DuplicateButton";

    public static WelcomeMenuController Menu(
        UIBuilder ui, CafeUISystem system, SceneObject parent, IPrettifierService prettifier, IUIVideosService videos, IUIEventsListener events, IButtonShouldSendEventsService shouldSend)
    {
        ArgumentNullException.ThrowIfNull(ui);
        var root = new SceneObject(parent, MenuName);
        RectTransform.Require(root).Stretch();
        UIBuilder.Surface(root, 100);
        ui.Rectangle(root, "Backdrop", UIPalette.Dim, raycastTarget: true).RectTransform.Stretch();
        var panel = ui.Panel(root, "Panel", UIPalette.Cream);
        panel.RectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(640f, 520f));
        var content = panel.SceneObject;
        var menu = new WelcomeMenu(ui.Services, prettifier);
        root.AddComponent(menu);
        ZoneViewParts.Text(content, "Title", ui.Services.Text("UI_WELCOME_TITLE", "UI"), 32f, 20f, 20f, 600f, 48f, TextAnchor.MiddleCenter, FontStyle.Bold);
        var defaults = UIBuilder.Node(content, "DefaultContent");
        defaults.Stretch();
        menu._defaultContent = defaults.SceneObject;
        ZoneViewParts.Text(defaults.SceneObject, "Earned", ui.Services.Text("UI_WELCOME_EARNED", "UI"), 20f, 20f, 80f, 600f, 30f, TextAnchor.MiddleCenter, FontStyle.Regular, UIPalette.Muted);
        var events2 = UIBuilder.Node(content, "EventContent");
        events2.Stretch();
        menu._eventContent = events2.SceneObject;
        ZoneViewParts.Text(events2.SceneObject, "PointsCaption", ui.Services.Text("RE_WELCOME_POINTS", "ROTATING_EVENTS"), 20f, 20f, 80f, 300f, 30f, TextAnchor.MiddleLeft, FontStyle.Regular, UIPalette.Muted);
        menu._eventPointsGenerated = ZoneViewParts.Text(events2.SceneObject, "Points", string.Empty, 24f, 330f, 80f, 280f, 30f, TextAnchor.MiddleLeft, FontStyle.Bold, UIPalette.Leaf);
        menu._moneyGeneratedLabel = ZoneViewParts.Text(content, "Money", string.Empty, 56f, 20f, 120f, 600f, 80f, TextAnchor.MiddleCenter, FontStyle.Bold, UIPalette.Leaf);
        menu._doubleLabelObject = ZoneViewParts.Text(content, "Double", ui.Services.Text("UI_WELCOME_DOUBLE", "UI"), 18f, 20f, 206f, 600f, 28f, TextAnchor.MiddleCenter, FontStyle.Regular, UIPalette.Caramel).SceneObject;
        menu._doubledLabelObject = ZoneViewParts.Text(content, "Doubled", ui.Services.Text("UI_WELCOME_DOUBLED", "UI"), 18f, 20f, 206f, 600f, 28f, TextAnchor.MiddleCenter, FontStyle.Bold, UIPalette.Leaf).SceneObject;
        var track = ui.Panel(content, "AwaySlider", UIPalette.Paper, raycastTarget: false);
        track.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(60f, -250f), new Vector2(520f, 18f));
        var fill = ui.Panel(track.SceneObject, "Fill", UIPalette.Caramel, raycastTarget: false);
        fill.RectTransform.Place(Vector2.Zero, new Vector2(0.5f, 1f), new Vector2(0f, 0.5f), Vector2.Zero, Vector2.Zero);
        var slider = track.SceneObject.AddComponent<Slider>();
        slider.Interactable = false;
        slider.FillRect = fill.RectTransform;
        menu._awaySlider = slider;
        menu._awayDescriptionLabel = ZoneViewParts.Text(content, "AwayDescription", string.Empty, 17f, 40f, 276f, 560f, 80f, TextAnchor.UpperCenter, FontStyle.Regular, UIPalette.Muted);
        var video = ui.Button(content, VideoButtonName, ui.Services.Text("UI_WELCOME_WATCH_VIDEO", "UI"), UIPalette.Caramel, s => new VideoButton(s, events, shouldSend, videos));
        RectTransform.Require(video.SceneObject).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(60f, -380f), new Vector2(250f, 64f));
        menu._duplicateButton = video;
        var claim = ui.Button(content, ClaimButtonName, ui.Services.Text("UI_WELCOME_CLAIM", "UI"), UIPalette.Leaf);
        RectTransform.Require(claim.SceneObject).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(330f, -380f), new Vector2(250f, 64f));
        menu._claimButton = claim;
        root.SetActive(false);
        return new WelcomeMenuController(system, menu);
    }
}
