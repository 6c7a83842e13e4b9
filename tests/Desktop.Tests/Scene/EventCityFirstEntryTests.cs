/*
 * Travels from the main city to the event city and samples the money at each poll of the wait,
 * from the moment the event city is in play. Every sample must equal the event city's initial
 * money, so a main-city amount showing even briefly would fail.
 */
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Cities.Module.Primary;
using Cafe.Domains.Cities.Travel.Primary;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Game.Ports.Cities;

namespace Cafe.Desktop.Tests.Scene;

/// <summary>The first entry into the event city, in the whole game: the money there is the event city's own.</summary>
public sealed class EventCityFirstEntryTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly InProcessCafe _cafe;

    public EventCityFirstEntryTests()
    {
        _cafe = ReturningPlayer.BackDuringTheEvent(_temp.File("data"));
    }

    public void Dispose()
    {
        _cafe.Dispose();
        _temp.Dispose();
    }

    [Fact]
    public void From_its_first_frame_of_play_the_event_city_shows_its_own_starting_money_not_the_main_city_s()
    {
        var mainMoney = Money();
        var done = _cafe.OnLoop(() => _cafe.Resolve<ICityTravelService>().TravelToEventCity());
        var seen = new List<double>();
        _cafe.RunUntil("the travel to the event city", () =>
        {
            // Polls before the event city plays are left out, as the main city's money is still
            // right then.
            if (_cafe.Game is { IsPlaying: true } && _cafe.Resolve<ICityEventService>().IsEvent)
            {
                seen.Add(Money());
            }

            return done.IsCompleted;
        }, 120);

        Assert.True(Succeeded(done), "The travel to the event city should succeed");
        var eventCity = _cafe.Resolve<ICityModuleSystem>().CurrentLoadedCity!.Model.staticModel;
        Assert.True(eventCity.isEvent);
        // With equal amounts the samples could not tell the two cities apart.
        Assert.NotEqual(mainMoney, eventCity.initialMoney);
        // Assert.All passes on an empty list, so at least one sample is required first.
        Assert.NotEmpty(seen);
        Assert.All(seen, money => Assert.Equal(eventCity.initialMoney, money));
        Assert.Equal(eventCity.initialMoney, Money());
    }

    /// <summary>
    /// Checks for success first, so a faulted or cancelled travel yields false instead of throwing.
    /// </summary>
    private static bool Succeeded(Task<bool> travel) => travel.IsCompletedSuccessfully && travel.GetAwaiter().GetResult();

    private double Money() => _cafe.Resolve<ICurrencyService>().MoneyController.GetAmount();
}
