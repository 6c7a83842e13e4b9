namespace Cafe.Engine.Raylib.Overlay;

/// <summary>
/// A layer drawn after the scene and the immediate overlay, inside the same frame (the UI toolkit
/// plugs in here). Renderers draw in the order they were registered.
/// </summary>
public interface IOverlayRenderer
{
    /// <param name="screenWidth">The frame's width in pixels.</param>
    /// <param name="screenHeight">The frame's height in pixels.</param>
    void Draw(int screenWidth, int screenHeight);
}
