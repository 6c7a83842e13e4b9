/*
 * Builds the drawings that IconCatalog picks by name, as a plate colour and a list of layers. A
 * layer holds a distance function, negative inside the shape, which runs later when IconRasterizer
 * paints the icon. Layers are painted in list order, so a later shape covers an earlier one, and
 * many drawings rely on that to hide joints and ends. Half-planes such as p.Y - 0.48f are used as
 * shapes too, to cut others along a straight line. StarShape and PlayBadge are the helpers that
 * more than one drawing shares.
 */
using System.Numerics;
using Cafe.Engine.Rendering;
using static Cafe.UI.Icons.IconShapes;

namespace Cafe.UI.Icons;

/// <summary>
/// The drawings of the game's icons, each made of a few primitives on a coloured plate. Shapes are placed in the
/// icon's own square, -1 to 1 across, y growing downwards.
/// </summary>
public static class IconMotifs
{
    /// <summary>
    /// These colours are shared, so changing one repaints the drawings that name it. A drawing that
    /// spells out the same value does not follow: the cab in Truck has its own copy of Gold's
    /// "#F2C14E".
    /// </summary>
    private static readonly Color White = new(1f, 1f, 1f);
    private static readonly Color Cream = Color.FromHex("#FBF4E8");
    private static readonly Color Ink = Color.FromHex("#4A2F1D");
    private static readonly Color Gold = Color.FromHex("#F2C14E");
    private static readonly Color DarkGold = Color.FromHex("#B9811E");
    private static readonly Color Green = Color.FromHex("#5DBB63");
    private static readonly Color DarkGreen = Color.FromHex("#2E7D4F");
    private static readonly Color Grey = Color.FromHex("#6E6A66");

    /// <summary>
    /// The handle ring comes before the body, so the body covers its inner side and only the outer
    /// loop shows. The term -0.25f - p.Y is negative below y = -0.25 and cuts the body flat there;
    /// the drink's ellipse at y = -0.23 then covers that cut edge.
    /// </summary>
    public static IconArt Cup(Color drink) => new(
        Color.FromHex("#8B5A3C"),
        new IconLayer(p => Capsule(p, new Vector2(-0.12f, -0.62f), new Vector2(-0.05f, -0.38f), 0.05f), Cream),
        new IconLayer(p => Capsule(p, new Vector2(0.1f, -0.6f), new Vector2(0.14f, -0.38f), 0.05f), Cream),
        new IconLayer(p => Ring(p, new Vector2(0.38f, 0.02f), 0.15f, 0.08f), White),
        new IconLayer(p => Intersect(Box(p, new Vector2(-0.05f, 0.05f), new Vector2(0.38f, 0.3f), 0.12f), -0.25f - p.Y), White),
        new IconLayer(p => Ellipse(p, new Vector2(-0.05f, -0.23f), new Vector2(0.36f, 0.09f)), drink),
        new IconLayer(p => Box(p, new Vector2(-0.05f, 0.44f), new Vector2(0.55f, 0.06f), 0.06f), Cream));

    /// <summary>
    /// The straw is painted first, so the nearly opaque glass covers its lower end and it seems to
    /// stand inside. The drink starts at y = -0.22 while the rim is at -0.42, which leaves the top
    /// of the glass empty. The last layer is a disc with a hole, set on the left end of the rim.
    /// </summary>
    public static IconArt Glass(Color drink, Color plate) => new(
        plate,
        new IconLayer(p => Capsule(p, new Vector2(0.05f, -0.1f), new Vector2(0.3f, -0.68f), 0.05f), Color.FromHex("#E8505B")),
        new IconLayer(p => Polygon(p, [new(-0.38f, -0.42f), new(0.38f, -0.42f), new(0.26f, 0.55f), new(-0.26f, 0.55f)]), White.WithAlpha(0.95f)),
        new IconLayer(p => Polygon(p, [new(-0.32f, -0.22f), new(0.32f, -0.22f), new(0.23f, 0.47f), new(-0.23f, 0.47f)]), drink),
        new IconLayer(p => Subtract(Circle(p, new Vector2(-0.36f, -0.44f), 0.2f), Circle(p, new Vector2(-0.36f, -0.44f), 0.1f)), Gold));

