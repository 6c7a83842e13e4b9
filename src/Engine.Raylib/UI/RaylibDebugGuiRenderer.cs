/*
 * Replays the debug GUI's command list in order, so a later command paints over an earlier one.
 * Draw sends fills and outlines straight to raylib and hands text to DrawText, which breaks it
 * into lines with the measurer and draws each through the glyph writer. Clip commands work on a
 * stack shared by the whole pass, whose top is the active scissor rectangle.
 */
using System.Numerics;
using Cafe.Engine.Raylib.Coordinates;
using Cafe.Engine.Raylib.Overlay;
using Cafe.Engine.UI.Debug;
using Cafe.Engine.UI.Text;
using Raylib_cs;
using FontStyle = Cafe.Engine.Raylib.Fonts.FontStyle;
using RL = Raylib_cs.Raylib;

namespace Cafe.Engine.Raylib.UI;

/// <summary>Replays the debug GUI's commands over everything else; its coordinates already run from the top left, as the window's do.</summary>
public sealed class RaylibDebugGuiRenderer : IOverlayRenderer
{
    private readonly DebugGui _gui;
    private readonly GlyphWriter _glyphs;
    private readonly RaylibTextMeasurer _measurer;
    /// <summary>
    /// Each entry is already intersected with the one below it, so the last is the whole effective
    /// clip.
    /// </summary>
    private readonly List<GuiRect> _clips = new();

    public RaylibDebugGuiRenderer(DebugGui gui, GlyphWriter glyphs, RaylibTextMeasurer measurer)
    {
        _gui = gui ?? throw new ArgumentNullException(nameof(gui));
        _glyphs = glyphs ?? throw new ArgumentNullException(nameof(glyphs));
        _measurer = measurer ?? throw new ArgumentNullException(nameof(measurer));
    }

    public void Draw(int screenWidth, int screenHeight)
    {
        // A push left without its pop in the previous call must not narrow this one.
        _clips.Clear();
        var commands = _gui.Commands;
        for (var i = 0; i < commands.Count; i++)
        {
            var command = commands[i];
            var rect = command.Rect;
            switch (command.Kind)
            {
                case DebugGuiCommandKind.Fill:
                    RL.DrawRectangleRec(new Rectangle(rect.X, rect.Y, rect.Width, rect.Height), RaylibSpace.ToRaylib(command.Color));
                    break;
                case DebugGuiCommandKind.Outline:
                    RL.DrawRectangleLinesEx(new Rectangle(rect.X, rect.Y, rect.Width, rect.Height), 1f, RaylibSpace.ToRaylib(command.Color));
                    break;
                case DebugGuiCommandKind.Text:
                    DrawText(command);
                    break;
                case DebugGuiCommandKind.PushClip:
                    // Intersecting keeps a nested clip from drawing outside its parent: x 0 to 100
                    // with x 80 to 150 inside it leaves 80 to 100.
                    _clips.Add(_clips.Count > 0 ? _clips[^1].Intersect(rect) : rect);
                    Scissor(_clips[^1]);
                    break;
                case DebugGuiCommandKind.PopClip:
                    if (_clips.Count > 0)
                    {
                        _clips.RemoveAt(_clips.Count - 1);
                    }

                    // raylib holds a single scissor rectangle rather than a stack, so the
                    // enclosing clip has to be set again after a pop.
                    if (_clips.Count > 0)
                    {
                        Scissor(_clips[^1]);
                    }
                    else
                    {
                        RL.EndScissorMode();
                    }

                    break;
            }
        }

        // Ends a scissor that an unmatched push left on, which would otherwise cut off whatever is
        // drawn next.
        RL.EndScissorMode();
    }

    private static void Scissor(GuiRect rect) =>
        RL.BeginScissorMode((int)rect.X, (int)rect.Y, (int)MathF.Ceiling(rect.Width), (int)MathF.Ceiling(rect.Height));

    private void DrawText(in DebugGuiCommand command)
    {
        var text = command.Text.AsSpan();
        var pixelSize = RaylibTextMeasurer.PixelSize(command.FontSize);
        var color = RaylibSpace.ToRaylib(command.Color);
        var lineHeight = _measurer.LineHeight(UIFont.Default, command.FontSize);
        var y = command.Rect.Y;
        // Unwrapped text is one line that ignores the box's width; only an active clip cuts it.
        if (!command.Wrap)
        {
            _glyphs.Draw(text, FontStyle.Regular, pixelSize, new Vector2(command.Rect.X, y), color);
            return;
        }

        // Greedy word wrap: as many words as fit the box on each line.
        var width = command.Rect.Width;
        while (text.Length > 0)
        {
            var end = text.Length;
            while (end > 0 && _measurer.Measure(text[..end], UIFont.Default, Cafe.Engine.UI.Text.FontStyle.Regular, command.FontSize) > width)
            {
                // Leaving out the last character makes each pass shorter, even when the piece ends
                // in a space. "one two three" shrinks to "one two", then "one", then, with no
                // space left, letter by letter to "on". A space at index 0 doesn't count, as it
                // would leave an empty piece.
                var space = text[..(end - 1)].LastIndexOf(' ');
                end = space > 0 ? space : end - 1;
            }

            // At least one character is taken, so a box narrower than a glyph still ends the loop.
            end = Math.Max(1, end);
            _glyphs.Draw(text[..end], FontStyle.Regular, pixelSize, new Vector2(command.Rect.X, y), color);
            // Spaces at the break are dropped, so that the next line starts at the left edge.
            text = text[end..].TrimStart(' ');
            y += lineHeight;
        }
    }
}
