/*
 * Builds each portrait as a plate colour plus a list of layers, where a layer pairs a colour with
 * a function giving the signed distance from a point to a shape, negative inside. IconRasterizer
 * calls these functions for each pixel, with points running from -1 to 1 and y growing downwards.
 * It blends the layers in order, so later ones cover earlier ones and reordering them changes the
 * picture. Opacity comes from the plate alone, so a shape reaching past the plate is cut off
 * there.
 */
using System.Numerics;
using Cafe.Engine.Rendering;
using static Cafe.UI.Icons.IconShapes;

namespace Cafe.UI.Icons;

/// <summary>
/// The faces of the cafe's guests of honour, drawn like the other icons: a head on a coloured plate, with the
/// hair and the one thing that tells each apart (the grandfather's glasses and moustache, the blogger's cap and
/// phone, the chef's toque).
/// </summary>
public static class PortraitMotifs
{
    private static readonly Color Ink = Color.FromHex("#4A2F1D");
    private static readonly Color White = new(1f, 1f, 1f);
    private static readonly Color Blush = Color.FromHex("#E98A7A");

    /// <summary>
    /// The side hair comes before the head, which hides its inner part and leaves tufts at the
    /// temples. Intersecting with p.Y + 0.34 keeps only points at or above y = -0.34, so the top
    /// hair spans about -0.46 to -0.34 instead of the whole ellipse.
    /// </summary>
    public static IconArt Grandpa() => new(
        Color.FromHex("#6F8FB3"),
        new IconLayer(p => Box(p, new Vector2(0f, 0.62f), new Vector2(0.5f, 0.22f), 0.2f), Color.FromHex("#8C5A3C")),
        new IconLayer(p => Union(Circle(p, new Vector2(-0.38f, -0.08f), 0.14f), Circle(p, new Vector2(0.38f, -0.08f), 0.14f)), Color.FromHex("#E6E2DC")),
        new IconLayer(p => Ellipse(p, new Vector2(0f, -0.02f), new Vector2(0.36f, 0.42f)), Color.FromHex("#F0C29E")),
        new IconLayer(p => Intersect(Ellipse(p, new Vector2(0f, -0.3f), new Vector2(0.34f, 0.16f)), p.Y + 0.34f), Color.FromHex("#E6E2DC")),
        new IconLayer(p => Union(Ring(p, new Vector2(-0.15f, -0.06f), 0.1f, 0.03f), Ring(p, new Vector2(0.15f, -0.06f), 0.1f, 0.03f)), Ink),
        new IconLayer(p => Union(Circle(p, new Vector2(-0.15f, -0.06f), 0.035f), Circle(p, new Vector2(0.15f, -0.06f), 0.035f)), Ink),
        new IconLayer(p => Union(Ellipse(p, new Vector2(-0.09f, 0.17f), new Vector2(0.12f, 0.05f)), Ellipse(p, new Vector2(0.09f, 0.17f), new Vector2(0.12f, 0.05f))), Color.FromHex("#E6E2DC")),
        new IconLayer(p => Union(Circle(p, new Vector2(-0.24f, 0.08f), 0.05f), Circle(p, new Vector2(0.24f, 0.08f), 0.05f)), Blush));

    /// <summary>
    /// The larger hair ellipse sits under the face and shows as a rim around it. The smile is a
    /// ring cut by 0.12 - p.Y, which is negative only below y = 0.12, leaving the lower arc. The
    /// phone's screen must follow its body to be visible.
    /// </summary>
    public static IconArt Blogger() => new(
        Color.FromHex("#C9568A"),
        new IconLayer(p => Box(p, new Vector2(0f, 0.62f), new Vector2(0.5f, 0.22f), 0.2f), Color.FromHex("#3FA7A0")),
        new IconLayer(p => Ellipse(p, new Vector2(0f, 0.08f), new Vector2(0.44f, 0.5f)), Color.FromHex("#5B3A29")),
        new IconLayer(p => Ellipse(p, new Vector2(0f, 0f), new Vector2(0.34f, 0.4f)), Color.FromHex("#E8B48E")),
        new IconLayer(p => Union(Intersect(Ellipse(p, new Vector2(0f, -0.3f), new Vector2(0.4f, 0.2f)), p.Y + 0.28f), Box(p, new Vector2(0.28f, -0.28f), new Vector2(0.26f, 0.05f), 0.05f)), Color.FromHex("#F2C14E")),
        new IconLayer(p => Union(Circle(p, new Vector2(-0.13f, -0.02f), 0.05f), Circle(p, new Vector2(0.13f, -0.02f), 0.05f)), Ink),
        new IconLayer(p => Intersect(Ring(p, new Vector2(0f, 0.1f), 0.13f, 0.035f), 0.12f - p.Y), Ink),
        new IconLayer(p => Box(p, new Vector2(0.42f, 0.36f), new Vector2(0.12f, 0.2f), 0.04f), Color.FromHex("#2B2B33")),
        new IconLayer(p => Box(p, new Vector2(0.42f, 0.35f), new Vector2(0.08f, 0.15f), 0.02f), Color.FromHex("#BFE3F5")));

    /// <summary>
    /// The toque joins three circles and a band in one layer after the head, so the band, from y =
    /// -0.38 to -0.18, covers the top of the forehead.
    /// </summary>
    public static IconArt Chef() => new(
        Color.FromHex("#D9643A"),
        new IconLayer(p => Box(p, new Vector2(0f, 0.62f), new Vector2(0.5f, 0.22f), 0.2f), White),
        new IconLayer(p => Ellipse(p, new Vector2(0f, 0.1f), new Vector2(0.34f, 0.38f)), Color.FromHex("#D9A07A")),
        new IconLayer(p => Union(Union(Circle(p, new Vector2(-0.2f, -0.5f), 0.18f), Circle(p, new Vector2(0.2f, -0.5f), 0.18f)),
            Union(Circle(p, new Vector2(0f, -0.6f), 0.2f), Box(p, new Vector2(0f, -0.28f), new Vector2(0.32f, 0.1f), 0.03f))), White),
        new IconLayer(p => Union(Circle(p, new Vector2(-0.13f, 0.04f), 0.05f), Circle(p, new Vector2(0.13f, 0.04f), 0.05f)), Ink),
        new IconLayer(p => Intersect(Ring(p, new Vector2(0f, 0.18f), 0.12f, 0.035f), 0.2f - p.Y), Ink),
        new IconLayer(p => Union(Circle(p, new Vector2(-0.23f, 0.16f), 0.05f), Circle(p, new Vector2(0.23f, 0.16f), 0.05f)), Blush));
}