    /// <summary>
    /// The crescent is an ellipse with a lower one taken out. The cut spans y = 0.12 to 0.72 and
    /// the body ends at 0.51, so it opens the bottom. The stripes are intersected with a slightly
    /// smaller ellipse, 0.6 by 0.42 against 0.66 by 0.46, which keeps them off the outer edge.
    /// </summary>
    public static IconArt Croissant() => new(
        Color.FromHex("#C98B3E"),
        new IconLayer(p => Subtract(Ellipse(p, new Vector2(0f, 0.05f), new Vector2(0.66f, 0.46f)), Ellipse(p, new Vector2(0f, 0.42f), new Vector2(0.42f, 0.3f))), Color.FromHex("#F6C56B")),
        new IconLayer(p => Intersect(Capsule(p, new Vector2(-0.22f, -0.35f), new Vector2(-0.3f, 0.2f), 0.03f), Ellipse(p, new Vector2(0f, 0.05f), new Vector2(0.6f, 0.42f))), DarkGold),
        new IconLayer(p => Intersect(Capsule(p, new Vector2(0.22f, -0.35f), new Vector2(0.3f, 0.2f), 0.03f), Ellipse(p, new Vector2(0f, 0.05f), new Vector2(0.6f, 0.42f))), DarkGold),
        new IconLayer(p => Intersect(Capsule(p, new Vector2(0f, -0.42f), new Vector2(0f, 0.1f), 0.03f), Ellipse(p, new Vector2(0f, 0.05f), new Vector2(0.6f, 0.42f))), DarkGold));

    /// <summary>
    /// The pleats repeat every 0.2 and are 0.06 wide: at x = 0.1 the remainder of 1.1 is 0.1,
    /// giving -0.03, inside; at x = 0 the result is 0.07, outside. Adding 1 keeps the left side of
    /// % from going negative within the icon, since C# keeps the sign of the dividend. The same
    /// polygon is repeated to clip the pleats to the paper case.
    /// </summary>
    public static IconArt Muffin() => new(
        Color.FromHex("#D9788A"),
        new IconLayer(p => Polygon(p, [new(-0.42f, 0f), new(0.42f, 0f), new(0.3f, 0.55f), new(-0.3f, 0.55f)]), Cream),
        new IconLayer(p => Intersect(Polygon(p, [new(-0.42f, 0f), new(0.42f, 0f), new(0.3f, 0.55f), new(-0.3f, 0.55f)]), MathF.Abs(((p.X + 1f) % 0.2f) - 0.1f) - 0.03f), Color.FromHex("#E9B8C1")),
        new IconLayer(p => Intersect(Circle(p, new Vector2(0f, 0.02f), 0.5f), p.Y - 0.05f), Color.FromHex("#8B5A3C")),
        new IconLayer(p => Circle(p, new Vector2(0.05f, -0.5f), 0.11f), Color.FromHex("#E8505B")));

    /// <summary>
    /// A bean and its seam turn by the same angle about the same centre, so the seam stays on the
    /// bean's long axis. Change the angle or the centre in both layers together.
    /// </summary>
    public static IconArt Beans() => new(
        Color.FromHex("#A0673F"),
        new IconLayer(p => Ellipse(Rotate(p, new Vector2(-0.2f, 0.05f), 30f), new Vector2(-0.2f, 0.05f), new Vector2(0.26f, 0.38f)), Color.FromHex("#5A3320")),
        new IconLayer(p => Capsule(Rotate(p, new Vector2(-0.2f, 0.05f), 30f), new Vector2(-0.2f, -0.25f), new Vector2(-0.2f, 0.35f), 0.035f), Color.FromHex("#2B170C")),
        new IconLayer(p => Ellipse(Rotate(p, new Vector2(0.25f, -0.05f), -25f), new Vector2(0.25f, -0.05f), new Vector2(0.22f, 0.33f)), Color.FromHex("#6B3F26")),
        new IconLayer(p => Capsule(Rotate(p, new Vector2(0.25f, -0.05f), -25f), new Vector2(0.25f, -0.31f), new Vector2(0.25f, 0.21f), 0.035f), Color.FromHex("#2B170C")));

    /// <summary>
    /// The roof's base at y = -0.24 is the carton's centre, 0.18, less its 0.42, so the two meet.
    /// The label band repeats the plate colour and looks like a gap in the carton unless both
    /// change together.
    /// </summary>
    public static IconArt Milk() => new(
        Color.FromHex("#5E9ED6"),
        new IconLayer(p => Box(p, new Vector2(0f, 0.18f), new Vector2(0.32f, 0.42f), 0.05f), White),
        new IconLayer(p => Polygon(p, [new(-0.32f, -0.24f), new(0f, -0.55f), new(0.32f, -0.24f)]), Cream),
        new IconLayer(p => Box(p, new Vector2(0f, -0.6f), new Vector2(0.14f, 0.06f), 0.02f), Cream),
        new IconLayer(p => Box(p, new Vector2(0f, 0.2f), new Vector2(0.32f, 0.1f)), Color.FromHex("#5E9ED6")));

