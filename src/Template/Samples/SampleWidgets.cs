using System.Numerics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Sprites;
using Cafe.Engine.UI.Text;
using Cafe.Engine.UI.Widgets;

namespace Cafe.Template.Samples;

/// <summary>The few building blocks the sample screens are made of: panels, labels and buttons in one palette.</summary>
public sealed class SampleWidgets
{
    public static readonly Color Paper = Color.FromHex("#F4F1EA");
    public static readonly Color Ink = Color.FromHex("#2B2D42");
    public static readonly Color Accent = Color.FromHex("#3D7EA6");
    public static readonly Color Good = Color.FromHex("#4C956C");
    public static readonly Color Warn = Color.FromHex("#C8553D");
    public static readonly Color Slot = Color.FromHex("#DCD6CB");
    public static readonly Color Muted = Color.FromHex("#6C6F7F");

    private readonly SpriteRegistry _sprites;

    public SampleWidgets(SpriteRegistry sprites)
    {
        _sprites = sprites ?? throw new ArgumentNullException(nameof(sprites));
    }

    public Image Panel(RectTransform parent, string name, Color color)
    {
        var image = Graphic<Image>(parent, name);
        image.Sprite = _sprites.Get(SpriteRegistry.RoundedPanel);
        image.Type = ImageType.Sliced;
        image.Color = color;
        return image;
    }

    /// <summary>
    /// A centred panel over the sample with a title, drawn on a surface of its own at <paramref name="sortingOrder"/>,
    /// so that the menus' own surfaces under it never draw over it; it starts hidden.
    /// </summary>
    public RectTransform Overlay(RectTransform canvas, string name, string title, Vector2 size, int sortingOrder)
    {
        var overlay = Panel(canvas, name, Paper).RectTransform;
        overlay.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, size);
        var surface = overlay.SceneObject.AddComponent<Canvas>();
        surface.OverrideSorting = true;
        surface.SortingLayerName = SortingLayers.UI;
        surface.SortingOrder = sortingOrder;
        overlay.SceneObject.AddComponent<UIRaycaster>();
        var heading = Text(overlay, "Title", title, 24f, Ink, TextAnchor.MiddleCenter);
        heading.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -10f), new Vector2(-24f, 34f));
        overlay.SceneObject.SetActive(false);
        return overlay;
    }

    /// <summary>
    /// A label; <paramref name="markup"/> is off for text that comes from the server or the game data, so that a tag
    /// written into a name shows as written instead of changing the screen.
    /// </summary>
    public static Label Text(RectTransform parent, string name, string text, float size, Color color, TextAnchor alignment = TextAnchor.MiddleLeft, bool markup = false)
    {
        var label = Graphic<Label>(parent, name);
        label.RichText = markup;
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Alignment = alignment;
        label.RaycastTarget = false;
        return label;
    }

    public Button Button(RectTransform parent, string name, string caption, Color color, Action onClick)
    {
        var background = Panel(parent, name, color);
        var button = background.SceneObject.AddComponent<Button>();
        button.TargetGraphic = background;
        button.Clicked += onClick;
        var label = Text(background.RectTransform, "Label", caption, 16f, Color.White, TextAnchor.MiddleCenter);
        label.Style = FontStyle.Bold;
        label.RectTransform.Stretch();
        return button;
    }

    public static T Graphic<T>(RectTransform parent, string name)
        where T : Graphic, new()
    {
        var sceneObject = new SceneObject(parent.SceneObject, name);
        RectTransform.Require(sceneObject);
        return sceneObject.AddComponent<T>();
    }

    public static RectTransform Area(RectTransform parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size)
    {
        var area = RectTransform.Require(new SceneObject(parent.SceneObject, name));
        return area.Place(anchorMin, anchorMax, new Vector2(0.5f, 0.5f), position, size);
    }
}
