using System.Numerics;
using Cafe.Engine.Raylib.Coordinates;
using Cafe.Engine.Raylib.Drawing;
using Cafe.Engine.Raylib.Overlay;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Clipping;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Sprites;
using Raylib_cs;
using EngineColor = Cafe.Engine.Rendering.Color;
using Image = Cafe.Engine.UI.Graphics.Image;
using RL = Raylib_cs.Raylib;

namespace Cafe.Engine.Raylib.UI;

/// <summary>
/// Draws the UI root's surfaces over the frame, in their sorted order. UI space has y up; this is the one place
/// where it is flipped to the window's y down. Clipping regions are already intersected by the pass, so each one
/// becomes a single scissor rectangle.
/// </summary>
public sealed class RaylibUIRenderer : IOverlayRenderer
{
    private readonly UIRoot _root;
    private readonly UITextureCache _textures;
    private readonly GlyphWriter _glyphs;
    private readonly RenderTargets _targets;
    private float _screenHeight;

    public RaylibUIRenderer(UIRoot root, UITextureCache textures, GlyphWriter glyphs, RenderTargets targets)
    {
        _root = root ?? throw new ArgumentNullException(nameof(root));
        _textures = textures ?? throw new ArgumentNullException(nameof(textures));
        _glyphs = glyphs ?? throw new ArgumentNullException(nameof(glyphs));
        _targets = targets ?? throw new ArgumentNullException(nameof(targets));
    }

    public void Draw(int screenWidth, int screenHeight)
    {
        _screenHeight = screenHeight;
        var surfaces = _root.DrawOrder;
        for (var s = 0; s < surfaces.Count; s++)
        {
            var items = surfaces[s].DrawItems;
            for (var i = 0; i < items.Count; i++)
            {
                var item = items[i];
                switch (item.Kind)
                {
                    case UIDrawItemKind.PushClip:
                        Scissor(item.Clip);
                        break;
                    case UIDrawItemKind.PopClip:
                        if (item.HasClip)
                        {
                            Scissor(item.Clip);
                        }
                        else
                        {
                            RL.EndScissorMode();
                        }

                        break;
                    default:
                        // What a clip hides entirely (rows scrolled out of a list) is not drawn at all.
                        if (item.HasClip && !item.Clip.Overlaps(item.Graphic!.RectTransform.WorldRect))
                        {
                            break;
                        }

                        DrawGraphic(item.Graphic!, item.Alpha);
                        break;
                }
            }

            RL.EndScissorMode();
        }

        // The scene's cameras drew before the UI: a texture that neither they nor an image used this frame is freed.
        _targets.ReleaseUnused();
    }

    private void Scissor(UIRect rect)
    {
        // Pixels are whole: round outwards so that nothing at the edge of a clip is cut off by a fraction.
        var x = (int)MathF.Floor(rect.X);
        var top = (int)MathF.Floor(_screenHeight - rect.YMax);
        var width = (int)MathF.Ceiling(rect.XMax) - x;
        var height = (int)MathF.Ceiling(_screenHeight - rect.Y) - top;
        RL.BeginScissorMode(x, top, Math.Max(0, width), Math.Max(0, height));
    }

    private void DrawGraphic(Graphic graphic, float alpha)
    {
        var color = graphic.Color * graphic.Tint;
        color = color with { A = color.A * alpha };
        if (color.A <= 0.001f)
        {
            return;
        }

        switch (graphic)
        {
            case Label label:
                DrawLabel(label, color);
                break;
            case Image image:
                DrawImage(image, color);
                break;
            case RawImage raw:
                DrawRaw(raw, color);
                break;
        }
    }

    private Rectangle ToScreen(UIRect world) => new(world.X, _screenHeight - world.YMax, world.Width, world.Height);

    private void DrawImage(Image image, EngineColor color)
    {
        var node = image.RectTransform;
        var tint = RaylibSpace.ToRaylib(color);
        var local = image.FilledRect(node.Rect);
        var world = UIRect.FromMinMax(node.LocalToWorld(local.Min), node.LocalToWorld(local.Max));
        if (world.IsEmpty)
        {
            return;
        }

        var sprite = image.Sprite;
        if (sprite is null)
        {
            RL.DrawRectangleRec(ToScreen(world), tint);
            return;
        }

        var texture = _textures.Get(sprite.Texture, image.Material == UIMaterial.Greyscale);
        if (image.Type == ImageType.Sliced && !sprite.Border.IsZero)
        {
            DrawSliced(texture, sprite, world, node.WorldScale, tint);
            return;
        }

        // A fill shows the same share of the sprite as of the rectangle.
        var full = node.Rect;
        var u0 = full.Width > 0f ? (local.X - full.X) / full.Width : 0f;
        var u1 = full.Width > 0f ? (local.XMax - full.X) / full.Width : 1f;
        var v0 = full.Height > 0f ? (local.Y - full.Y) / full.Height : 0f;
        var v1 = full.Height > 0f ? (local.YMax - full.Y) / full.Height : 1f;
        var source = new Rectangle(
            sprite.X + (u0 * sprite.Width),
            sprite.Y + ((1f - v1) * sprite.Height),
            (u1 - u0) * sprite.Width,
            (v1 - v0) * sprite.Height);
        RL.DrawTexturePro(texture, source, ToScreen(world), Vector2.Zero, 0f, tint);
    }

