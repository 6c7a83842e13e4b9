namespace Cafe.Desktop.Tests.ScriptedPlayer;

/// <summary>
/// The game the scripted player took to the second city, played on after days away, through taps and the back
/// key only: the rotating event joined from the footer and played in short sittings an hour apart until it has given
/// a decoration and a skin, and the kinds of zone the first hour never reaches built and opened. Only the clock
/// moves between the sittings.
/// </summary>
public sealed class LaterSittingsPlayedTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private const long Seed = 7;
    private const double PlaySeconds = 110 * 60;

    // Room enough past the hundred minutes the content takes for a slower run to fail on the screens, not the clock.
    private const double LaterSeconds = 180 * 60;

    [Fact]
    public void Back_after_days_away_the_player_opens_every_screen_of_the_event_and_of_the_later_zones()
    {
        var figures = ScriptedRun.Play(Seed, PlaySeconds, later: LaterSeconds);
        output.WriteLine(figures.ToString());

        Assert.NotNull(figures.SecondCityAt);
        var reached = figures.Milestones.Select(static m => m.Milestone).ToList();
        Assert.Contains("event city entered", reached);
        Assert.Contains("decoration owned", reached);

        // The won decoration stands somewhere in the cafe, put up from the decoration menu of a point it fits.
        Assert.True(figures.Actions.GetValueOrDefault("decorations put up") > 0, "the won decoration was never put up");
        Assert.Contains("skin owned", reached);
        Assert.Empty(ScriptedPlayer.LaterScreens.Except(figures.ScreensOpened));
        Assert.True(figures.SimulatedSeconds < LaterSeconds, "every later screen opened only at the end of the time");
    }
}
