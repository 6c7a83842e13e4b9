using Cafe.Engine.Raylib.Fonts;
using Cafe.Engine.Rendering;

namespace Cafe.Engine.Raylib.Overlay;

/// <summary>One recorded overlay call; a struct so that a frame's calls allocate nothing.</summary>
internal readonly record struct OverlayCommand(
    bool IsText,
    float X,
    float Y,
    float Width,
    float Height,
    Color Color,
    string? Text,
    int PixelSize,
    FontStyle Style);
