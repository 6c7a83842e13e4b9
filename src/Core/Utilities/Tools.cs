using System.Globalization;
using System.Numerics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Core.Utilities;

/// <summary>Cloning object templates into the scene, colour conversions and colour distances.</summary>
public static class Tools
{
    private static readonly Vector3 _whiteXyz = new(95.05f, 100f, 108.9f);

    /// <summary>A clone of the template at the position and rotation, then placed under the parent (keeping its world place when asked).</summary>
    public static SceneObject Instantiate(TemplateInstantiator templates, string templatePath, Transform parent, Vector3 position, Quaternion rotation, bool keepWorldPosition)
    {
        ArgumentNullException.ThrowIfNull(templates);
        ArgumentNullException.ThrowIfNull(parent);
        var clone = templates.Instantiate(templatePath, parent.SceneObject.Scene);
        clone.Transform.Position = position;
        clone.Transform.Rotation = rotation;
        clone.Transform.SetParent(parent, keepWorldPosition);
        return clone;
    }

    /// <summary>A clone at the origin with no rotation, as a root of the scene; its component of the type.</summary>
    public static T Instantiate<T>(TemplateInstantiator templates, string templatePath, LoadedScene scene)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(templates);
        var clone = templates.Instantiate(templatePath, scene);
        return ComponentOf<T>(clone, templatePath);
    }

    public static T Instantiate<T>(TemplateInstantiator templates, string templatePath, Transform parent, Vector3 position, Quaternion rotation, bool keepWorldPosition)
        where T : class =>
        ComponentOf<T>(Instantiate(templates, templatePath, parent, position, rotation, keepWorldPosition), templatePath);

    /// <summary>The first six characters as red, green and blue hexadecimal pairs; alpha 1. Further characters are ignored.</summary>
    public static Color HexToRGB(string hex)
    {
        ArgumentNullException.ThrowIfNull(hex);
        if (hex.Length < 6)
        {
            throw new FormatException($"'{hex}' is not a colour: expected six hexadecimal digits.");
        }

        return new Color(Channel(hex, 0), Channel(hex, 2), Channel(hex, 4), 1f);
    }

    /// <summary>The editor's modifier-key test; the game runs in no editor, so it is never pressed.</summary>
    public static bool IsEditorInputPrefixPressed() => false;

    /// <summary>Six upper-case hexadecimal digits, red, green, blue; alpha is dropped.</summary>
    public static string ColorToHex(Color32 color) =>
        string.Create(CultureInfo.InvariantCulture, $"{color.R:X2}{color.G:X2}{color.B:X2}");

    /// <summary>The summed 0-255 differences of red, green and blue, each cut toward zero; alpha is ignored.</summary>
    public static int Distance(Color a, Color b) =>
        (int)(MathF.Abs(a.R - b.R) * 255f) + (int)(MathF.Abs(a.G - b.G) * 255f) + (int)(MathF.Abs(a.B - b.B) * 255f);

    /// <summary>CIE XYZ scaled 0 to 100, from sRGB channels.</summary>
    public static Vector3 RGBToXYZ(Color color)
    {
        var r = Linear(color.R) * 100f;
        var g = Linear(color.G) * 100f;
        var b = Linear(color.B) * 100f;
        return new Vector3(
            (0.4124f * r) + (0.3576f * g) + (0.1805f * b),
            (0.2126f * r) + (0.7152f * g) + (0.0722f * b),
            (0.0193f * r) + (0.1192f * g) + (0.9505f * b));
    }

    public static CIE_LAB XYZToCIE_LAB(Vector3 xyz)
    {
        var x = Lab(xyz.X / _whiteXyz.X);
        var y = Lab(xyz.Y / _whiteXyz.Y);
        var z = Lab(xyz.Z / _whiteXyz.Z);
        return new CIE_LAB((116f * y) - 16f, 500f * (x - y), 200f * (y - z));
    }

    /// <summary>The CIE94 difference with the graphic-arts weights.</summary>
    public static float ColorDistance(Color a, Color b)
    {
        var lab1 = XYZToCIE_LAB(RGBToXYZ(a));
        var lab2 = XYZToCIE_LAB(RGBToXYZ(b));
        var deltaL = lab1.L - lab2.L;
        var c1 = MathF.Sqrt((lab1.A * lab1.A) + (lab1.B * lab1.B));
        var c2 = MathF.Sqrt((lab2.A * lab2.A) + (lab2.B * lab2.B));
        var deltaC = c2 - c1;
        var deltaA = lab1.A - lab2.A;
        var deltaB = lab1.B - lab2.B;
        var deltaE = MathF.Sqrt((deltaL * deltaL) + (deltaA * deltaA) + (deltaB * deltaB));
        var deltaH = 0f;
        if (MathF.Sqrt(deltaE) > MathF.Sqrt(MathF.Abs(deltaL)) + MathF.Sqrt(MathF.Abs(deltaC)))
        {
            deltaH = MathF.Sqrt(MathF.Max(0f, (deltaE * deltaE) - (deltaL * deltaL) - (deltaC * deltaC)));
        }

        var sc = 1f + (0.045f * c1);
        var sh = 1f + (0.015f * c1);
        var c = deltaC / sc;
        var h = deltaH / sh;
        return MathF.Sqrt((deltaL * deltaL) + (c * c) + (h * h));
    }

    private static T ComponentOf<T>(SceneObject clone, string templatePath)
        where T : class =>
        clone.GetComponent<T>() ?? throw new InvalidOperationException($"The template '{templatePath}' has no {typeof(T).Name} on its root.");

    private static float Channel(string hex, int start) =>
        int.Parse(hex.AsSpan(start, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture) / 255f;

    private static float Linear(float channel) =>
        channel > 0.04045f ? MathF.Pow((channel + 0.055f) / 1.055f, 2.4f) : channel / 12.92f;

    private static float Lab(float t) => t > 0.008856f ? MathF.Cbrt(t) : (7.787f * t) + (16f / 116f);
}
