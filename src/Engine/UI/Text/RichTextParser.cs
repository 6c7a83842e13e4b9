/*
 * Turns marked-up text into plain text and styled runs in one pass. TryReadTag recognises a tag,
 * Parse decides whether it is valid at that point, and AddRun records the text gathered since the
 * last accepted tag under the state then in force. The result replaces whatever the caller's
 * RichText held. The working buffers belong to the instance and are cleared at the start of each
 * Parse, so one parser must not run two parses at once.
 */
using System.Globalization;
using System.Text;
using Cafe.Engine.Rendering;

namespace Cafe.Engine.UI.Text;

/// <summary>
/// Reads the markup labels understand: &lt;b&gt;, &lt;i&gt; and &lt;color=#RRGGBB&gt; (or #RRGGBBAA), each with its
/// closing tag, nested freely. Anything else that looks like a tag, a closing tag with nothing open, or a bad colour
/// stays in the text as it was written, so a typo shows up on screen instead of silently eating words.
/// </summary>
public sealed class RichTextParser
{
    private readonly StringBuilder _plain = new();
    /// <summary>
    /// Used as a stack: the last colour is the innermost, and closing it brings back the one around
    /// it.
    /// </summary>
    private readonly List<Color> _colors = new();
    private FontStyle _baseStyle;

    /// <param name="baseStyle">The face outside any markup; markup adds to it.</param>
    public void Parse(string source, bool markup, RichText into, FontStyle baseStyle = FontStyle.Regular)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(into);
        var runs = into.MutableRuns;
        runs.Clear();
        _plain.Clear();
        _colors.Clear();
        _baseStyle = baseStyle;
        // Depths rather than flags, so text inside two nested bold tags stays bold until both are
        // closed. Bold and italic are counted apart and may overlap without nesting properly.
        int bold = 0, italic = 0, runStart = 0;

        var i = 0;
        while (i < source.Length)
        {
            if (markup && source[i] == '<' && TryReadTag(source, i, out var tagEnd, out var tag, out var color))
            {
                var accepted = tag switch
                {
                    Tag.BoldOpen or Tag.ItalicOpen or Tag.ColorOpen => true,
                    Tag.BoldClose => bold > 0,
                    Tag.ItalicClose => italic > 0,
                    Tag.ColorClose => _colors.Count > 0,
                    _ => false,
                };
                if (accepted)
                {
                    // The run must be added before the switch changes the state, because the text
                    // before the tag was written under the old style and colour.
                    AddRun(runs, runStart, _plain.Length - runStart, bold, italic);
                    runStart = _plain.Length;
                    switch (tag)
                    {
                        case Tag.BoldOpen: bold++; break;
                        case Tag.BoldClose: bold--; break;
                        case Tag.ItalicOpen: italic++; break;
                        case Tag.ItalicClose: italic--; break;
                        case Tag.ColorOpen: _colors.Add(color); break;
                        case Tag.ColorClose: _colors.RemoveAt(_colors.Count - 1); break;
                    }

                    i = tagEnd;
                    continue;
                }
            }

            // For a refused tag only the '<' is copied and scanning resumes at the next character,
            // so in "<<b>x" the first '<' stays as text and the bold tag still takes effect.
            _plain.Append(source[i]);
            i++;
        }

        // Text after the last tag has no tag to end its run; markup left open simply lasts to
        // here.
        AddRun(runs, runStart, _plain.Length - runStart, bold, italic);
        into.SetPlainText(_plain.ToString());
    }

    private void AddRun(List<TextRun> runs, int start, int length, int bold, int italic)
    {
        // Adjacent tags, or a tag at the very start, leave no text between them.
        if (length <= 0)
        {
            return;
        }

        var style = _baseStyle | (bold > 0 ? FontStyle.Bold : FontStyle.Regular) | (italic > 0 ? FontStyle.Italic : FontStyle.Regular);
        Color? color = _colors.Count > 0 ? _colors[^1] : null;
        if (runs.Count > 0)
        {
            var last = runs[^1];
            // Tags that change nothing do not split a run: "a<b></b>c" yields a single run of
            // length 2.
            if (last.Style == style && last.Color == color && last.Start + last.Length == start)
            {
                runs[^1] = last with { Length = last.Length + length };
                return;
            }
        }

        runs.Add(new TextRun(start, length, style, color));
    }

    private static bool TryReadTag(string source, int open, out int end, out Tag tag, out Color color)
    {
        end = 0;
        tag = Tag.None;
        color = default;
        var close = source.IndexOf('>', open + 1);
        if (close < 0)
        {
            return false;
        }

        var body = source.AsSpan(open + 1, close - open - 1);
        end = close + 1;
        // Letter case is ignored but spaces are not trimmed, so "< b>" is no tag.
        if (body.Equals("b", StringComparison.OrdinalIgnoreCase)) { tag = Tag.BoldOpen; }
        else if (body.Equals("/b", StringComparison.OrdinalIgnoreCase)) { tag = Tag.BoldClose; }
        else if (body.Equals("i", StringComparison.OrdinalIgnoreCase)) { tag = Tag.ItalicOpen; }
        else if (body.Equals("/i", StringComparison.OrdinalIgnoreCase)) { tag = Tag.ItalicClose; }
        else if (body.Equals("/color", StringComparison.OrdinalIgnoreCase)) { tag = Tag.ColorClose; }
        else if (body.StartsWith("color=", StringComparison.OrdinalIgnoreCase) && TryReadColor(body[6..], out color)) { tag = Tag.ColorOpen; }

        return tag != Tag.None;
    }

    private static bool TryReadColor(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The length check stops a lone quote from matching itself as both ends, where the slice
        // would throw.
        if (text.Length >= 2 && (text[0] == '"' || text[0] == '\'') && text[^1] == text[0])
        {
            text = text[1..^1];
        }

        if (text.Length == 0 || text[0] != '#')
        {
            return false;
        }

        var digits = text[1..];
        // Eight hex digits at most always fit a uint, and this number style refuses signs, spaces
        // and a 0x prefix.
        if ((digits.Length != 6 && digits.Length != 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        if (digits.Length == 6)
        {
            // Makes a six-digit colour opaque: #FF8000 becomes 0xFF8000FF, the same layout as
            // eight digits, with red in the top byte and alpha in the lowest.
            value = (value << 8) | 0xFF;
        }

        color = new Color(((value >> 24) & 0xFF) / 255f, ((value >> 16) & 0xFF) / 255f, ((value >> 8) & 0xFF) / 255f, (value & 0xFF) / 255f);
        return true;
    }

    private enum Tag
    {
        None,
        BoldOpen,
        BoldClose,
        ItalicOpen,
        ItalicClose,
        ColorOpen,
        ColorClose,
    }
}
