using System.Numerics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Sprites;
using Cafe.Engine.UI.Text;
using Cafe.UI.Buttons;
using Cafe.UI.Common;

namespace Cafe.UI.Views;

/// <summary>The small vocabulary with which the views are built in code: nodes, panels, labels, surfaces and buttons.</summary>
public sealed class UIBuilder
{
    public UIBuilder(UIServices services, SpriteRegistry sprites)
    {
        Services = services ?? throw new ArgumentNullException(nameof(services));
        Sprites = sprites ?? throw new ArgumentNullException(nameof(sprites));
    }

    public UIServices Services { get; }

    public SpriteRegistry Sprites { get; }

    public static RectTransform Node(SceneObject parent, string name) => RectTransform.Require(new SceneObject(parent, name));

    /// <summary>A node placed by its anchors, pivot, position and size, in one call.</summary>
    public static RectTransform Place(SceneObject parent, string name, Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size) =>
        Node(parent, name).Place(anchor, anchor, pivot, position, size);

    public Image Panel(SceneObject parent, string name, Color color, bool raycastTarget = true)
    {
        var image = Node(parent, name).SceneObject.AddComponent<Image>();
        image.Sprite = Sprites.Get(SpriteRegistry.RoundedPanel);
        image.Type = ImageType.Sliced;
        image.Color = color;
        image.RaycastTarget = raycastTarget;
        return image;
    }

    public Image Rectangle(SceneObject parent, string name, Color color, bool raycastTarget = false)
    {
        var image = Node(parent, name).SceneObject.AddComponent<Image>();
        image.Sprite = Sprites.Get(SpriteRegistry.White);
        image.Color = color;
        image.RaycastTarget = raycastTarget;
        return image;
    }

    public Image Dot(SceneObject parent, string name, Color color, float size)
    {
        var image = Node(parent, name).SceneObject.AddComponent<Image>();
        image.Sprite = Sprites.Get(SpriteRegistry.Circle);
        image.Color = color;
        image.RaycastTarget = false;
        image.RectTransform.SizeDelta = new Vector2(size);
        return image;
    }

    public static Label Label(SceneObject parent, string name, string text, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, FontStyle style = FontStyle.Regular)
    {
        var label = Node(parent, name).SceneObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Alignment = alignment;
        label.Style = style;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A surface of its own over the parent's, with its group state and its hit testing, on the menus' layer.</summary>
    public static (Canvas Surface, CanvasGroup Group) Surface(SceneObject sceneObject, int order)
    {
        var canvas = sceneObject.GetOrAddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingLayerName = Menus.UISystem.MenusLayer;
        canvas.SortingOrder = order;
        if (sceneObject.GetComponent<UIRaycaster>() is null)
        {
            sceneObject.AddComponent<UIRaycaster>();
        }

        var group = sceneObject.GetOrAddComponent<CanvasGroup>();
        return (canvas, group);
    }

    /// <summary>A button with a coloured background and a centred caption, initialized and ready.</summary>
    public T Button<T>(SceneObject parent, string name, string caption, Color color, Func<UIServices, T> create)
        where T : ButtonBase
    {
        ArgumentNullException.ThrowIfNull(create);
        var background = Panel(parent, name, color);
        var button = create(Services);
        background.SceneObject.AddComponent(button);
        button._background = background;
        var label = Label(background.SceneObject, "Label", caption, 20f, Color.White, TextAnchor.MiddleCenter, FontStyle.Bold);
        label.RectTransform.Stretch(8f, 0f, 8f, 0f);
        // A caption longer in another language than the button is wide shrinks rather than spill over its edges.
        label.MinFontSize = CaptionMinFontSize;
        button.Initialize();
        return button;
    }

    /// <summary>The smallest a button's caption shrinks to when its text does not fit the button.</summary>
    public const float CaptionMinFontSize = 12f;

    public ButtonBase Button(SceneObject parent, string name, string caption, Color color) =>
        Button(parent, name, caption, color, static s => new ButtonBase(s));

    /// <summary>The caption label of a button built here.</summary>
    public static Label? CaptionOf(ButtonBase button) => button.SceneObject.GetComponentInChildren<Label>(includeInactive: true);
}