    /// <summary>
    /// The stem starts at y = -0.3, inside the fruit, whose top is at -0.36, so no gap opens
    /// between them. The leaf turns about its own centre and can be tilted without moving.
    /// </summary>
    public static IconArt Fruit() => new(
        Color.FromHex("#E8923A"),
        new IconLayer(p => Circle(p, new Vector2(0f, 0.1f), 0.46f), Color.FromHex("#F7A736")),
        new IconLayer(p => Circle(p, new Vector2(-0.15f, -0.05f), 0.1f), Color.FromHex("#FFD08A")),
        new IconLayer(p => Capsule(p, new Vector2(0f, -0.3f), new Vector2(0.05f, -0.5f), 0.04f), Ink),
        new IconLayer(p => Ellipse(Rotate(p, new Vector2(0.22f, -0.5f), -35f), new Vector2(0.22f, -0.5f), new Vector2(0.18f, 0.08f)), Green));

    /// <summary>
    /// The round bottom and the sloping shoulders are joined into one shape before filling. The
    /// neck above the tie is a separate polygon that narrows towards it, from 0.18 to 0.1 on either
    /// side.
    /// </summary>
    public static IconArt Sack() => new(
        Color.FromHex("#B79B74"),
        new IconLayer(p => Union(Ellipse(p, new Vector2(0f, 0.18f), new Vector2(0.46f, 0.4f)), Polygon(p, [new(-0.2f, -0.3f), new(0.2f, -0.3f), new(0.32f, 0f), new(-0.32f, 0f)])), Cream),
        new IconLayer(p => Box(p, new Vector2(0f, -0.32f), new Vector2(0.24f, 0.05f), 0.04f), DarkGold),
        new IconLayer(p => Polygon(p, [new(-0.18f, -0.62f), new(0.18f, -0.62f), new(0.1f, -0.36f), new(-0.1f, -0.36f)]), Cream),
        new IconLayer(p => Ellipse(Rotate(p, new Vector2(0f, 0.2f), 45f), new Vector2(0f, 0.2f), new Vector2(0.08f, 0.16f)), DarkGold));

    /// <summary>
    /// Two discs of the same radius give the coin its thickness: the dark one is shifted by (0.04,
    /// 0.05) and shows only at the lower right. The two small rings have centres 0.2 apart and
    /// radius 0.1, so they touch at the middle as a figure eight, with the bar drawn through it.
    /// </summary>
    public static IconArt Coin() => new(
        Color.FromHex("#D9A13A"),
        new IconLayer(p => Circle(p, new Vector2(0.04f, 0.05f), 0.55f), DarkGold),
        new IconLayer(p => Circle(p, Vector2.Zero, 0.55f), Gold),
        new IconLayer(p => Ring(p, Vector2.Zero, 0.4f, 0.06f), DarkGold),
        new IconLayer(p => Union(Ring(p, new Vector2(0f, -0.1f), 0.1f, 0.07f), Ring(p, new Vector2(0f, 0.1f), 0.1f, 0.07f)), DarkGold),
        new IconLayer(p => Capsule(p, new Vector2(0f, -0.3f), new Vector2(0f, 0.3f), 0.035f), DarkGold));

    /// <summary>
    /// The facets share the line y = -0.15 and the tip (0, 0.55) and are painted from the widest to
    /// the narrowest. Move a shared corner in each polygon that uses it, or the facets come apart.
    /// </summary>
    public static IconArt Gem() => new(
        Color.FromHex("#2F9FC4"),
        new IconLayer(p => Polygon(p, [new(-0.55f, -0.15f), new(-0.3f, -0.45f), new(0.3f, -0.45f), new(0.55f, -0.15f), new(0f, 0.55f)]), Color.FromHex("#8FE3F5")),
        new IconLayer(p => Polygon(p, [new(-0.55f, -0.15f), new(0.55f, -0.15f), new(0f, 0.55f)]), Color.FromHex("#4CC7E6")),
        new IconLayer(p => Polygon(p, [new(-0.2f, -0.15f), new(0.2f, -0.15f), new(0f, 0.55f)]), Color.FromHex("#6FD6EE")),
        new IconLayer(p => Polygon(p, [new(-0.3f, -0.45f), new(-0.05f, -0.45f), new(-0.2f, -0.15f)]), White.WithAlpha(0.8f)));

