using System.Numerics;
using Cafe.Engine.Rendering;

namespace Cafe.UI.Icons;

/// <summary>
/// Paints an icon's drawing into a square of RGBA pixels: the rounded plate with a soft shade at its foot, then
/// every shape in order, each edge covered by how much of the pixel lies inside it.
/// </summary>
public static class IconRasterizer
{
    private const float PlateHalfSize = 0.92f;
    private const float PlateRadius = 0.3f;

    public static void Paint(IconArt art, byte[] pixels, int stride, int x0, int y0, int size)
    {
        ArgumentNullException.ThrowIfNull(art);
        ArgumentNullException.ThrowIfNull(pixels);
        var shade = Color.Lerp(art.Plate, Color.Black, 0.18f);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var p = new Vector2((((x + 0.5f) / size) * 2f) - 1f, (((y + 0.5f) / size) * 2f) - 1f);
                var plate = IconShapes.Box(p, Vector2.Zero, new Vector2(PlateHalfSize), PlateRadius);
                var color = p.Y > 0.62f ? Color.Lerp(art.Plate, shade, Math.Clamp((p.Y - 0.62f) * 4f, 0f, 1f)) : art.Plate;
                foreach (var layer in art.Layers)
                {
                    color = Over(color, layer.Color, Coverage(layer.Distance(p), size));
                }

                Write(pixels, (((y0 + y) * stride) + x0 + x) * 4, color with { A = Coverage(plate, size) });
            }
        }
    }

    /// <summary>How much of a pixel lies inside a shape whose edge is at distance 0, over one pixel's width.</summary>
    public static float Coverage(float distance, int size) => Math.Clamp(0.5f - (distance * size * 0.5f), 0f, 1f);

    private static Color Over(Color under, Color over, float amount)
    {
        var a = over.A * amount;
        return new Color(under.R + ((over.R - under.R) * a), under.G + ((over.G - under.G) * a), under.B + ((over.B - under.B) * a), under.A);
    }

    private static void Write(byte[] pixels, int i, Color c)
    {
        pixels[i] = ToByte(c.R);
        pixels[i + 1] = ToByte(c.G);
        pixels[i + 2] = ToByte(c.B);
        pixels[i + 3] = ToByte(c.A);
    }

    private static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
