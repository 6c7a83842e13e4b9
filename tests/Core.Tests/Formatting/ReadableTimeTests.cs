/*
 * Checks the ways of writing a number of seconds as text: a colon-separated clock, short and long
 * unit names, and a short form that keeps a decimal. The lowest and highest units bound which
 * parts may appear. Names come from the COMMON sheet built by Texts, while the clock form needs no
 * texts.
 */
using Cafe.Core.Formatting;
using Cafe.Core.Localization;
using Cafe.Core.Tests.Fixtures;

namespace Cafe.Core.Tests.Formatting;

public class ReadableTimeTests
{
    private readonly LocalizationService _texts = Texts.Common(new RecordingLog());

    [Theory]
    [InlineData(3725, TIME_UNIT.SECOND, TIME_UNIT.HOUR, "1:02:05")]
    [InlineData(59, TIME_UNIT.SECOND, TIME_UNIT.HOUR, "0:00:59")]
    [InlineData(0, TIME_UNIT.SECOND, TIME_UNIT.HOUR, "0:00:00")]
    [InlineData(3725, TIME_UNIT.SECOND, TIME_UNIT.MINUTE, "62:05")]
    [InlineData(86399, TIME_UNIT.SECOND, TIME_UNIT.DAY, "0:23:59:59")]
    [InlineData(90000, TIME_UNIT.SECOND, TIME_UNIT.HOUR, "25:00:00")]
    [InlineData(3725, TIME_UNIT.MINUTE, TIME_UNIT.HOUR, "1:02")]
    public void Cronometer(int seconds, TIME_UNIT lowest, TIME_UNIT highest, string expected)
    {
        // Every unit in the range is written, even when zero, and those after the first are padded
        // to two digits. The highest unit takes all that is left, so 90000 seconds read 25 hours
        // and 3725 read 62 minutes when minutes are highest. Anything below the lowest unit is
        // dropped: 3725 down to minutes is "1:02".
        Assert.Equal(expected, seconds.ToCronometer(lowest, highest));
    }

    [Theory]
    [InlineData(90061, -1, TIME_UNIT.SECOND, TIME_UNIT.DAY, "1d 1h 1m 1s")]
    [InlineData(90061, -7, TIME_UNIT.SECOND, TIME_UNIT.DAY, "1d 1h 1m 1s")]
    [InlineData(90061, 2, TIME_UNIT.SECOND, TIME_UNIT.DAY, "1d 1h")]
    [InlineData(90061, 3, TIME_UNIT.SECOND, TIME_UNIT.DAY, "1d 1h 1m")]
    [InlineData(90061, 0, TIME_UNIT.SECOND, TIME_UNIT.DAY, "1d")]
    [InlineData(3600, -1, TIME_UNIT.SECOND, TIME_UNIT.DAY, "1h")]
    [InlineData(0, -1, TIME_UNIT.SECOND, TIME_UNIT.DAY, "0s")]
    [InlineData(0, -1, TIME_UNIT.MINUTE, TIME_UNIT.DAY, "0m")]
    [InlineData(59, -1, TIME_UNIT.MINUTE, TIME_UNIT.DAY, "0m")]
    [InlineData(7260, 2, TIME_UNIT.MINUTE, TIME_UNIT.HOUR, "2h 1m")]
    [InlineData(90000, -1, TIME_UNIT.SECOND, TIME_UNIT.HOUR, "25h")]
    [InlineData(86401, 2, TIME_UNIT.SECOND, TIME_UNIT.DAY, "1d 1s")]
    public void Short_readable_time(int seconds, int maxTimeUnits, TIME_UNIT lowest, TIME_UNIT highest, string expected)
    {
        // Zero units are skipped and do not use up the limit, so 86401 with a limit of 2 gives "1d
        // 1s". A negative limit means no limit, and 0 still writes one unit. When no unit in the
        // range has a value, the lowest is written with 0, as 59 seconds down to minutes gives
        // "0m".
        Assert.Equal(expected, seconds.ToShortReadableTime(_texts, maxTimeUnits, lowest, highest));
    }

    [Theory]
    [InlineData(1, "1 second")]
    [InlineData(2, "2 seconds")]
    [InlineData(0, "0 seconds")]
    [InlineData(90061, "1 day 1 hour 1 minute 1 second")]
    [InlineData(180122, "2 days 2 hours 2 minutes 2 seconds")]
    public void Long_readable_time_uses_singular_for_one_and_plural_keys_otherwise(int seconds, string expected)
    {
        // Only a count of exactly one takes the singular, so 0 reads "0 seconds". 90061 is 86400 +
        // 3600 + 60 + 1, one of each unit, and 180122 is twice that.
        Assert.Equal(expected, seconds.ToLongReadableTime(_texts));
    }

    [Fact]
    public void Float_and_time_span_forms_round_down()
    {
        Assert.Equal("59s", 59.9f.ToShortReadableTime(_texts));
        Assert.Equal("0:00:59", 59.9f.ToCronometer());
        Assert.Equal("59 seconds", 59.9f.ToLongReadableTime(_texts));
        // 119.99 is cut to 119 before the split; rounding to the nearest second would give "2m".
        Assert.Equal("1m 59s", TimeSpan.FromSeconds(119.99).ToShortReadableTime(_texts));
        Assert.Equal("0:01:59", TimeSpan.FromSeconds(119.99).ToCronometer());
        // NaN is written as zero instead of throwing.
        Assert.Equal("0s", float.NaN.ToShortReadableTime(_texts));
    }

    [Theory]
    [InlineData("en-US", 90.5f, "1m 30.5s")]
    [InlineData("de-DE", 90.5f, "1m 30,5s")]
    [InlineData("en-US", 3600f, "1h")]
    [InlineData("en-US", 0.5f, "0.5s")]
    [InlineData("en-US", 61f, "1m 1s")]
    [InlineData("en-US", 0f, "")]
    [InlineData("en-US", 90061f, "1d 1h 1m 1s")]
    public void Short_readable_duration_keeps_one_decimal_of_seconds(string culture, float seconds, string expected)
    {
        using var scope = new CultureScope(culture);

        // Unlike ToShortReadableTime, zero gives an empty text here. The decimal mark follows the
        // current culture and appears only when there is a fraction: 90.5 is one minute and 30.5
        // seconds, but 61 ends in "1s".
        Assert.Equal(expected, seconds.ToShortReadableDuration(_texts));
    }

    [Fact]
    public void A_unit_outside_the_table_is_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => TimeExtensionsUtil.GetTimeUnitDuration(TIME_UNIT.MAX_TIME_UNIT));
        // The limit member is refused as the end of a range too, not just in a direct lookup.
        Assert.Throws<ArgumentOutOfRangeException>(() => 5.ToCronometer(TIME_UNIT.SECOND, TIME_UNIT.MAX_TIME_UNIT));
    }

    [Fact]
    public void Unit_names_come_from_the_common_sheet()
    {
        Assert.Equal("d", TimeExtensionsUtil.GetTimeUnitShortName(3, TIME_UNIT.DAY, _texts));
        // Long names start with a space and short ones do not, so either can be appended straight
        // to the number: "1 day", "3d". The count passed in only chooses between singular and
        // plural.
        Assert.Equal(" day", TimeExtensionsUtil.GetTimeUnitLongName(1, TIME_UNIT.DAY, _texts));
        Assert.Equal(" days", TimeExtensionsUtil.GetTimeUnitLongName(2, TIME_UNIT.DAY, _texts));
        Assert.Equal(86400, TimeExtensionsUtil.GetTimeUnitDuration(TIME_UNIT.DAY));
    }
}
