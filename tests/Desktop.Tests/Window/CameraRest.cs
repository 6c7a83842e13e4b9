using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;

namespace Cafe.Desktop.Tests.Window;

/// <summary>Where the program said its camera came to rest, and what a point of the world looks like from there.</summary>
public sealed partial record CameraRest(Vector3 Position, Vector3 LookingAt)
{
    // The game scene's camera: its vertical field of view, in degrees.
    public const float FieldOfView = 48f;

    public static IReadOnlyList<CameraRest> All(string output)
    {
        var rests = new List<CameraRest>();
        foreach (Match match in Line().Matches(output))
        {
            rests.Add(new CameraRest(Vector(match, 1), Vector(match, 4)));
        }

        return rests;
    }

    /// <summary>The point in normalized device coordinates: x and y in -1..1 when it is in view, y up; null behind the camera.</summary>
    public Vector2? Project(Vector3 world, float aspect)
    {
        var view = Matrix4x4.CreateLookAt(Position, LookingAt, Vector3.UnitY);
        var projection = Matrix4x4.CreatePerspectiveFieldOfView(FieldOfView * MathF.PI / 180f, aspect, 0.3f, 1000f);
        var clip = Vector4.Transform(new Vector4(world, 1f), view * projection);

        // The look-at above is right-handed and the game's world is left-handed: its screen x runs the other way.
        return clip.W <= 0f ? null : new Vector2(-clip.X / clip.W, clip.Y / clip.W);
    }

    /// <summary>The pixel of a window of the given size (origin at the top left) that shows the point.</summary>
    public (int X, int Y) ScreenPoint(Vector3 world, int width, int height)
    {
        var ndc = Project(world, width / (float)height) ?? throw new InvalidOperationException($"{world} is behind the camera at {Position}");
        return ((int)MathF.Round((ndc.X + 1f) * 0.5f * width), (int)MathF.Round((1f - ndc.Y) * 0.5f * height));
    }

    public override string ToString() => $"camera at {Position} looking at {LookingAt}";

    private static Vector3 Vector(Match match, int first) => new(
        float.Parse(match.Groups[first].Value, CultureInfo.InvariantCulture),
        float.Parse(match.Groups[first + 1].Value, CultureInfo.InvariantCulture),
        float.Parse(match.Groups[first + 2].Value, CultureInfo.InvariantCulture));

    [GeneratedRegex(@"The camera rests at \((-?[\d.]+), (-?[\d.]+), (-?[\d.]+)\), looking at \((-?[\d.]+), (-?[\d.]+), (-?[\d.]+)\)\.")]
    private static partial Regex Line();
}
