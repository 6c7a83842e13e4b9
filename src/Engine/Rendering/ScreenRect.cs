namespace Cafe.Engine.Rendering;

/// <summary>
/// A rectangle on the screen with its origin at the bottom left, in pixels or, for viewports, in
/// fractions of the target (0 to 1 on each axis).
/// </summary>
public readonly record struct ScreenRect(float X, float Y, float Width, float Height)
{
    /// <summary>The whole target, as a viewport.</summary>
    public static readonly ScreenRect Full = new(0f, 0f, 1f, 1f);

    public float XMax => X + Width;

    public float YMax => Y + Height;
}
