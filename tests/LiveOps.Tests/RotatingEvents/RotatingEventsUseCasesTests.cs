/*
 * Tests how RotatingEventsUseCases turns base points into event points. Points count only while an
 * event is active and the player is in an event city, and they are scaled by the bonus of the
 * event's managers. Each test prepares the fixture's clock and city first, then builds the use
 * cases around them with a chosen bonus.
 */
using Cafe.Domains.LiveOps.RotatingEvents;
using Cafe.Domains.LiveOps.Tests.Fixtures;
using Cafe.Engine.Logging;
using Cafe.Modules.Managers;

namespace Cafe.Domains.LiveOps.Tests.RotatingEvents;

public sealed class RotatingEventsUseCasesTests
{
    /// <summary>
    /// The multiplier service and the use cases share the fixture's city, so setting IsEvent
    /// affects both.
    /// </summary>
    private static RotatingEventsUseCases UseCases(TestRotatingEvents game, float managersBonus) =>
        new(game.System, game.City, new ManagersEventPointsMultiplierService(new FakeManagers { Bonuses = { ["EVENT_POINTS"] = managersBonus } }, game.City), game.Statistics, game.Log);

    [Fact]
    public void Points_in_the_event_city_are_multiplied_by_the_event_managers_and_move_the_track()
    {
        using var game = new TestRotatingEvents();
        game.System.LoadPersistentModel(null);
        game.At(TestRotatingEvents.Start + 10);
        game.System.Tick(0.02f);
        game.City.IsEvent = true;
        var events = UseCases(game, 0.75f);

        Assert.True(events.IsValidEventCity);
        events.AddBaseEventPoints(10);
        events.AddBaseEventPoints(40);

        // The bonus is added to one: (10 + 40) * 1.75 = 87.5. Against the first goal of 100 this
        // is 0.875, and no separate refresh is needed because adding points updates the
        // objectives.
        Assert.Equal(87.5, game.Statistics.GetDouble(RotatingEventsUseCases.EVENT_POINTS_ID), 5);
        Assert.Equal(0.875f, game.Current!.Objectives.CurrentObjectiveProgress, 5);
    }

    [Theory]
    [InlineData(true, false, "there is no active event")]
    [InlineData(false, true, "the current city is not an event city")]
    public void Points_outside_a_running_event_or_its_city_are_dropped(bool afterTheEnd, bool mainCity, string reason)
    {
        using var game = new TestRotatingEvents();
        game.System.LoadPersistentModel(null);
        game.At(TestRotatingEvents.Start + 10);
        game.System.Tick(0.02f);
        game.City.IsEvent = !mainCity;
        if (afterTheEnd)
        {
            // No tick follows, so the points must be refused by the current time even though the
            // last tick saw the event running.
            game.At(TestRotatingEvents.Start + 90000);
        }

        var events = UseCases(game, 0f);
        events.AddBaseEventPoints(10);

        Assert.Equal(0, game.Statistics.GetDouble(RotatingEventsUseCases.EVENT_POINTS_ID));
        Assert.False(events.IsValidEventCity);
        Assert.True(game.Log.Has(LogLevel.Error, reason));
    }

    [Fact]
    public void Outside_an_event_city_the_multiplier_is_zero()
    {
        using var game = new TestRotatingEvents();

        // The result is 0 and not a neutral 1, even with a bonus of 0.5.
        Assert.Equal(0f, UseCases(game, 0.5f).EventPointsMultiplier);
    }
}
