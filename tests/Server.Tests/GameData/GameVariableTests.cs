/*
 * Checks how the text value of a game variable is turned into a date, a number or the caller's
 * default. The getters never throw in these cases: on a bad value or a wrong declared type they
 * return the default and write the reason to the log passed in.
 */
using Cafe.Server.GameData;
using Cafe.Server.Tests.Support;

namespace Cafe.Server.Tests.GameData;

public class GameVariableTests
{
    private static readonly DateTime Fallback = new(2000, 1, 1);

    [Theory]
    [InlineData("2024-03-05 12:30", 12, 30)]
    [InlineData("2024-03-05 13:30", 13, 30)]
    [InlineData("2024-03-05 00:05", 0, 5)]
    [InlineData("2024-03-05 23:59", 23, 59)]
    public void Dates_read_on_the_24_hour_clock(string value, int hour, int minute)
    {
        var variable = new GameVariableModel { Name = "start", Type = "datetime", Value = value };
        Assert.Equal(new DateTime(2024, 3, 5, hour, minute, 0), variable.GetAsDateTime(Fallback));
    }

    [Fact]
    public void An_unreadable_date_gives_the_default_with_the_message()
    {
        var log = new ServerLinkLog();
        // Hours run from 0 to 23, so 24:30 is rejected and not carried over to the next day.
        var variable = new GameVariableModel { Name = "start", Type = "datetime", Value = "2024-03-05 24:30" };
        Assert.Equal(Fallback, variable.GetAsDateTime(Fallback, log));
        Assert.True(log.Contains("Unable to parse server value for start, returning provided default value."));
    }

    /// <summary>
    /// The comma groups thousands and the dot starts the fraction; surrounding blanks and an
    /// exponent are accepted, so -2.5e2 reads as -250.
    /// </summary>
    [Theory]
    [InlineData("1,000.5", 1000.5)]
    [InlineData(" -2.5e2 ", -250)]
    public void Floats_read_in_the_invariant_culture(string value, double expected) =>
        Assert.Equal(expected, new GameVariableModel { Name = "f", Type = "float", Value = value }.GetAsDouble(0));

    [Fact]
    public void A_getter_of_the_wrong_type_logs_and_gives_the_default()
    {
        var log = new ServerLinkLog();
        // The declared type decides before the text does: "12" would parse as a number, yet the
        // getter returns 7.
        Assert.Equal(7, new GameVariableModel { Name = "n", Type = "string", Value = "12" }.GetAsLong(7, log));
        Assert.True(log.Contains("Trying to read n as an int variable, it's of type string. Returning default value"));
    }
}
