/*
 * Plays the game twice on one data folder, five days apart on a set clock, and reads the footer's
 * event badge on the second visit. The dates fall before the announcement, between announcement
 * and start, inside the event and after its end.
 */
using Cafe.Desktop.Tests.Support;
using Cafe.UI.CafeMenus;

namespace Cafe.Desktop.Tests.LiveOps;

/// <summary>The footer's event badge in the whole game, on the days around the content's event week.</summary>
public sealed class EventBadgeAcrossTheDaysTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    // The week starts on 22 December 2026 and is announced a day before; it ends on the 29th.
    [Theory]
    [InlineData("2026-12-20T10:00:00Z", false, false, false)]
    [InlineData("2026-12-21T10:00:00Z", true, true, false)]
    [InlineData("2026-12-23T10:00:00Z", true, false, true)]
    [InlineData("2026-12-30T10:00:00Z", false, false, false)]
    public void The_badge_shows_from_the_announcement_and_is_gone_after_an_event_that_left_nothing_to_claim(string at, bool shown, bool announced, bool running)
    {
        var day = DateTimeOffset.Parse(at, System.Globalization.CultureInfo.InvariantCulture);
        var dataDirectory = _temp.File("data");
        // The first visit leaves a save behind and must be disposed before the second opens the
        // same folder. For the row of 30 December it falls on the 25th, inside the event week.
        using (var firstDay = new InProcessCafe(dataDirectory, start: day.AddDays(-5)))
        {
            firstDay.RunUntilPlaying();
        }

        using var cafe = new InProcessCafe(dataDirectory, start: day);
        ReturningPlayer.CollectTheWelcomeBackPay(cafe);
        ReturningPlayer.CloseTheStartUpSale(cafe);
        cafe.Step(5);
        var badge = cafe.Resolve<CafeUISystem>().Footer!._rotatingEventWidget!;

        Assert.Equal(shown, badge.IsShown);
        Assert.Equal(shown, badge._badge!.ActiveInHierarchy);
        // The announced and running visuals matter only while the badge is shown, so the hidden
        // rows stop at the two checks above.
        if (shown)
        {
            Assert.Equal(announced, badge._readyToShowVisuals!.ActiveSelf);
            Assert.Equal(running, badge._activeVisuals!.ActiveSelf);
            Assert.False(badge._finishedVisuals!.ActiveSelf);
        }
    }
}
