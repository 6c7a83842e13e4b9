namespace Cafe.Engine.UI.Text;

/// <summary>
/// Breaks rich text into lines and pieces, measured once, so that drawing a label never measures again.
/// Lines break at '\n' and, when a width is given, between words; a word wider than the whole width is cut
/// between characters rather than overflowing.
/// </summary>
public sealed class TextLayout
{
    private readonly List<TextLine> _lines = new();
    private readonly List<TextSegment> _segments = new();
    private RichText? _text;
    private ITextMeasurer? _measurer;
    private UIFont _font = UIFont.Default;
    private float _size;

    public IReadOnlyList<TextLine> Lines => _lines;

    public IReadOnlyList<TextSegment> Segments => _segments;

    /// <summary>The widest line.</summary>
    public float Width { get; private set; }

    public float LineHeight { get; private set; }

    public float Height => _lines.Count * LineHeight;

    /// <summary>Whether a word too wide for the whole width was cut between its characters.</summary>
    public bool CutWords { get; private set; }

    /// <param name="maxWidth">The width to wrap at; <see cref="float.PositiveInfinity"/> wraps only at '\n'.</param>
    public void Build(RichText text, ITextMeasurer measurer, UIFont font, float size, float maxWidth)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(measurer);
        ArgumentNullException.ThrowIfNull(font);
        _text = text;
        _measurer = measurer;
        _font = font;
        _size = size;
        _lines.Clear();
        _segments.Clear();
        Width = 0f;
        CutWords = false;
        LineHeight = measurer.LineHeight(font, size);

        var plain = text.PlainText;
        var paragraphStart = 0;
        while (true)
        {
            var newline = plain.IndexOf('\n', paragraphStart);
            var paragraphEnd = newline < 0 ? plain.Length : newline;
            BreakParagraph(paragraphStart, paragraphEnd, maxWidth);
            if (newline < 0)
            {
                break;
            }

            paragraphStart = newline + 1;
        }
    }

    private void BreakParagraph(int start, int end, float maxWidth)
    {
        var plain = _text!.PlainText;
        var lineStart = start;
        var lineEnd = start; // end of the last whole word on the line
        var i = start;
        while (i < end)
        {
            var wordStart = i;
            while (i < end && plain[i] != ' ')
            {
                i++;
            }

            var wordEnd = i;
            if (wordEnd > wordStart)
            {
                if (Measure(lineStart, wordEnd) > maxWidth)
                {
                    if (lineEnd > lineStart)
                    {
                        AddLine(lineStart, lineEnd);
                        lineStart = wordStart;
                    }

                    // A word too long for an empty line is cut where it no longer fits.
                    while (Measure(lineStart, wordEnd) > maxWidth)
                    {
                        CutWords = true;
                        var cut = lineStart + 1;
                        while (cut < wordEnd && Measure(lineStart, cut + 1) <= maxWidth)
                        {
                            cut++;
                        }

                        AddLine(lineStart, cut);
                        lineStart = cut;
                    }
                }

                lineEnd = wordEnd;
            }

            while (i < end && plain[i] == ' ')
            {
                i++;
            }

            if (lineEnd == lineStart && wordEnd == wordStart)
            {
                // Leading spaces of a line are kept: the writer put them there.
                lineEnd = i;
            }
        }

        AddLine(lineStart, lineEnd > lineStart ? lineEnd : lineStart);
    }

    private void AddLine(int start, int end)
    {
        var runs = _text!.Runs;
        var first = _segments.Count;
        var x = 0f;
        for (var r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            var from = Math.Max(start, run.Start);
            var to = Math.Min(end, run.Start + run.Length);
            if (to <= from)
            {
                continue;
            }

            var width = _measurer!.Measure(_text.PlainText.AsSpan(from, to - from), _font, run.Style, _size);
            _segments.Add(new TextSegment(from, to - from, r, x, width));
            x += width;
        }

        _lines.Add(new TextLine(start, end - start, x, first, _segments.Count - first));
        Width = MathF.Max(Width, x);
    }

    private float Measure(int start, int end)
    {
        var runs = _text!.Runs;
        var total = 0f;
        for (var r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            var from = Math.Max(start, run.Start);
            var to = Math.Min(end, run.Start + run.Length);
            if (to > from)
            {
                total += _measurer!.Measure(_text.PlainText.AsSpan(from, to - from), _font, run.Style, _size);
            }
        }

        return total;
    }
}
