using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Cities.Travel;
using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.LiveOps.RotatingEvents;
using Cafe.Game.Ports.Cities;

namespace Cafe.Desktop.Tests.LiveOps;

/// <summary>The event city in the whole game, with the clock inside the local server's event window.</summary>
public sealed class EventCityInTheGameTests : IDisposable
{
    /// <summary>A day into the content's event week (it starts on 22 December 2026, 00:00 UTC, and lasts a week).</summary>
    public static readonly DateTimeOffset DuringTheEvent = new(2026, 12, 23, 10, 0, 0, TimeSpan.Zero);

    private readonly TempFolder _temp = new();
    private readonly InProcessCafe _cafe;

    /// <summary>A player who first played five days before: the events open only from the third day of play.</summary>
    public EventCityInTheGameTests()
    {
        using (var firstDay = new InProcessCafe(_temp.File("data"), start: DuringTheEvent.AddDays(-5)))
        {
            firstDay.RunUntilPlaying();
        }

        _cafe = new InProcessCafe(_temp.File("data"), start: DuringTheEvent);
        _cafe.RunUntilPlaying();
    }

    public void Dispose()
    {
        _cafe.Dispose();
        _temp.Dispose();
    }

    [Fact]
    public void In_the_event_city_the_clients_count_their_points_towards_the_running_event()
    {
        Assert.True(_cafe.Resolve<RotatingEventsUseCases>().HasAnyActiveEvent);
        _ = _cafe.Resolve<ICityTravelService>().TravelToEventCity();
        _cafe.RunUntil("the event city plays", () => _cafe.Game is { IsPlaying: true } && _cafe.Resolve<ICityEventService>().IsEvent);

        var clients = _cafe.Resolve<IClientRotatingEventsService>();
        var current = _cafe.Resolve<IRotatingEventsSystem>().GetCurrentEvent()!;
        var before = current.Objectives.CurrentObjectiveAmount;
        Assert.True(clients.IsValidEventCity);
        clients.AddBaseEventPoints(12);

        Assert.True(current.Objectives.CurrentObjectiveAmount >= before + 12, $"{before} -> {current.Objectives.CurrentObjectiveAmount}");
    }
}