    /// <summary>
    /// Both boxes of the head turn about (0.2, -0.2), though the second is centred at x = 0.44. It
    /// is placed 0.24 along the head before the turn, so the common pivot keeps it at the head's
    /// end.
    /// </summary>
    public static IconArt Hammer() => new(
        Color.FromHex("#E0823A"),
        new IconLayer(p => Capsule(p, new Vector2(-0.35f, 0.45f), new Vector2(0.15f, -0.1f), 0.08f), Color.FromHex("#8B5A3C")),
        new IconLayer(p => Box(Rotate(p, new Vector2(0.2f, -0.2f), -45f), new Vector2(0.2f, -0.2f), new Vector2(0.36f, 0.14f), 0.05f), Grey),
        new IconLayer(p => Box(Rotate(p, new Vector2(0.2f, -0.2f), -45f), new Vector2(0.44f, -0.2f), new Vector2(0.1f, 0.16f), 0.03f), Color.FromHex("#9E9A96")));

    /// <summary>
    /// The shoulders are an ellipse cut off below y = 0.48. The hair's circle has radius 0.27
    /// against the head's 0.26, so it covers the head's edge, and p.Y + 0.2f keeps only the part
    /// above y = -0.2.
    /// </summary>
    public static IconArt Person() => new(
        Color.FromHex("#6C7BD8"),
        new IconLayer(p => Intersect(Ellipse(p, new Vector2(0f, 0.55f), new Vector2(0.5f, 0.45f)), p.Y - 0.48f), White),
        new IconLayer(p => Circle(p, new Vector2(0f, -0.18f), 0.26f), White),
        new IconLayer(p => Intersect(Circle(p, new Vector2(0f, -0.18f), 0.27f), p.Y + 0.2f), Ink));

    /// <summary>
    /// The liquid is a smaller circle about the bulb's centre, kept only below y = 0.12 to give it
    /// a level surface. The bubbles come last because the liquid would cover them.
    /// </summary>
    public static IconArt Flask() => new(
        Color.FromHex("#7A5CC9"),
        new IconLayer(p => Union(Circle(p, new Vector2(0f, 0.2f), 0.38f), Box(p, new Vector2(0f, -0.3f), new Vector2(0.12f, 0.25f))), White),
        new IconLayer(p => Box(p, new Vector2(0f, -0.56f), new Vector2(0.18f, 0.05f), 0.03f), White),
        new IconLayer(p => Intersect(Circle(p, new Vector2(0f, 0.2f), 0.3f), 0.12f - p.Y), Color.FromHex("#5DDB9A")),
        new IconLayer(p => Circle(p, new Vector2(-0.1f, 0.3f), 0.05f), White),
        new IconLayer(p => Circle(p, new Vector2(0.1f, 0.4f), 0.035f), White));

    /// <summary>
    /// The two strokes of the tick share the end point (-0.05, 0.38) and the same radius, so their
    /// corner closes without a notch.
    /// </summary>
    public static IconArt Scroll() => new(
        Color.FromHex("#C0504D"),
        new IconLayer(p => Box(p, new Vector2(0f, 0.02f), new Vector2(0.4f, 0.5f), 0.08f), Cream),
        new IconLayer(p => Capsule(p, new Vector2(-0.2f, -0.22f), new Vector2(0.22f, -0.22f), 0.04f), Color.FromHex("#C9B8A0")),
        new IconLayer(p => Capsule(p, new Vector2(-0.2f, -0.02f), new Vector2(0.22f, -0.02f), 0.04f), Color.FromHex("#C9B8A0")),
        new IconLayer(p => Union(Capsule(p, new Vector2(-0.18f, 0.26f), new Vector2(-0.05f, 0.38f), 0.06f), Capsule(p, new Vector2(-0.05f, 0.38f), new Vector2(0.24f, 0.12f), 0.06f)), Green));

    /// <summary>
    /// Negative y points up, so the hand ending at (0, -0.32) points to twelve. Both hands start at
    /// the centre and stop short of the rim, whose ring has radius 0.5.
    /// </summary>
    public static IconArt Clock() => new(
        Color.FromHex("#6F7A8C"),
        new IconLayer(p => Circle(p, Vector2.Zero, 0.56f), White),
        new IconLayer(p => Ring(p, Vector2.Zero, 0.5f, 0.08f), Ink),
        new IconLayer(p => Capsule(p, Vector2.Zero, new Vector2(0f, -0.32f), 0.05f), Ink),
        new IconLayer(p => Capsule(p, Vector2.Zero, new Vector2(0.24f, 0.08f), 0.05f), Ink));

