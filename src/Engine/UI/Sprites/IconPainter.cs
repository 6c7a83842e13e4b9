/*
 * Evaluates a signed distance function at the centre of each pixel in a square cell and writes the
 * shaded result as four bytes per pixel. PaintIcon and PaintShape supply the shading function,
 * Paint runs the loop, and Coverage turns a distance into opacity. Distances are negative inside a
 * shape, zero on its edge and positive outside, in units where the cell is 2 wide. No state is
 * kept between calls, and the caller must pass a cell that fits inside the buffer.
 */
using System.Numerics;
using Cafe.Engine.Rendering;

namespace Cafe.Engine.UI.Sprites;

/// <summary>
/// Paints simple shapes into RGBA pixels by their distance fields, so edges come out smooth at any cell size.
/// Shapes are painted in a cell's own coordinates, -1 to 1 across.
/// </summary>
public static class IconPainter
{
    public static void PaintIcon(byte[] pixels, int stride, int x0, int y0, int size, PlaceholderIcon icon)
    {
        var symbol = Color.White;
        var shadow = new Color(0f, 0f, 0f, 0.25f);
        Paint(pixels, stride, x0, y0, size, p =>
        {
            var plate = RoundedBox(p, new Vector2(0.9f), 0.3f);
            // Scaling the position up draws the symbol smaller; dividing the distance by the same
            // factor returns it to cell units, which Coverage needs for an edge one pixel wide.
            var sym = Symbol(icon.Shape, p * 1.65f) / 1.65f;
            var symShadow = Symbol(icon.Shape, (p - new Vector2(0.03f, 0.05f)) * 1.65f) / 1.65f;
            var color = icon.Plate;
            color = Blend(color, shadow, Coverage(symShadow, size));
            color = Blend(color, symbol, Coverage(sym, size));
            // Alpha comes from the plate alone, so the symbol and shadow cannot show outside it.
            return color with { A = Coverage(plate, size) };
        });
    }

    /// <summary>A white shape (a filled box, a rounded box, a circle) for panels, buttons and bars.</summary>
    public static void PaintShape(byte[] pixels, int stride, int x0, int y0, int size, Func<Vector2, float> distance) =>
        Paint(pixels, stride, x0, y0, size, p => Color.White with { A = Coverage(distance(p), size) });

    public static float RoundedBox(Vector2 p, Vector2 halfSize, float radius)
    {
        // For half-size 0.9 and radius 0.3, the point (0.9, 0) gives q = (0.3, -0.6) and a
        // distance of 0.3 + 0 - 0.3 = 0, on the edge.
        var q = Vector2.Abs(p) - halfSize + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    public static float Circle(Vector2 p, float radius) => p.Length() - radius;

    /// <summary>
    /// Max with a negated distance cuts a hole and Min joins two shapes, so the clock is a ring
    /// plus two bars.
    /// </summary>
    private static float Symbol(IconShape shape, Vector2 p) => shape switch
    {
        IconShape.Circle => MathF.Max(Circle(p, 0.62f), -Circle(p, 0.36f)),
        IconShape.Diamond => ((MathF.Abs(p.X) * 0.8f) + MathF.Abs(p.Y) - 0.62f) * 0.7f,
        IconShape.Star => Star(p),
        IconShape.Triangle => Triangle(p),
        IconShape.Clock => MathF.Min(MathF.Max(Circle(p, 0.66f), -Circle(p, 0.5f)),
                                     MathF.Min(RoundedBox(p - new Vector2(0f, -0.18f), new Vector2(0.06f, 0.24f), 0.05f),
                                               RoundedBox(p - new Vector2(0.15f, 0f), new Vector2(0.2f, 0.06f), 0.05f))),
        _ => RoundedBox(p, new Vector2(0.5f), 0.14f),
    };

    private static float Star(Vector2 p)
    {
        // Five points: the radius swings between inner and outer with the angle.
        var angle = MathF.Atan2(p.X, -p.Y);
        var sector = MathF.Tau / 5f;
        // Runs from 1 at a sector's edges to 0 in its middle; straight up is angle 0, giving
        // radius 0.72, a tip. The sector is added because % keeps the sign of a negative angle.
        var a = MathF.Abs(((angle % sector) + sector) % sector - (sector * 0.5f)) / (sector * 0.5f);
        var radius = 0.3f + (0.42f * a * a);
        return (p.Length() - radius) * 0.8f;
    }

    private static float Triangle(Vector2 p)
    {
        // Rows run downwards, so y is negated to point the apex up.
        var q = new Vector2(MathF.Abs(p.X), 0.15f - p.Y);
        // Max keeps the overlap of the mirrored slanted side and the base, putting the apex at y =
        // -0.57 and the base at y = 0.51.
        return MathF.Max((q.X * 0.866f) + (q.Y * 0.5f) - 0.36f, -q.Y - 0.36f);
    }

    private static void Paint(byte[] pixels, int stride, int x0, int y0, int size, Func<Vector2, Color> shade)
    {
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var p = new Vector2((((x + 0.5f) / size) * 2f) - 1f, (((y + 0.5f) / size) * 2f) - 1f);
                var c = shade(p);
                // The stride counts pixels, not bytes; the factor 4 is applied last.
                var i = (((y0 + y) * stride) + x0 + x) * 4;
                pixels[i] = ToByte(c.R);
                pixels[i + 1] = ToByte(c.G);
                pixels[i + 2] = ToByte(c.B);
                pixels[i + 3] = ToByte(c.A);
            }
        }
    }

    /// <summary>
    /// Half the size converts cell units to pixels: opacity is 1 from half a pixel inside, 0.5 on
    /// the edge and 0 from half a pixel outside.
    /// </summary>
    private static float Coverage(float distance, int size) => Math.Clamp(0.5f - (distance * size * 0.5f), 0f, 1f);

    private static Color Blend(Color under, Color over, float amount)
    {
        var a = over.A * amount;
        return new Color(under.R + ((over.R - under.R) * a), under.G + ((over.G - under.G) * a), under.B + ((over.B - under.B) * a), under.A);
    }

    private static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
