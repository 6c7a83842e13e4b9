/*
 * Builds a demo menu screen in code under one canvas; after that, its own behaviour runs on button
 * events alone. Build is the way in: it makes the instance, lets BuildScreen create the panel,
 * list, slider and popup in that order, then hands the finished canvas to the UI root. The row
 * buttons and the popup's own button share one Popup object and its two labels, which stay unset
 * until BuildPopup has run. The popup starts open, since nothing hides it during the build.
 */
using System.Globalization;
using System.Numerics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Layout;
using Cafe.Engine.UI.Scroll;
using Cafe.Engine.UI.Sprites;
using Cafe.Engine.UI.Text;
using Cafe.Engine.UI.Widgets;

namespace Cafe.Desktop.Samples;

/// <summary>
/// A screen that shows the UI toolkit at work over the scene: a menu panel with a title, a scrolling list of
/// rows (icon, name, price, button), a volume slider, and a popup over a dimmed overlay. Built in code under
/// one canvas; the popup's button closes it and each row's button opens it again for its item.
/// </summary>
public sealed class UISample
{
    private static readonly Color Cream = Color.FromHex("#FBF4E8");
    private static readonly Color Espresso = Color.FromHex("#4A2F1D");
    private static readonly Color Caramel = Color.FromHex("#C7782E");
    private static readonly Color Leaf = Color.FromHex("#3F8F5A");
    private static readonly Color RowColor = Color.FromHex("#FFFFFF");
    private static readonly Color Muted = Color.FromHex("#8A7262");

    /// <summary>
    /// One list row per entry, in this order. Icon is a key looked up in the sprite registry, and
    /// Price is a plain number that gets its separators only when shown.
    /// </summary>
    private static readonly (string Icon, string Name, int Price, bool Locked)[] Menu =
    [
        ("icon_coffee", "Espresso", 120, false),
        ("icon_cappuccino", "Cappuccino", 240, false),
        ("icon_matcha", "Matcha latte", 560, true),
        ("icon_croissant", "Croissant", 310, false),
        ("icon_cake", "Carrot cake", 1250, false),
        ("icon_cookie", "Cookie", 95, false),
        ("icon_muffin", "Blueberry muffin", 420, false),
        ("icon_lemonade", "Lemonade", 275, false),
        ("icon_sandwich", "Club sandwich", 2100, false),
        ("icon_gem_pack", "Gem pack", 15000, false),
    ];

    private readonly SpriteRegistry _sprites;
    /// <summary>
    /// Set by BuildPopup and rewritten by ShowPopup. The row buttons are wired before it exists,
    /// but they touch it only when clicked, after the build.
    /// </summary>
    private Label _heading = null!;
    private Label _message = null!;

    /// <summary>
    /// Private so that an instance comes only from Build, which returns it with Canvas and Popup
    /// already set.
    /// </summary>
    private UISample(SpriteRegistry sprites)
    {
        _sprites = sprites;
    }

    public Canvas Canvas { get; private set; } = null!;

    /// <summary>The popup's top object, hidden by its button.</summary>
    public SceneObject Popup { get; private set; } = null!;

