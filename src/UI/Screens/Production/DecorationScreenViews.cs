/*
 * Assembles the decoration menu's object tree and returns the finished menu switched off. Menu
 * builds the root, the backdrop and the bottom card, then stores the controls it creates in the
 * menu component's fields, with Tag making the two tag plates. Decoration buttons are not laid out
 * there: the menu receives a template around Button, which makes one button with its six stacked
 * looks under a given parent. The builder keeps no reference to what it builds.
 */
using System.Numerics;
using Cafe.Core.Localization;
using Cafe.Core.Pools;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Text;
using Cafe.UI.Screens.Decorations;
using Cafe.UI.Screens.Zones;
using Cafe.UI.Views;

namespace Cafe.UI.Screens.Production;

/// <summary>Builds the decoration menu in code, along the bottom of the screen so that the point stays in sight.</summary>
internal sealed class DecorationScreenViews
{
    public const string DecorationMenuName = "DecorationMenu";
    public const string AcceptButtonName = "AcceptButton";
    /// <summary>
    /// Text lookups in this class pass this sheet, whereas the sibling builders go through
    /// ProductionScreenViews.Text and its UI sheet. A key used here has to exist in this sheet.
    /// </summary>
    public const string SHEET = "DECORATION";

    private readonly UIBuilder _ui;
    private readonly ZoneScreens _zones;
    private readonly ProductionViewParts _parts;
    private readonly ProductionScreenViews _views;

    public DecorationScreenViews(UIBuilder ui, ZoneScreens zones, ProductionViewParts parts, ProductionScreenViews views)
    {
        _ui = ui;
        _zones = zones;
        _parts = parts;
        _views = views;
    }

    private ILocalizationService Texts => _zones.Services.Texts;

