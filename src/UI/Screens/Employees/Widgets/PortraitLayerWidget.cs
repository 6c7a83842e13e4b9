/*
 * Draws one portrait part with one or two tinted shapes. SetData stores the layer model and
 * RefreshData turns it into shapes: the part picks a case, and the case passes sprite, colour,
 * offset and size to Shape, directly or through Pair. Offsets are measured from the portrait's
 * centre, with positive y towards the hat, and sizes are fractions of the portrait's width and
 * height. PortraitWidget spawns one such widget per layer, so parts that overlap rely on the order
 * of its models.
 */
using System.Numerics;
using Cafe.Engine.Rendering;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Models.Employees;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Employees.Widgets;

/// <summary>
/// One layer of a portrait, drawn from plain shapes: the part of the person its picture names decides where the
/// shapes sit and how big they are, the picture's colour paints them. Sizes are fractions of the portrait.
/// </summary>
public sealed class PortraitLayerWidget : BaseWidget
{
    private readonly SpriteRegistry _sprites;

    public PortraitLayerWidget(SpriteRegistry sprites) => _sprites = sprites ?? throw new ArgumentNullException(nameof(sprites));

    public Image? _image { get; set; }

    /// <summary>The second shape of the parts that come in pairs (eyes, eyebrows, glasses) or with a neck.</summary>
    public Image? _second { get; set; }

    public IPortraitLayerUIModel? Model { get; private set; }

    public void SetData(IPortraitLayerUIModel model)
    {
        Model = model ?? throw new ArgumentNullException(nameof(model));
        RefreshData();
    }

    /// <summary>
    /// Can be called again to redraw the stored model. Does nothing without a model, or unless both
    /// images are assigned, even for parts that use just one shape.
    /// </summary>
    public void RefreshData()
    {
        if (Model is not { } model || _image is null || _second is null)
        {
            return;
        }

        var picture = model.Sprite;
        // Hidden up front because most cases draw a single shape; Shape switches it on again for
        // the cases that need it. Without this, a layer changed from eyes to a nose would keep one
        // eye.
        _second.SceneObject.SetActive(false);
        switch (picture.Part)
        {
            case ePortraitPart.BODY:
                Shape(_image, SpriteRegistry.Circle, picture.Color, 0f, 0.12f, 0.5f, 0.5f);
                // The neck: it spans 0.24 to 0.44 in height, while the circle above starts at
                // 0.37, so the two overlap and leave no gap.
                Shape(_second, SpriteRegistry.White, picture.Color, 0f, -0.16f, 0.16f, 0.2f);
                break;
            case ePortraitPart.CLOTHES:
                Shape(_image, SpriteRegistry.RoundedPanel, picture.Color, 0f, -0.36f, 0.82f, 0.34f);
                break;
            case ePortraitPart.HEAD:
                Shape(_image, SpriteRegistry.Circle, picture.Color, 0f, 0.12f, 0.5f, 0.5f);
                break;
            case ePortraitPart.HAIR:
                Shape(_image, SpriteRegistry.Circle, picture.Color, 0f, 0.27f, 0.54f, 0.28f);
                break;
            case ePortraitPart.EYES:
                Pair(picture.Color, 0.09f, 0.14f, 0.06f, 0.06f, SpriteRegistry.Circle);
                break;
            case ePortraitPart.EYEBROWS:
                Pair(picture.Color, 0.09f, 0.2f, 0.09f, 0.022f, SpriteRegistry.White);
                break;
            case ePortraitPart.NOSE:
                // Mixed 15% towards black, so the nose stays visible on a head of the same colour.
                Shape(_image, SpriteRegistry.Circle, Color.Lerp(picture.Color, Color.Black, 0.15f), 0f, 0.07f, 0.05f, 0.05f);
                break;
            case ePortraitPart.MOUTH:
                Shape(_image, SpriteRegistry.RoundedPanel, picture.Color, 0f, -0.01f, 0.13f, 0.03f);
                break;
            case ePortraitPart.FACIAL_HAIR:
                Shape(_image, SpriteRegistry.RoundedPanel, picture.Color, 0f, -0.04f, 0.3f, 0.1f);
                break;
            case ePortraitPart.HAT:
                Shape(_image, SpriteRegistry.RoundedPanel, picture.Color, 0f, 0.38f, 0.52f, 0.16f);
                break;
            case ePortraitPart.GLASSES:
                // The lenses have a fixed dark tint and ignore the picture's colour. They share
                // the centres of the eyes, and at 0.12 by 0.08 each is larger than an eye of 0.06
                // by 0.06.
                Pair(new Color(0.1f, 0.1f, 0.12f, 0.75f), 0.09f, 0.14f, 0.12f, 0.08f, SpriteRegistry.RoundedPanel);
                break;
            case ePortraitPart.BACKPACK:
                Shape(_image, SpriteRegistry.RoundedPanel, picture.Color, 0f, -0.3f, 0.92f, 0.3f);
                break;
            default:
                // Any part without a case of its own becomes a small dot low on the right, centred
                // at (0.7, 0.18).
                Shape(_image, SpriteRegistry.Circle, picture.Color, 0.2f, -0.32f, 0.08f, 0.08f);
                break;
        }
    }

    protected override void InitializeInternal()
    {
    }

    protected override void DisposeInternal() => Model = null;

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }

    /// <summary>
    /// Mirrors one shape about the vertical middle line: x = 0.09 puts the centres at 0.41 and
    /// 0.59. RefreshData has already checked both images for null, which the two null-forgiving
    /// marks rely on.
    /// </summary>
    private void Pair(Color color, float x, float y, float width, float height, string sprite)
    {
        Shape(_image!, sprite, color, -x, y, width, height);
        Shape(_second!, sprite, color, x, y, width, height);
    }

    private void Shape(Image image, string sprite, Color color, float x, float y, float width, float height)
    {
        image.SceneObject.SetActive(true);
        image.Sprite = _sprites.Get(sprite);
        // The rounded panel is sliced so that its corners are not stretched with the shape; the
        // circle and the plain white sprite are drawn whole.
        image.Type = sprite == SpriteRegistry.RoundedPanel ? ImageType.Sliced : ImageType.Simple;
        image.Color = color;
        // Turns the centre offset and size into two opposite corners, as fractions of the parent.
        // The hat (0, 0.38, 0.52, 0.16) has its centre at (0.5, 0.88) and half size (0.26, 0.08),
        // so it runs from (0.24, 0.80) to (0.76, 0.96).
        var centre = new Vector2(0.5f + x, 0.5f + y);
        var half = new Vector2(width, height) * 0.5f;
        RectTransform.Require(image.SceneObject).Place(centre - half, centre + half, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
    }
}