    /// <summary>
    /// The leg's rounded end reaches y = 0.49 and the foot starts at 0.44, so the two overlap and
    /// join.
    /// </summary>
    public static IconArt Table() => new(
        Color.FromHex("#A86E42"),
        new IconLayer(p => Ellipse(p, new Vector2(0f, -0.2f), new Vector2(0.58f, 0.16f)), Color.FromHex("#E3B27A")),
        new IconLayer(p => Capsule(p, new Vector2(0f, -0.1f), new Vector2(0f, 0.42f), 0.07f), Color.FromHex("#6B4428")),
        new IconLayer(p => Capsule(p, new Vector2(-0.26f, 0.5f), new Vector2(0.26f, 0.5f), 0.06f), Color.FromHex("#6B4428")));

    /// <summary>
    /// The till's green screen must follow the till, which would otherwise cover it; both are
    /// centred on x = 0.25. The cream disc sits to the left, just above the worktop.
    /// </summary>
    public static IconArt Counter() => new(
        Color.FromHex("#B0463C"),
        new IconLayer(p => Box(p, new Vector2(0f, 0.28f), new Vector2(0.58f, 0.26f), 0.04f), Color.FromHex("#E3B27A")),
        new IconLayer(p => Box(p, new Vector2(0f, 0.04f), new Vector2(0.62f, 0.05f), 0.02f), Color.FromHex("#6B4428")),
        new IconLayer(p => Box(p, new Vector2(0.25f, -0.22f), new Vector2(0.2f, 0.16f), 0.04f), Grey),
        new IconLayer(p => Box(p, new Vector2(0.25f, -0.26f), new Vector2(0.13f, 0.06f), 0.02f), Color.FromHex("#9FE3A0")),
        new IconLayer(p => Circle(p, new Vector2(-0.3f, -0.14f), 0.12f), Cream));

    /// <summary>
    /// The body, the door and the glowing window are painted from the largest to the smallest, so
    /// each leaves a border of the one before. The three knobs are one union because they share a
    /// colour.
    /// </summary>
    public static IconArt Oven() => new(
        Color.FromHex("#C0504D"),
        new IconLayer(p => Box(p, new Vector2(0f, 0.05f), new Vector2(0.5f, 0.5f), 0.08f), Color.FromHex("#D7D2CC")),
        new IconLayer(p => Box(p, new Vector2(0f, 0.16f), new Vector2(0.36f, 0.26f), 0.06f), Ink),
        new IconLayer(p => Box(p, new Vector2(0f, 0.2f), new Vector2(0.28f, 0.16f), 0.04f), Color.FromHex("#F29A3A")),
        new IconLayer(p => Union(Circle(p, new Vector2(-0.25f, -0.3f), 0.07f), Union(Circle(p, new Vector2(0f, -0.3f), 0.07f), Circle(p, new Vector2(0.25f, -0.3f), 0.07f))), Grey));

    /// <summary>
    /// The soil is an ellipse cut level at y = 0.38, and the stem starts just below that line so
    /// that it appears rooted. The leaves turn by opposite angles; the right one is a little higher
    /// and larger.
    /// </summary>
    public static IconArt Sprout() => new(
        Color.FromHex("#5A9E4B"),
        new IconLayer(p => Intersect(Ellipse(p, new Vector2(0f, 0.6f), new Vector2(0.6f, 0.28f)), 0.38f - p.Y), Color.FromHex("#7A4E2D")),
        new IconLayer(p => Capsule(p, new Vector2(0f, 0.4f), new Vector2(0f, -0.1f), 0.05f), DarkGreen),
        new IconLayer(p => Ellipse(Rotate(p, new Vector2(-0.22f, -0.18f), -30f), new Vector2(-0.22f, -0.18f), new Vector2(0.24f, 0.12f)), Color.FromHex("#9BE07A")),
        new IconLayer(p => Ellipse(Rotate(p, new Vector2(0.22f, -0.28f), 30f), new Vector2(0.22f, -0.28f), new Vector2(0.26f, 0.13f)), Color.FromHex("#9BE07A")));