    public DecorationMenu Menu(SceneObject parent)
    {
        var root = new SceneObject(parent, DecorationMenuName);
        RectTransform.Require(root).Stretch();
        UIBuilder.Surface(root, 100);
        // At alpha 0.12 the scene stays visible through it, yet it is a raycast target over the
        // whole screen, so it can take taps that miss the card.
        _ui.Rectangle(root, "Backdrop", new Color(0.05f, 0.03f, 0.02f, 0.12f), raycastTarget: true).RectTransform.Stretch();
        var card = _ui.Panel(root, "Panel", UIPalette.Cream);
        // Anchors and pivot are bottom centre, so the card stays centred at any screen width and
        // covers 24 to 284 units above the bottom edge.
        card.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(900f, 260f));
        var panel = card.SceneObject;
        var menu = new DecorationMenu(_ui.Services, _zones.Services.Camera, Texts);
        root.AddComponent(menu);
        ZoneViewParts.Text(panel, "Title", Texts.GetText("UI_DECO_TITLE", SHEET), 26f, 24f, 12f, 400f, 34f, TextAnchor.MiddleLeft, FontStyle.Bold);
        menu._tagWidgetStyle = Tag(panel, "StyleTag", 440f);
        menu._tagWidgetSize = Tag(panel, "SizeTag", 570f);
        var row = ZoneViewParts.Row(panel, "Decorations", 24f, 56f, 852f, 110f, 10f);
        menu._widgetsParent = row.Transform;
        // Hands over the method itself, so a button is built when the template is asked for one,
        // with the parent given at that moment.
        menu._prefab = new DelegateSceneObjectTemplate(Button);
        menu._descriptionLabel = ZoneViewParts.Text(panel, "Description", string.Empty, 18f, 24f, 176f, 560f, 70f);
        menu._acceptButton = _ui.Button(panel, AcceptButtonName, Texts.GetText("UI_DECO_ACCEPT", SHEET), UIPalette.Leaf);
        // Covers 636 to 876 across and 184 to 244 down in the 900 by 260 card. That clears the
        // description, which ends at 584, and lines up with the right end of the row at 876.
        RectTransform.Require(menu._acceptButton.SceneObject).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(636f, -184f), new Vector2(240f, 60f));
        // The width repeats the 900 given to the card above; change both together or the close
        // button drifts from the corner.
        menu.closeButton = _views.Close(panel, 900f);
        return ProductionScreenViews.Hidden(menu);
    }

    /// <summary>
    /// Tags are 120 wide, so the one at 440 ends at 560 and the one at 570 follows after a gap of
    /// 10. The label starts empty.
    /// </summary>
    private DecorationTagWidget Tag(SceneObject panel, string name, float x)
    {
        var node = _ui.Panel(panel, name, UIPalette.Caramel, raycastTarget: false);
        node.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(x, -16f), new Vector2(120f, 28f));
        var tag = new DecorationTagWidget(Texts);
        node.SceneObject.AddComponent(tag);
        tag._tagLabel = UIBuilder.Label(node.SceneObject, "Label", string.Empty, 16f, Color.White, TextAnchor.MiddleCenter, FontStyle.Bold);
        tag._tagLabel.RectTransform.Stretch();
        return tag;
    }

    /// <summary>
    /// Builds the layers from back to front: six looks filling the same square, then the clickable
    /// button, the icon and the amount badge. The looks all start inactive, so a fresh button shows
    /// none of them until one is switched on.
    /// </summary>
    private SceneObject Button(SceneObject parent)
    {
        var root = UIBuilder.Node(parent, "DecorationButton");
        root.SizeDelta = new Vector2(104f, 104f);
        var widget = new DecorationButtonWidget();
        root.SceneObject.AddComponent(widget);
        widget._normalContent = Look(root.SceneObject, "Normal", UIPalette.Paper);
        widget._selectedContent = Look(root.SceneObject, "Selected", UIPalette.Caramel);
        widget._lockedContent = Look(root.SceneObject, "Locked", UIPalette.Disabled);
        widget._lockedSelectedContent = Look(root.SceneObject, "LockedSelected", UIPalette.Muted);
        widget._removeContent = Look(root.SceneObject, "Remove", UIPalette.Paper);
        widget._removeSelectedContent = Look(root.SceneObject, "RemoveSelected", UIPalette.Caramel);
        // Both removal looks need their own caption, because only the active look's children are
        // visible.
        foreach (var remove in new[] { widget._removeContent, widget._removeSelectedContent })
        {
            UIBuilder.Label(remove, "Mark", Texts.GetText("UI_DECO_REMOVE", SHEET), 17f, UIPalette.Berry, TextAnchor.MiddleCenter, FontStyle.Bold).RectTransform.Stretch(6f, 6f, 6f, 6f);
        }

        // Alpha zero keeps this full-size button from hiding the looks beneath it, while those
        // looks are not raycast targets and leave the click to it.
        var button = _ui.Button(root.SceneObject, "Button", string.Empty, new Color(1f, 1f, 1f, 0f));
        RectTransform.Require(button.SceneObject).Stretch();
        widget._button = button;
        var icon = _ui.Rectangle(root.SceneObject, "Icon", Color.White);
        icon.RectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(64f, 64f));
        widget._iconImages = [icon];
        var badge = _ui.Dot(root.SceneObject, "Amount", UIPalette.Leaf, 26f);
        badge.RectTransform.Place(new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-2f, -2f), new Vector2(26f, 26f));
        var amount = UIBuilder.Label(badge.SceneObject, "Label", string.Empty, 15f, Color.White, TextAnchor.MiddleCenter, FontStyle.Bold);
        amount.RectTransform.Stretch();
        widget._amountContainers = [badge.SceneObject];
        widget._amountLabels = [amount];
        // The amount label is still empty, so the badge stays hidden until there is a number to
        // show.
        badge.SceneObject.SetActive(false);
        return root.SceneObject;
    }

    private SceneObject Look(SceneObject root, string name, Color color)
    {
        var look = _ui.Panel(root, name, color, raycastTarget: false);
        look.RectTransform.Stretch();
        look.SceneObject.SetActive(false);
        return look.SceneObject;
    }
}
