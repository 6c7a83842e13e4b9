/*
 * Checks number grouping, culture lookup, Unix timestamps and the start of a week. Tests that
 * depend on culture switch it through a CultureScope, whose disposal at the end of the test
 * restores the previous one. The timestamp tests cover both directions, from date to seconds and
 * back.
 */
using System.Globalization;
using Cafe.Core.Formatting;
using Cafe.Core.Tests.Fixtures;

namespace Cafe.Core.Tests.Formatting;

public class NumberAndDateFormattingTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    public void Space_grouping_is_the_same_in_every_culture(string culture)
    {
        using var scope = new CultureScope(culture);

        // The same text is expected under all three cultures, including the decimal point, which
        // de-DE and fr-FR would write as a comma.
        Assert.Equal("1 234 567", 1234567.ToSpaceSeparated("N0"));
        Assert.Equal("1 234 567", 1234567d.ToSpaceSeparated("N0"));
        Assert.Equal("1 234.50", 1234.5f.ToSpaceSeparated("N2"));
    }

    [Theory]
    [InlineData("en-US", "1,234,567")]
    [InlineData("es-ES", "1.234.567")]
    [InlineData("de-DE", "1.234.567")]
    public void Dot_separated_follows_the_players_culture(string culture, string expected)
    {
        using var scope = new CultureScope(culture);

        // Despite the method's name, the separator comes from the current culture, so en-US gives
        // commas.
        Assert.Equal(expected, 1234567.ToDotSeparated("N0"));
        Assert.Equal(expected, 1234567f.ToDotSeparated("N0"));
        Assert.Equal(expected, 1234567d.ToDotSeparated("N0"));
    }

    [Fact]
    public void The_device_language_culture_is_found_by_its_english_name()
    {
        using var scope = new CultureScope("en-US");
        var spanish = DoubleExtensions.GetCurrentCultureInfo("Spanish");

        Assert.Equal("es-ES", spanish.Name);
        Assert.Equal("1.234.567", 1234567d.ToDotSeparated("N0", spanish));
        // A language name that matches nothing gives en-US, the culture set by the scope above.
        Assert.Equal("en-US", DoubleExtensions.GetCurrentCultureInfo("Klingon").Name);
    }

    [Fact]
    public void Timestamps_are_seconds_since_1970_cut_toward_zero()
    {
        Assert.Equal(86400, new DateTime(1970, 1, 2).ToTimestamp());
        Assert.Equal(59, new DateTime(1970, 1, 1, 0, 0, 59, 900).ToTimestamp());
        // This moment is 1.5 seconds before 1970. Cutting toward zero gives -1, where rounding
        // down would give -2.
        Assert.Equal(-1, new DateTime(1969, 12, 31, 23, 59, 58, 500).ToTimestamp());
        Assert.Equal(new DateTime(1970, 1, 2), 86400.ToDate());
        Assert.Equal(new DateTime(1970, 1, 2), 86400L.ToDate());
    }

    [Fact]
    public void Timestamps_after_2038_stay_exact_and_a_32_bit_field_refuses_them()
    {
        var late = new DateTime(2040, 1, 1, 0, 0, 0, DateTimeKind.Utc);

        // This exceeds the int maximum of 2,147,483,647, so ToTimestamp must return a long, and
        // ToTimestamp32 throws rather than wrap around.
        Assert.Equal(2208988800L, late.ToTimestamp());
        // DateTime equality compares ticks and ignores Kind, so this does not prove that the
        // result is marked as UTC.
        Assert.Equal(late, late.ToTimestamp().ToDate());
        Assert.Throws<OverflowException>(() => late.ToTimestamp32());
        Assert.Equal(1704067200, new DateTime(2024, 1, 1).ToTimestamp32());
    }

    [Theory]
    [InlineData(DayOfWeek.Monday, "2024-05-13")]
    [InlineData(DayOfWeek.Wednesday, "2024-05-15")]
    [InlineData(DayOfWeek.Thursday, "2024-05-09")]
    public void Start_of_week(DayOfWeek first, string expected)
    {
        var wednesday = new DateTime(2024, 5, 15, 10, 0, 0);

        // The result is the latest such weekday on or before the date, at midnight. From Wednesday
        // the 15th, a Thursday start goes back six days to the 9th, and a Wednesday start stays on
        // the 15th without its 10:00.
        Assert.Equal(DateTime.Parse(expected, CultureInfo.InvariantCulture), wednesday.StartOfWeek(first));
    }
}