    /// <summary>
    /// The frame is the crate less an inner box of 0.38 by 0.34, and the brace runs between two
    /// opposite corners of that opening. Clipping it to 0.4 by 0.36 trims its round ends but lets
    /// it overlap the frame by 0.02, so no line of the panel shows between them.
    /// </summary>
    public static IconArt Crate() => new(
        Color.FromHex("#7E8C5A"),
        new IconLayer(p => Box(p, Vector2.Zero, new Vector2(0.5f, 0.46f), 0.05f), Color.FromHex("#D9A86C")),
        new IconLayer(p => Subtract(Box(p, Vector2.Zero, new Vector2(0.5f, 0.46f), 0.05f), Box(p, Vector2.Zero, new Vector2(0.38f, 0.34f))), Color.FromHex("#8B5A3C")),
        new IconLayer(p => Intersect(Capsule(p, new Vector2(-0.38f, 0.34f), new Vector2(0.38f, -0.34f), 0.06f), Box(p, Vector2.Zero, new Vector2(0.4f, 0.36f))), Color.FromHex("#8B5A3C")));

    /// <summary>
    /// One long bar makes both handles: it reaches x = 0.62 on either side, and the body painted
    /// over it hides the middle. The body is cut flat above y = -0.16, where the lid lies across
    /// it.
    /// </summary>
    public static IconArt Pot() => new(
        Color.FromHex("#4F7FA8"),
        new IconLayer(p => Capsule(p, new Vector2(-0.62f, -0.12f), new Vector2(0.62f, -0.12f), 0.06f), Grey),
        new IconLayer(p => Intersect(Box(p, new Vector2(0f, 0.12f), new Vector2(0.48f, 0.34f), 0.14f), -0.16f - p.Y), Color.FromHex("#D7D2CC")),
        new IconLayer(p => Box(p, new Vector2(0f, -0.2f), new Vector2(0.52f, 0.06f), 0.03f), Grey),
        new IconLayer(p => Capsule(p, new Vector2(-0.1f, -0.5f), new Vector2(0.1f, -0.5f), 0.06f), Grey),
        new IconLayer(p => Capsule(p, new Vector2(-0.3f, -0.45f), new Vector2(-0.22f, -0.66f), 0.035f), Cream));

    /// <summary>
    /// The car's body is painted over the lower edge of the window, and the wheels over the body.
    /// Tyres and hubs repeat the same two centres, so move them together.
    /// </summary>
    public static IconArt Car() => new(
        Color.FromHex("#4A78B5"),
        new IconLayer(p => Polygon(p, [new(-0.3f, -0.05f), new(-0.18f, -0.36f), new(0.22f, -0.36f), new(0.36f, -0.05f)]), Color.FromHex("#BFE3F5")),
        new IconLayer(p => Box(p, new Vector2(0f, 0.1f), new Vector2(0.6f, 0.18f), 0.1f), Color.FromHex("#E8505B")),
        new IconLayer(p => Union(Circle(p, new Vector2(-0.32f, 0.3f), 0.14f), Circle(p, new Vector2(0.32f, 0.3f), 0.14f)), Ink),
        new IconLayer(p => Union(Circle(p, new Vector2(-0.32f, 0.3f), 0.05f), Circle(p, new Vector2(0.32f, 0.3f), 0.05f)), Grey));

    /// <summary>
    /// The window comes after the cab so that it stays visible, and the wheels come last to overlap
    /// the lower edge of the load and the cab.
    /// </summary>
    public static IconArt Truck() => new(
        Color.FromHex("#4F9A8C"),
        new IconLayer(p => Box(p, new Vector2(-0.16f, -0.06f), new Vector2(0.4f, 0.28f), 0.04f), Cream),
        new IconLayer(p => Polygon(p, [new(0.28f, -0.2f), new(0.48f, -0.2f), new(0.62f, 0.02f), new(0.62f, 0.22f), new(0.28f, 0.22f)]), Color.FromHex("#F2C14E")),
        new IconLayer(p => Box(p, new Vector2(0.45f, -0.07f), new Vector2(0.08f, 0.07f), 0.02f), Color.FromHex("#BFE3F5")),
        new IconLayer(p => Union(Circle(p, new Vector2(-0.32f, 0.3f), 0.13f), Circle(p, new Vector2(0.4f, 0.3f), 0.13f)), Ink));

