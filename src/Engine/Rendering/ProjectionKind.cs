namespace Cafe.Engine.Rendering;

public enum ProjectionKind
{
    Perspective,

    /// <summary>Parallel lines of sight; the orthographic size is half the view's height in world units.</summary>
    Orthographic,
}
