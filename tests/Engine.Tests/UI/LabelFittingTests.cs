/*
 * Checks which font size a Label is laid out at when its text does not fit its box at FontSize.
 * The Label helper adds a label of size 20 to a shared TestUI, whose SizedMeasurer makes the
 * text's width depend on the font size. A test then has the root rebuild, or steps whole frames,
 * and reads LaidOutFontSize and Layout.
 */
using Cafe.TestSupport;
using Cafe.Engine.UI.Graphics;

namespace Cafe.Engine.Tests.UI;

public sealed class LabelFittingTests
{
    private readonly TestUI _ui = new(measurer: new SizedMeasurer());

    private Label Label(float width, float height, string text, float minSize, bool wrap = true)
    {
        var label = _ui.Add<Label>(_ui.Box(_ui.CanvasRect, "label", 0f, 0f, width, height));
        label.FontSize = 20f;
        label.MinFontSize = minSize;
        label.WordWrap = wrap;
        label.Text = text;
        return label;
    }

    [Fact]
    public void A_word_wider_than_its_box_shrinks_until_it_fits()
    {
        // "Geschäftsführer": 15 characters, 150 wide at 20; the box is 120 wide.
        var label = Label(120f, 40f, "Geschäftsführer", minSize: 10f);

        _ui.Root.Rebuild();

        // Each character is half the font size wide, so 15 of them fit 120 at 8 each, which is
        // size 16.
        Assert.Equal(16f, label.LaidOutFontSize);
        Assert.True(label.Layout.Width <= 120f);
        Assert.Single(label.Layout.Lines);
    }

    [Fact]
    public void Wrapped_lines_taller_than_the_box_shrink_until_they_fit_its_height()
    {
        // "one two three" wraps into two lines in an 80 x 30 box: 40 high at 20, 32 at 16, 30 at 15.
        var label = Label(80f, 30f, "one two three", minSize: 8f);

        _ui.Root.Rebuild();

        // At 15 the whole text is still 13 x 7.5 = 97.5 wide, more than 80, so it stays on two
        // lines of 15 each.
        Assert.Equal(15f, label.LaidOutFontSize);
        Assert.Equal(2, label.Layout.Lines.Count);
        Assert.Equal(30f, label.Layout.Height);
    }

    [Fact]
    public void A_text_that_fits_keeps_its_size_and_one_that_cannot_stops_at_the_smallest()
    {
        var fits = Label(200f, 40f, "Shop", minSize: 10f);
        // Even at 12 the word is 90 wide in a box of 20: the smallest size wins over fitting.
        var tooLong = Label(20f, 40f, "Geschäftsführer", minSize: 12f);

        _ui.Root.Rebuild();

        Assert.Equal(20f, fits.LaidOutFontSize);
        Assert.Equal(12f, tooLong.LaidOutFontSize);
    }

    [Fact]
    public void Without_a_smallest_size_a_label_never_shrinks()
    {
        // A smallest size of 0 turns fitting off, so the 150-wide word is cut to the box instead.
        var label = Label(120f, 40f, "Geschäftsführer", minSize: 0f);

        _ui.Root.Rebuild();

        Assert.Equal(20f, label.LaidOutFontSize);
        Assert.True(label.Layout.CutWords);
    }

    [Fact]
    public void A_shorter_text_grows_back_to_the_font_size()
    {
        var label = Label(120f, 40f, "Geschäftsführer", minSize: 10f);
        _ui.Root.Rebuild();

        label.Text = "Chef";
        _ui.Root.Rebuild();

        Assert.Equal(20f, label.LaidOutFontSize);
    }

    [Fact]
    public void A_fitted_label_allocates_nothing_from_frame_to_frame()
    {
        Label(120f, 40f, "Geschäftsführer", minSize: 10f);
        Label(80f, 30f, "one two three", minSize: 8f);
        // These frames run before measuring, so that the allocations of the first layout stay out
        // of the count.
        for (var i = 0; i < 30; i++)
        {
            _ui.Step();
        }

        Assert.Equal(0, Allocations.SteadyBytes(() =>
        {
            for (var i = 0; i < 60; i++)
            {
                _ui.Step();
            }
        }));
    }
}