    /// <summary>
    /// The awning is one box painted in two layers by a cosine that repeats every 0.5 across. At x
    /// = 0 the cosine is 1 and the term is -0.05, so Intersect paints red; at x = 0.25 it is +0.05,
    /// so Subtract leaves white. The stripes are 0.25 wide. Box and cosine must stay equal in both
    /// layers, or gaps and overlaps appear.
    /// </summary>
    public static IconArt Shop() => new(
        Color.FromHex("#C7782E"),
        new IconLayer(p => Box(p, new Vector2(0f, 0.2f), new Vector2(0.48f, 0.36f), 0.03f), Cream),
        new IconLayer(p => Intersect(Box(p, new Vector2(0f, -0.25f), new Vector2(0.58f, 0.14f), 0.04f), -MathF.Cos((p.X + 1f) * MathF.PI * 4f) * 0.05f), Color.FromHex("#E8505B")),
        new IconLayer(p => Subtract(Box(p, new Vector2(0f, -0.25f), new Vector2(0.58f, 0.14f), 0.04f), -MathF.Cos((p.X + 1f) * MathF.PI * 4f) * 0.05f), White),
        new IconLayer(p => Box(p, new Vector2(0.2f, 0.32f), new Vector2(0.13f, 0.24f), 0.03f), Color.FromHex("#8B5A3C")),
        new IconLayer(p => Box(p, new Vector2(-0.22f, 0.15f), new Vector2(0.14f, 0.11f), 0.02f), Color.FromHex("#BFE3F5")));

    /// <summary>
    /// The smile is a ring kept only below y = 0.1; as y grows downwards, that leaves the lower
    /// arc. Reversing the sign of that term would keep the upper part and turn it into a frown.
    /// </summary>
    public static IconArt Face() => new(
        Color.FromHex("#E0A23A"),
        new IconLayer(p => Circle(p, Vector2.Zero, 0.55f), Color.FromHex("#FFD45E")),
        new IconLayer(p => Union(Ellipse(p, new Vector2(-0.18f, -0.14f), new Vector2(0.06f, 0.1f)), Ellipse(p, new Vector2(0.18f, -0.14f), new Vector2(0.06f, 0.1f))), Ink),
        new IconLayer(p => Intersect(Ring(p, new Vector2(0f, 0.02f), 0.3f, 0.07f), 0.1f - p.Y), Ink));

    /// <summary>
    /// Adding (0.05, 0.05) to the point moves the shape the other way, so the small highlight is
    /// centred at (-0.05, -0.05), up and to the left.
    /// </summary>
    public static IconArt Star() => new(
        Color.FromHex("#D98E2B"),
        new IconLayer(p => StarShape(p, 0.6f, 0.26f), Gold),
        new IconLayer(p => StarShape(p + new Vector2(0.05f, 0.05f), 0.3f, 0.12f), Color.FromHex("#FFE29A")));

    /// <summary>
    /// The lid is the part of an ellipse above y = -0.1. The gold band at y = -0.08 covers the join
    /// between lid and box, and the lock is painted over the band.
    /// </summary>
    public static IconArt Chest() => new(
        Color.FromHex("#7A5CC9"),
        new IconLayer(p => Box(p, new Vector2(0f, 0.18f), new Vector2(0.52f, 0.3f), 0.05f), Color.FromHex("#A86E42")),
        new IconLayer(p => Intersect(Ellipse(p, new Vector2(0f, -0.12f), new Vector2(0.52f, 0.34f)), p.Y + 0.1f), Color.FromHex("#C98B50")),
        new IconLayer(p => Box(p, new Vector2(0f, -0.08f), new Vector2(0.54f, 0.05f)), Gold),
        new IconLayer(p => Box(p, new Vector2(0f, 0.02f), new Vector2(0.09f, 0.13f), 0.03f), Gold));

    /// <summary>
    /// The two triangles share a colour and overlap between y = -0.35 and -0.12, so they look like
    /// one tree. Subtracting (0, -0.62) from the point puts the star's centre on the upper
    /// triangle's tip; move both together.
    /// </summary>
    public static IconArt Tree() => new(
        Color.FromHex("#3F8F5A"),
        new IconLayer(p => Box(p, new Vector2(0f, 0.45f), new Vector2(0.08f, 0.14f)), Color.FromHex("#8B5A3C")),
        new IconLayer(p => Polygon(p, [new(0f, -0.62f), new(0.32f, -0.12f), new(-0.32f, -0.12f)]), Color.FromHex("#7FD08A")),
        new IconLayer(p => Polygon(p, [new(0f, -0.35f), new(0.46f, 0.36f), new(-0.46f, 0.36f)]), Color.FromHex("#7FD08A")),
        new IconLayer(p => Union(Circle(p, new Vector2(-0.12f, 0.05f), 0.05f), Circle(p, new Vector2(0.16f, 0.2f), 0.05f)), Color.FromHex("#E8505B")),
        new IconLayer(p => StarShape(p - new Vector2(0f, -0.62f), 0.14f, 0.06f), Gold));

