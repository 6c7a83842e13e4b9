/*
 * Follows text from markup to laid-out lines. RichTextParser takes the tags out and fills a
 * RichText with plain text and style runs; TextLayout.Build then breaks that into lines and
 * segments for a given width. Runs, lines and segments all count positions in the plain text, not
 * in the source with its tags. The layout tests use a fixed-width measurer, so that their expected
 * numbers can be worked out by hand.
 */
using Cafe.Engine.Rendering;
using Cafe.Engine.UI.Text;

namespace Cafe.Engine.Tests.UI;

public class RichTextTests
{
    private readonly RichTextParser _parser = new();

    private RichText Parse(string source, bool markup = true)
    {
        // The parser fills the object it is given, so a new one per call keeps earlier results
        // intact.
        var text = new RichText();
        _parser.Parse(source, markup, text);
        return text;
    }

    [Fact]
    public void Tags_are_taken_out_and_become_runs_that_nest()
    {
        var text = Parse("Buy <b>now <i>or</i></b> <color=#FF0000>never</color>!");

        Assert.Equal("Buy now or never!", text.PlainText);
        // The runs cover the text without a gap, each starting where the last one ended, up to 16
        // + 1 = 17 characters. A null colour means that no colour tag applies.
        Assert.Equal(
            [
                new TextRun(0, 4, FontStyle.Regular, null),
                new TextRun(4, 4, FontStyle.Bold, null),
                new TextRun(8, 2, FontStyle.BoldItalic, null),
                new TextRun(10, 1, FontStyle.Regular, null),
                new TextRun(11, 5, FontStyle.Regular, new Color(1f, 0f, 0f)),
                new TextRun(16, 1, FontStyle.Regular, null),
            ],
            text.Runs);
    }

    [Fact]
    public void Colours_nest_and_closing_returns_to_the_outer_colour()
    {
        var text = Parse("<color=#00FF0080>a<color=#0000FF>b</color>c</color>");

        Assert.Equal("abc", text.PlainText);
        // The last two of the eight digits are the alpha, hexadecimal 80 = 128; with six digits
        // the colour is opaque.
        Assert.Equal(new Color(0f, 1f, 0f, 128 / 255f), text.Runs[0].Color);
        Assert.Equal(new Color(0f, 0f, 1f), text.Runs[1].Color);
        Assert.Equal(text.Runs[0].Color, text.Runs[2].Color);
    }

    /// <summary>
    /// The two sides of a pair are treated differently: a closing tag with nothing open stays as
    /// text, while an opening tag that is never closed still counts and is taken out.
    /// </summary>
    [Theory]
    [InlineData("a < b", "a < b")]
    [InlineData("<u>x</u>", "<u>x</u>")]
    [InlineData("</b>x", "</b>x")]
    [InlineData("<color=red>x</color>", "<color=red>x</color>")]
    [InlineData("<color=#12345>x", "<color=#12345>x")]
    [InlineData("<b>unclosed", "unclosed")]
    public void Anything_that_is_not_a_known_well_formed_tag_stays_as_written(string source, string plain) =>
        Assert.Equal(plain, Parse(source).PlainText);

    [Fact]
    public void Without_markup_tags_are_plain_text()
    {
        var text = Parse("<b>x</b>", markup: false);

        Assert.Equal("<b>x</b>", text.PlainText);
        Assert.Single(text.Runs);
    }

    [Fact]
    public void Lines_wrap_between_words_and_at_line_breaks()
    {
        var layout = new TextLayout();

        // Regular characters are 10 wide, so "one two" takes 70 of the 75 and "three" no longer
        // fits. Three lines of 20 give the height.
        layout.Build(Parse("one two three\nfour"), new FixedWidthMeasurer(), UIFont.Default, 16f, 75f);

        Assert.Equal(["one two", "three", "four"], Lines(layout, "one two three\nfour"));
        Assert.Equal(70f, layout.Width);
        Assert.Equal(60f, layout.Height);
    }

    [Fact]
    public void A_word_wider_than_the_width_is_cut_between_characters()
    {
        var layout = new TextLayout();

        // Three characters take 30 of the 35; a fourth would need 40.
        layout.Build(Parse("abcdefghij"), new FixedWidthMeasurer(), UIFont.Default, 16f, 35f);

        Assert.Equal(["abc", "def", "ghi", "j"], Lines(layout, "abcdefghij"));
    }

    [Fact]
    public void Segments_carry_their_run_and_measured_offset_so_drawing_needs_no_measuring()
    {
        var layout = new TextLayout();

        // The infinite width rules out wrapping. Bold characters measure 12 instead of 10, so the
        // offsets run 0, 20 and 20 + 24 = 44.
        layout.Build(Parse("ab<b>cd</b>e"), new FixedWidthMeasurer(), UIFont.Default, 16f, float.PositiveInfinity);

        Assert.Equal(
            [new TextSegment(0, 2, 0, 0f, 20f), new TextSegment(2, 2, 1, 20f, 24f), new TextSegment(4, 1, 2, 44f, 10f)],
            layout.Segments);
        Assert.Equal(54f, layout.Width);
    }

    /// <summary>
    /// Needs the text without its tags, since the lines' start and length refer to that.
    /// </summary>
    private static string[] Lines(TextLayout layout, string plain)
    {
        var lines = new string[layout.Lines.Count];
        for (var i = 0; i < lines.Length; i++)
        {
            lines[i] = plain.Substring(layout.Lines[i].Start, layout.Lines[i].Length);
        }

        return lines;
    }
}
