/*
 * Pins how a number is read from the start of a text, with whatever follows it ignored.
 */
using Cafe.Rules.Text;

namespace Cafe.Rules.Tests.Text;

public class TextNumbersTests
{
    /// <summary>
    /// Leading blanks and a sign are accepted, 0x starts a hexadecimal number, and values beyond
    /// the integer range stop at its ends.
    /// </summary>
    [Theory]
    [InlineData("12", 12)]
    [InlineData("7 apples", 7)]
    [InlineData("2.5", 2)]
    [InlineData("  +42", 42)]
    [InlineData("\t-8x", -8)]
    [InlineData("0x1F", 31)]
    [InlineData("0x", 0)]
    [InlineData("99999999999", int.MaxValue)]
    [InlineData("-99999999999", int.MinValue)]
    public void Whole_numbers_at_the_start_of_a_text(string text, int expected) =>
        Assert.Equal(expected, TextNumbers.ReadWholeNumber(text));

    /// <summary>
    /// Null tells "no number" apart from a real 0, which "0x" does give.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("abc")]
    [InlineData("-")]
    [InlineData(null)]
    public void A_text_without_leading_digits_gives_no_whole_number(string? text) =>
        Assert.Null(TextNumbers.ReadWholeNumber(text));

    /// <summary>
    /// A comma ends the number, and an exponent without digits is left out, so "2e" is 2.
    /// </summary>
    [Theory]
    [InlineData("0.25", 0.25)]
    [InlineData("1,5", 1)]
    [InlineData(" -3.5e2kg", -350)]
    [InlineData("2e", 2)]
    [InlineData(".5", 0.5)]
    [InlineData("7.", 7)]
    public void Decimal_numbers_at_the_start_of_a_text(string text, double expected) =>
        Assert.Equal(expected, TextNumbers.ReadDecimalNumber(text));

    [Theory]
    [InlineData("abc")]
    [InlineData("")]
    [InlineData(".")]
    [InlineData(null)]
    public void A_text_without_a_leading_number_is_not_a_number(string? text) =>
        Assert.True(double.IsNaN(TextNumbers.ReadDecimalNumber(text)));
}
