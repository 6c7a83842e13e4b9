using System.Numerics;
using Cafe.Engine.Raylib.Coordinates;
using Cafe.Engine.Raylib.Fonts;
using Cafe.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Cafe.Engine.Raylib.Overlay;

/// <summary>
/// Records the frame's overlay calls and replays them once the scene is drawn. Recording keeps
/// game code free to call it from any frame phase, before drawing has begun.
/// </summary>
public sealed class Overlay2D : IOverlay2D
{
    private readonly FontLibrary _fonts;
    private readonly List<OverlayCommand> _commands = new(64);
    private readonly Utf8TextBuffer _text = new();

    public Overlay2D(FontLibrary fonts)
    {
        _fonts = fonts ?? throw new ArgumentNullException(nameof(fonts));
    }

    public void FillRectangle(float x, float y, float width, float height, Color color)
    {
        if (width > 0f && height > 0f && color.A > 0f)
        {
            _commands.Add(new OverlayCommand(false, x, y, width, height, color, null, 0, FontStyle.Regular));
        }
    }

    public void DrawText(string text, float x, float y, int pixelSize, Color color, FontStyle style = FontStyle.Regular)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Length > 0 && color.A > 0f)
        {
            _commands.Add(new OverlayCommand(true, x, y, 0f, 0f, color, text, pixelSize, style));
        }
    }

    public Vector2 MeasureText(string text, int pixelSize, FontStyle style = FontStyle.Regular)
    {
        ArgumentNullException.ThrowIfNull(text);
        var font = _fonts.Get(style, pixelSize);
        return _text.Measure(font, text, font.BaseSize, FontLibrary.Spacing);
    }

    /// <summary>Draws the recorded calls in order onto a frame of the given height, then forgets them.</summary>
    public void Flush(int screenHeight)
    {
        for (var i = 0; i < _commands.Count; i++)
        {
            var command = _commands[i];
            var color = RaylibSpace.ToRaylib(command.Color);
            if (command.IsText)
            {
                var font = _fonts.Get(command.Style, command.PixelSize);
                var top = RaylibSpace.FlipY(command.Y, screenHeight);
                _text.Draw(font, command.Text!, new Vector2(command.X, top), font.BaseSize, FontLibrary.Spacing, color);
            }
            else
            {
                var top = RaylibSpace.FlipY(command.Y + command.Height, screenHeight);
                RL.DrawRectangleRec(new Raylib_cs.Rectangle(command.X, top, command.Width, command.Height), color);
            }
        }

        _commands.Clear();
    }
}
