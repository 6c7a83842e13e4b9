using System.Numerics;
using Cafe.Engine.Raylib.Fonts;
using Cafe.Engine.Rendering;

namespace Cafe.Engine.Raylib.Overlay;

/// <summary>
/// Immediate 2D drawing over the scene: calls made during a frame are drawn after that frame's
/// scene and then forgotten. Coordinates are screen pixels with the origin at the bottom left.
/// </summary>
public interface IOverlay2D
{
    /// <summary>Fills the rectangle whose bottom-left corner is (x, y).</summary>
    void FillRectangle(float x, float y, float width, float height, Color color);

    /// <summary>Draws one or more lines of text whose first line's top-left corner is (x, y).</summary>
    void DrawText(string text, float x, float y, int pixelSize, Color color, FontStyle style = FontStyle.Regular);

    /// <summary>The width and height the text takes when drawn at that size.</summary>
    Vector2 MeasureText(string text, int pixelSize, FontStyle style = FontStyle.Regular);
}
