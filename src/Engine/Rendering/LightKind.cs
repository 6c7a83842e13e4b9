namespace Cafe.Engine.Rendering;

public enum LightKind
{
    /// <summary>Parallel light along the object's forward direction, like the sun; position does not matter.</summary>
    Directional,

    /// <summary>Light from the object's position in all directions, fading to nothing at its range.</summary>
    Point,
}