    /// <summary>
    /// The two slanted halves are united into one layer and so filled once, as a single shape.
    /// </summary>
    public static IconArt Bolt() => new(
        Color.FromHex("#3E7CB1"),
        new IconLayer(p => Union(
            Polygon(p, [new(0.1f, -0.62f), new(0.26f, -0.62f), new(0.06f, -0.02f), new(-0.32f, 0.06f)]),
            Polygon(p, [new(-0.06f, 0.02f), new(0.32f, -0.06f), new(-0.12f, 0.62f)])), Gold));

    /// <summary>
    /// IconCatalog.Find also falls back to this for a video name whose subject it does not know. At
    /// scale 1 about the centre, the badge's disc has radius 0.58.
    /// </summary>
    public static IconArt Play() => new(Color.FromHex("#3F8F5A"), PlayBadge(Vector2.Zero, 1f));

    /// <summary>A question mark on a grey plate, for names no drawing stands for.</summary>
    /// <summary>A pointer on a white plate, set on a bar where a limit stands; the plate takes the bar's tint.</summary>
    public static IconArt LimitMarker() => new(
        White,
        new IconLayer(p => Polygon(p, [new(-0.5f, -0.4f), new(0.5f, -0.4f), new(0f, 0.45f)]), Ink));

    /// <summary>
    /// The hook of the question mark is a ring without its lower left quarter: the union of p.Y +
    /// 0.2f and -p.X is negative above y = -0.2 or right of x = 0. A point at (-0.17, -0.03) gives
    /// 0.17 for both and is cut away. The stroke then runs down from where the ring ends, towards
    /// the dot.
    /// </summary>
    public static IconArt Unknown() => new(
        Color.FromHex("#8A8580"),
        new IconLayer(p => Union(Intersect(Ring(p, new Vector2(0f, -0.2f), 0.24f, 0.12f), Union(p.Y + 0.2f, -p.X)), Capsule(p, new Vector2(0.02f, 0.02f), new Vector2(0f, 0.16f), 0.06f)), White),
        new IconLayer(p => Circle(p, new Vector2(0f, 0.42f), 0.08f), White));

    /// <summary>A small round play button at a corner: the subject of a video offer.</summary>
    public static IconLayer[] VideoBadge() => [
        new IconLayer(p => Circle(p, new Vector2(0.5f, 0.5f), 0.34f), White),
        ..PlayBadge(new Vector2(0.5f, 0.5f), 0.42f)];

    /// <summary>
    /// Dividing by the scale lets the shapes be written at full size, and multiplying the result by
    /// it turns the distance back into icon units. For VideoBadge the red disc has radius 0.58 *
    /// 0.42, about 0.24, inside a white one of 0.34, which leaves a pale rim. The scale must be
    /// above zero: a negative one would swap inside and outside.
    /// </summary>
    private static IconLayer[] PlayBadge(Vector2 centre, float scale) => [
        new IconLayer(p => Circle((p - centre) / scale, Vector2.Zero, 0.58f) * scale, Color.FromHex("#E8505B")),
        new IconLayer(p => Polygon((p - centre) / scale, [new(-0.18f, -0.3f), new(0.32f, 0f), new(-0.18f, 0.3f)]) * scale, White)];

    /// <summary>
    /// Centred on the origin with one point upwards, so callers shift p to move the star. Passing x
    /// and -y to Atan2 makes the angle 0 straight up and lets it grow clockwise.
    /// </summary>
    private static float StarShape(Vector2 p, float outer, float inner)
    {
        // Five points: the radius swings between the inner and the outer one with the angle.
        var angle = MathF.Atan2(p.X, -p.Y);
        // A fifth of a turn, 72 degrees: one point of the star together with half a valley on
        // either side.
        var sector = MathF.Tau / 5f;
        // Runs from 1 at a point to 0 in the valley halfway to the next. Atan2 also gives negative
        // angles, and the second remainder brings them into range: -36 degrees becomes 36, which
        // gives 0, a valley.
        var a = MathF.Abs((((angle % sector) + sector) % sector) - (sector * 0.5f)) / (sector * 0.5f);
        // Squaring narrows the points: with radii 0.6 and 0.26, an angle of 18 degrees gives a =
        // 0.5 and a radius of 0.345, well short of the halfway 0.43. The factor 0.8 makes the
        // value change more slowly across the edge but leaves its sign, and so the outline, as it
        // is.
        return (p.Length() - (inner + ((outer - inner) * a * a))) * 0.8f;
    }
}
