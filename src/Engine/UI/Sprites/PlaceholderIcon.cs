using Cafe.Engine.Rendering;

namespace Cafe.Engine.UI.Sprites;

/// <summary>What a generated icon looks like: a coloured plate with a white symbol.</summary>
public readonly record struct PlaceholderIcon(IconShape Shape, Color Plate)
{
    private static readonly (string Word, IconShape Shape, Color Plate)[] Keywords =
    [
        ("coin", IconShape.Circle, new Color(0.93f, 0.7f, 0.18f)),
        ("money", IconShape.Circle, new Color(0.93f, 0.7f, 0.18f)),
        ("cash", IconShape.Circle, new Color(0.93f, 0.7f, 0.18f)),
        ("gem", IconShape.Diamond, new Color(0.2f, 0.72f, 0.86f)),
        ("premium", IconShape.Diamond, new Color(0.2f, 0.72f, 0.86f)),
        ("star", IconShape.Star, new Color(0.95f, 0.78f, 0.2f)),
        ("time", IconShape.Clock, new Color(0.45f, 0.5f, 0.62f)),
        ("clock", IconShape.Clock, new Color(0.45f, 0.5f, 0.62f)),
        ("timer", IconShape.Clock, new Color(0.45f, 0.5f, 0.62f)),
        ("build", IconShape.Triangle, new Color(0.9f, 0.52f, 0.2f)),
    ];

    private static readonly IconShape[] HashedShapes = [IconShape.RoundedSquare, IconShape.Circle, IconShape.Diamond, IconShape.Triangle];

    /// <summary>
    /// The icon for a name: words that say what a thing is (coins, gems, stars, time, building) get their usual
    /// symbol and colour; any other name gets a shape and colour of its own, the same on every run.
    /// </summary>
    public static PlaceholderIcon For(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        foreach (var (word, shape, plate) in Keywords)
        {
            if (name.Contains(word, StringComparison.OrdinalIgnoreCase))
            {
                return new PlaceholderIcon(shape, plate);
            }
        }

        var hash = Fnv1a(name);
        var hue = (hash % 360u) / 360f;
        return new PlaceholderIcon(HashedShapes[(hash / 360u) % (uint)HashedShapes.Length], FromHsv(hue, 0.5f, 0.78f));
    }

    private static uint Fnv1a(string text)
    {
        var hash = 2166136261u;
        foreach (var c in text)
        {
            hash = (hash ^ char.ToLowerInvariant(c)) * 16777619u;
        }

        return hash;
    }

    private static Color FromHsv(float h, float s, float v)
    {
        var i = (int)MathF.Floor(h * 6f);
        var f = (h * 6f) - i;
        var p = v * (1f - s);
        var q = v * (1f - (f * s));
        var t = v * (1f - ((1f - f) * s));
        return (i % 6) switch
        {
            0 => new Color(v, t, p),
            1 => new Color(q, v, p),
            2 => new Color(p, v, t),
            3 => new Color(p, q, v),
            4 => new Color(t, p, v),
            _ => new Color(v, p, q),
        };
    }
}