    /// <summary>Builds the screen as a root object of the scene and adds its canvas to the UI root.</summary>
    public static UISample Build(LoadedScene scene, UIRoot root, SpriteRegistry sprites)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(sprites);
        var sample = new UISample(sprites);
        sample.BuildScreen(scene);
        // Comes after BuildScreen because that call creates the canvas; the root receives it with
        // its whole tree in place.
        root.AddCanvas(sample.Canvas);
        return sample;
    }

    private void BuildScreen(LoadedScene scene)
    {
        var canvasObject = scene.CreateObject("UISample");
        Canvas = canvasObject.AddComponent<Canvas>();
        // Must stay below the popup's 100, or the menu would no longer sit under the dimmed
        // overlay.
        Canvas.SortingOrder = 10;
        canvasObject.AddComponent<UIRaycaster>();
        var scaler = canvasObject.AddComponent<CanvasScaler>();
        // The sizes and offsets below are chosen for a 1280 by 720 screen; the 0.5 weighs width
        // and height equally when the real one differs.
        scaler.ReferenceResolution = new Vector2(1280f, 720f);
        scaler.MatchWidthOrHeight = 0.5f;
        var canvas = Canvas.RectTransform;

        var panel = Panel(canvas, "MenuPanel", Cream);
        // Anchored to the middle of the left edge: it spans 48 to 568 across and, at 720 high,
        // leaves 50 above and below.
        panel.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(48f, 0f), new Vector2(520f, 620f));

        var title = Text(panel.RectTransform, "Title", "Today's menu", 30f, Espresso, FontStyle.Bold, TextAnchor.MiddleCenter);
        // The anchors span the panel's width, so the negative width is an inset: 520 - 32 = 488,
        // or 16 on each side.
        title.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -16f), new Vector2(-32f, 44f));
        var subtitle = Text(panel.RectTransform, "Subtitle", "Fresh from the counter, <i>all day</i>", 17f, Muted, FontStyle.Regular, TextAnchor.MiddleCenter);
        // Starts 60 below the top, just where the title ends (16 + 44).
        subtitle.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(-32f, 24f));

        BuildList(panel.RectTransform);
        BuildSlider(panel.RectTransform);
        BuildPopup(canvas);
    }

    /// <summary>
    /// Nests a clipped view around a taller content object. The view keeps its size while the
    /// content grows with its rows, and the scroll moves one inside the other.
    /// </summary>
    private void BuildList(RectTransform panel)
    {
        var viewObject = new SceneObject(panel.SceneObject, "List");
        // The insets leave a view of 488 by 432 in the 520 by 620 panel, clear of the titles above
        // and the slider below.
        var view = RectTransform.Require(viewObject).Stretch(16f, 92f, 16f, 96f);
        viewObject.AddComponent<Image>().Color = Color.FromHex("#F1E6D6");
        viewObject.AddComponent<RectClip>();
        var scroll = viewObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;

        var contentObject = new SceneObject(viewObject, "Content");
        // Starts with no height and is pinned by its top edge, so the fitter below makes it grow
        // downwards from the first row.
        var content = RectTransform.Require(contentObject).Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        scroll.Content = content;
        var column = contentObject.AddComponent<VerticalLayoutGroup>();
        column.Padding = UIPadding.All(8f);
        column.Spacing = 8f;
        column.ChildForceExpandWidth = true;
        // Takes the height from the rows: ten of 68, nine gaps of 8 and 16 of padding make 768,
        // more than the 432 visible, so the list scrolls.
        contentObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;

        for (var i = 0; i < Menu.Length; i++)
        {
            AddRow(content, Menu[i].Icon, Menu[i].Name, Menu[i].Price, Menu[i].Locked);
        }
    }

    /// <summary>A row; a locked one shows its icon in grey and a button that cannot be pressed.</summary>
    private void AddRow(RectTransform content, string icon, string name, int price, bool locked)
    {
        var row = Panel(content, "Row " + name, RowColor);
        // The column reads this height; without it the row has no stated size for the content's
        // total.
        row.SceneObject.AddComponent<LayoutElement>().PreferredHeight = 68f;
        var group = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        group.Padding = new UIPadding(10f, 10f, 6f, 6f);
        group.Spacing = 12f;
        group.ChildAlignment = TextAnchor.MiddleLeft;
        // Heights stay as each child's SizeDelta sets them (52, 30, 22 and 44), while widths come
        // from the LayoutElements.
        group.ChildControlHeight = false;

        var iconImage = Graphic<Image>(row.RectTransform, "Icon");
        iconImage.Sprite = _sprites.Get(icon);
        iconImage.Material = locked ? UIMaterial.Greyscale : UIMaterial.Default;
        iconImage.RaycastTarget = false;
        iconImage.RectTransform.SizeDelta = new Vector2(52f, 52f);
        iconImage.SceneObject.AddComponent<LayoutElement>().PreferredWidth = 52f;

        var label = Text(row.RectTransform, "Name", name, 21f, locked ? Muted : Espresso, FontStyle.Bold, TextAnchor.MiddleLeft);
        label.RectTransform.SizeDelta = new Vector2(0f, 30f);
        label.WordWrap = false;
        // The only flexible child: it takes what is left after the fixed 52 + 22 + 70 + 96 = 240
        // and the gaps, which lines up the prices and buttons of all rows.
        label.SceneObject.AddComponent<LayoutElement>().FlexibleWidth = 1f;

        var coin = Graphic<Image>(row.RectTransform, "Coin");
        coin.Sprite = _sprites.Get("icon_coin");
        coin.RaycastTarget = false;
        coin.RectTransform.SizeDelta = new Vector2(22f, 22f);
        coin.SceneObject.AddComponent<LayoutElement>().PreferredWidth = 22f;

        // The fixed culture keeps the comma whatever the machine's settings: 1250 shows as 1,250.
        var priceLabel = Text(row.RectTransform, "Price", price.ToString("N0", CultureInfo.GetCultureInfo("en-US")), 19f, Caramel, FontStyle.Bold, TextAnchor.MiddleLeft);
        priceLabel.RectTransform.SizeDelta = new Vector2(0f, 30f);
        priceLabel.WordWrap = false;
        priceLabel.SceneObject.AddComponent<LayoutElement>().PreferredWidth = 70f;

        var button = Panel(row.RectTransform, "Buy", Leaf);
        button.RectTransform.SizeDelta = new Vector2(96f, 44f);
        button.SceneObject.AddComponent<LayoutElement>().PreferredWidth = 96f;
        var buyButton = button.SceneObject.AddComponent<Button>();
        buyButton.TargetGraphic = button;
        buyButton.Interactable = !locked;
        // Captures this row's own name and price, so one popup serves the whole list. A locked row
        // is wired too, but its button is not interactable.
        buyButton.Clicked += () => ShowPopup(name, price);
        var buy = Text(button.RectTransform, "Label", locked ? "Locked" : "Buy", 19f, Color.White, FontStyle.Bold, TextAnchor.MiddleCenter);
        buy.RectTransform.Stretch();
    }

    /// <summary>
    /// Lays the caption and the track along the panel's bottom edge, then gives the slider its two
    /// moving parts.
    /// </summary>
    private void BuildSlider(RectTransform panel)
    {
        var caption = Text(panel, "VolumeCaption", "Music", 19f, Espresso, FontStyle.Bold, TextAnchor.MiddleLeft);
        caption.RectTransform.Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(24f, 30f), new Vector2(80f, 32f));

        var track = Panel(panel, "Volume", Color.FromHex("#E2D3BF"));
        // Width is 520 - 156 = 364 and the centre is shifted by 50, so it spans 128 to 492,
        // starting 24 after the caption ends at 104. Both are centred 46 above the bottom edge.
        track.RectTransform.Place(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(50f, 40f), new Vector2(-156f, 12f));
        var slider = track.SceneObject.AddComponent<Slider>();

        var fill = Panel(track.RectTransform, "Fill", Caramel);
        fill.RectTransform.Place(Vector2.Zero, new Vector2(0.5f, 1f), new Vector2(0f, 0.5f), Vector2.Zero, Vector2.Zero);
        // Leaves the pointer to the track behind it, which carries the Slider.
        fill.RaycastTarget = false;

        var handle = Graphic<Image>(track.RectTransform, "Handle");
        handle.Sprite = _sprites.Get(SpriteRegistry.Circle);
        handle.Color = Espresso;
        handle.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(28f, 28f));

        slider.FillRect = fill.RectTransform;
        slider.HandleRect = handle.RectTransform;
        slider.Value = 0.65f;
    }

    /// <summary>
    /// Gives the popup a canvas and raycaster of its own, so that it can be sorted apart from the
    /// menu although it is a child of the same screen.
    /// </summary>
    private void BuildPopup(RectTransform canvas)
    {
        Popup = new SceneObject(canvas.SceneObject, "Popup");
        var popupRect = RectTransform.Require(Popup).Stretch();
        var surface = Popup.AddComponent<Canvas>();
        surface.OverrideSorting = true;
        // Takes effect as an order of its own only with OverrideSorting; it must exceed the main
        // canvas's 10.
        surface.SortingOrder = 100;
        Popup.AddComponent<UIRaycaster>();

        var dim = Graphic<Image>(popupRect, "Dim");
        dim.Color = new Color(0.05f, 0.03f, 0.02f, 0.55f);
        dim.RectTransform.Stretch();

        var box = Panel(popupRect, "Dialog", Cream);
        // Off centre to keep clear of the menu: at 1280 wide it is centred on 890 and spans 670 to
        // 1110, while the panel ends at 568.
        box.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(250f, 20f), new Vector2(440f, 210f));

        _heading = Text(box.RectTransform, "Heading", "Order complete!", 28f, Espresso, FontStyle.Bold, TextAnchor.MiddleCenter);
        _heading.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(-40f, 40f));
        // Sample text for the first showing; ShowPopup replaces it on the first purchase.
        _message = Text(box.RectTransform, "Message", "The table by the window paid <b>1,250</b> <color=#C7782E>coins</color> and left a tip.", 19f, Espresso, FontStyle.Regular, TextAnchor.UpperCenter);
        _message.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -72f), new Vector2(-60f, 60f));

        var ok = Panel(box.RectTransform, "OkButton", Leaf);
        ok.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 22f), new Vector2(160f, 48f));
        var button = ok.SceneObject.AddComponent<Button>();
        button.TargetGraphic = ok;
        button.Clicked += ClosePopup;
        var label = Text(ok.RectTransform, "Label", "Great", 20f, Color.White, FontStyle.Bold, TextAnchor.MiddleCenter);
        label.RectTransform.Stretch();
    }

    /// <summary>
    /// Hides the popup without destroying it, because ShowPopup reuses the same object and labels.
    /// </summary>
    private void ClosePopup() => Popup.SetActive(false);

    /// <summary>
    /// Writes both texts before activating, so the popup does not appear with the previous item's
    /// words.
    /// </summary>
    private void ShowPopup(string item, int price)
    {
        _heading.Text = "Added to the order";
        _message.Text = $"<b>{item}</b> for <color=#C7782E>{price.ToString("N0", CultureInfo.GetCultureInfo("en-US"))} coins</color>.";
        Popup.SetActive(true);
    }

    /// <summary>
    /// A tinted rounded box. Sliced drawing keeps the corners' shape at any size, from the 12 high
    /// track to the 620 high menu.
    /// </summary>
    private Image Panel(RectTransform parent, string name, Color color)
    {
        var image = Graphic<Image>(parent, name);
        image.Sprite = _sprites.Get(SpriteRegistry.RoundedPanel);
        image.Type = ImageType.Sliced;
        image.Color = color;
        return image;
    }

    private static Label Text(RectTransform parent, string name, string text, float size, Color color, FontStyle style, TextAnchor alignment)
    {
        var label = Graphic<Label>(parent, name);
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Style = style;
        label.Alignment = alignment;
        // Labels lie over buttons; as pointer targets they would take the click from the button
        // beneath.
        label.RaycastTarget = false;
        return label;
    }

    private static T Graphic<T>(RectTransform parent, string name)
        where T : Graphic, new()
    {
        var sceneObject = new SceneObject(parent.SceneObject, name);
        // Called for its effect, as the result is unused: the object has its RectTransform before
        // the graphic is added and callers place it.
        RectTransform.Require(sceneObject);
        return sceneObject.AddComponent<T>();
    }
}
