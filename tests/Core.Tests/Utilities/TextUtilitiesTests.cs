/*
 * Checks text helpers: lenient enum parsing, number arrays, underscore separation, a null test and
 * Unix timestamps. Mostly these are tables of inputs and expected outputs, with the less obvious
 * rules carried by the odd rows.
 */
using Cafe.Core.Tests.Fixtures;
using Cafe.Core.Utilities;

namespace Cafe.Core.Tests.Utilities;

public class TextUtilitiesTests
{
    /// <summary>
    /// The members differ in case on purpose. "One" fails as written and matches ONE in upper case;
    /// "Two" fails twice and matches only in lower case.
    /// </summary>
    public enum Count
    {
        Zero,
        ONE,
        two,
    }

    /// <summary>
    /// Numerals and comma lists are refused although Enum.TryParse accepts them: "1" would
    /// otherwise give ONE. Null also yields the default.
    /// </summary>
    [Theory]
    [InlineData("ONE", Count.ONE)]
    [InlineData("One", Count.ONE)]
    [InlineData("one", Count.ONE)]
    [InlineData("TWO", Count.two)]
    [InlineData("Two", Count.two)]
    [InlineData("3", Count.Zero)]
    [InlineData("1", Count.Zero)]
    [InlineData("ONE, two", Count.Zero)]
    [InlineData(null, Count.Zero)]
    public void ToEnum_tries_the_text_then_upper_then_lower_case(string? text, Count expected)
    {
        Assert.Equal(expected, text.ToEnum(Count.Zero));
    }

    [Fact]
    public void Arrays_of_names_take_the_zero_value_as_default()
    {
        Assert.Equal([Count.ONE, Count.Zero, Count.two], new[] { "one", "nine", "Two" }.ToEnum<Count>());
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    public void Number_arrays_read_the_same_in_every_culture(string culture)
    {
        // German uses the dot for grouping and French the comma for decimals, so parsing with the
        // current culture could misread or reject "1.5".
        using var scope = new CultureScope(culture);

        Assert.Equal([1, -20, 300], new[] { "1", "-20", "300" }.ToIntegersArray());
        Assert.Equal([1.5f, -0.25f, 1000f], new[] { "1.5", "-0.25", "1e3" }.ToFloatArray());
    }

    [Fact]
    public void Unparsable_numbers_raise()
    {
        Assert.Throws<FormatException>(() => new[] { "1", "x" }.ToIntegersArray());
        // A comma is not skipped as a group separator, or this would read as 15.2.
        Assert.Throws<FormatException>(() => new[] { "1,5.2" }.ToFloatArray());
    }

    /// <summary>
    /// In these rows an underscore goes before a capital that follows a lower-case letter, but not
    /// before a final one, as in "helloW". Spaces become underscores one for one, and a run of
    /// capitals stays together.
    /// </summary>
    [Theory]
    [InlineData("HelloWorld", "Hello_World")]
    [InlineData("ab", "ab")]
    [InlineData("a B", "a_B")]
    [InlineData("helloW", "helloW")]
    [InlineData("a  bc", "a__bc")]
    [InlineData("ABCdefGh", "ABCdef_Gh")]
    [InlineData("x", "x")]
    [InlineData("", "")]
    public void ToDashSeparated(string text, string expected)
    {
        Assert.Equal(expected, text.ToDashSeparated());
    }

    [Fact]
    public void IsNull_is_a_plain_reference_test()
    {
        object? nothing = null;

        Assert.True(nothing.IsNull());
        Assert.False(new object().IsNull());
    }

    [Theory]
    [InlineData(59.9, 59)]
    [InlineData(0, 0)]
    [InlineData(86400, 86400)]
    public void Unix_timestamp_of_a_date(double seconds, long expected)
    {
        // Fractions are cut, not rounded, so 59.9 gives 59. The date has no time zone and is
        // counted as UTC, with no local shift.
        Assert.Equal(expected, TestUtil.UnixTimestampFromDateTime(new DateTime(1970, 1, 1).AddSeconds(seconds)));
    }
}