    private void DrawSliced(Texture2D texture, Sprite sprite, UIRect world, Vector2 scale, Raylib_cs.Color tint)
    {
        var border = sprite.Border;
        // Corners keep their size in UI units, shrunk together when the rectangle is smaller than two corners.
        var left = border.Left * scale.X;
        var right = border.Right * scale.X;
        var bottom = border.Bottom * scale.Y;
        var top = border.Top * scale.Y;
        var fitX = left + right > world.Width ? world.Width / (left + right) : 1f;
        var fitY = bottom + top > world.Height ? world.Height / (bottom + top) : 1f;
        left *= fitX;
        right *= fitX;
        bottom *= fitY;
        top *= fitY;

        Span<float> destX = [world.X, world.X + left, world.XMax - right, world.XMax];
        Span<float> destY = [_screenHeight - world.YMax, _screenHeight - world.YMax + top, _screenHeight - world.Y - bottom, _screenHeight - world.Y];
        Span<float> srcX = [sprite.X, sprite.X + border.Left, sprite.X + sprite.Width - border.Right, sprite.X + sprite.Width];
        Span<float> srcY = [sprite.Y, sprite.Y + border.Top, sprite.Y + sprite.Height - border.Bottom, sprite.Y + sprite.Height];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var dest = new Rectangle(destX[column], destY[row], destX[column + 1] - destX[column], destY[row + 1] - destY[row]);
                if (dest.Width <= 0f || dest.Height <= 0f)
                {
                    continue;
                }

                var source = new Rectangle(srcX[column], srcY[row], srcX[column + 1] - srcX[column], srcY[row + 1] - srcY[row]);
                RL.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, tint);
            }
        }
    }

    private void DrawRaw(RawImage raw, EngineColor color)
    {
        var uv = raw.UVRect;
        var dest = ToScreen(raw.RectTransform.WorldRect);
        var tint = RaylibSpace.ToRaylib(color);
        if (raw.RenderTexture is { } rendered)
        {
            _targets.MarkShown(rendered.Name);
            if (_targets.TryGetTexture(rendered.Name, out var target))
            {
                // Render targets are stored bottom row first: a negative height reads them the right way up.
                var source = new Rectangle(uv.X * target.Width, uv.Y * target.Height, uv.Width * target.Width, -uv.Height * target.Height);
                RL.DrawTexturePro(target, source, dest, Vector2.Zero, 0f, tint);
            }

            return;
        }

        if (raw.Texture is null)
        {
            return;
        }

        var texture = _textures.Get(raw.Texture, greyscale: false);
        var repeats = uv.X < 0f || uv.Y < 0f || uv.XMax > 1f || uv.YMax > 1f;
        RL.SetTextureWrap(texture, repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        var width = raw.Texture.Width;
        var height = raw.Texture.Height;
        var pixels = new Rectangle(uv.X * width, (1f - uv.YMax) * height, uv.Width * width, uv.Height * height);
        RL.DrawTexturePro(texture, pixels, dest, Vector2.Zero, 0f, tint);
    }

    private void DrawLabel(Label label, EngineColor color)
    {
        var layout = label.Layout;
        var lines = layout.Lines;
        if (lines.Count == 0)
        {
            return;
        }

        var node = label.RectTransform;
        var rect = node.Rect;
        var scale = node.WorldScale.Y;
        var pixelSize = RaylibTextMeasurer.PixelSize(label.LaidOutFontSize * scale);
        var lineHeight = layout.LineHeight;
        var top = rect.YMax - ((rect.Height - layout.Height) * label.Alignment.VerticalFractionFromTop());
        // Glyphs sit a little below the top of their line box; centre the face's height in the line.
        var lead = (lineHeight - label.LaidOutFontSize) * 0.5f;
        var visible = label.VisibleCharacterCount;
        var plain = label.Parsed.PlainText;
        var runs = label.Parsed.Runs;
        var segments = layout.Segments;
        for (var l = 0; l < lines.Count; l++)
        {
            var line = lines[l];
            if (line.Start >= visible)
            {
                break;
            }

            var x = rect.X + ((rect.Width - line.Width) * label.Alignment.HorizontalFraction());
            var y = top - (l * lineHeight) - lead;
            // The layout measured the line at the label's own size; a scaled label is drawn with the face baked at
            // the nearest whole pixel size, whose glyphs can come out wider than the scaled measure. A piece
            // never starts before the glyphs of the piece before it end, or the space between them is drawn over.
            var penEnd = float.NegativeInfinity;
            for (var s = 0; s < line.SegmentCount; s++)
            {
                var segment = segments[line.FirstSegment + s];
                var length = Math.Min(segment.Length, visible - segment.Start);
                if (length <= 0)
                {
                    break;
                }

                var run = runs[segment.RunIndex];
                var runColor = run.Color is { } own ? own with { A = own.A * color.A } * label.Tint : color;
                var world = node.LocalToWorld(new Vector2(x + segment.X, y));
                var start = new Vector2(MathF.Max(world.X, penEnd), _screenHeight - world.Y);
                penEnd = _glyphs.Draw(plain.AsSpan(segment.Start, length), RaylibTextMeasurer.Face(run.Style), pixelSize, start, RaylibSpace.ToRaylib(runColor));
            }
        }
    }
}
