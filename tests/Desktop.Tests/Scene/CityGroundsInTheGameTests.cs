/*
 * Plays one returning player's game through three stops, the first city, the second and the event
 * city, on a single game instance. At each stop the scene is searched for the three grounds
 * objects, then a tip is added to the room's jar and tapped at its place on the screen. The stops
 * share the loaded city and the money, so each journey must have ended in play before the next
 * check begins.
 */
using System.Numerics;
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Cities.Travel.Primary;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Engine.Scene;
using Cafe.Game.Ports.Cities;

namespace Cafe.Desktop.Tests.Scene;

/// <summary>
/// The three cities in the whole game: each scene stands on grounds of its own, and in each a tip left in the
/// room's jar shows in the jar and a tap on it pays it out.
/// </summary>
public sealed class CityGroundsInTheGameTests : IDisposable
{
    private static readonly string[] AllGrounds = ["Grounds CAFE_01", "Grounds CAFE_02", "Grounds EVENT_90"];

    private readonly TempFolder _temp = new();
    private readonly InProcessCafe _cafe;

    /// <summary>Inside the event's week, so that the event city is open too.</summary>
    public CityGroundsInTheGameTests()
    {
        _cafe = ReturningPlayer.BackDuringTheEvent(_temp.File("data"));
    }

    public void Dispose()
    {
        // The game goes first because its data lies in the temporary folder deleted next.
        _cafe.Dispose();
        _temp.Dispose();
    }

    [Fact]
    public void The_first_city_the_second_and_the_event_city_each_show_their_own_grounds_and_pay_out_their_tip_jars()
    {
        ShowsItsOwnGroundsAndPaysItsTips("CAFE_01");

        Travel(() => _cafe.Resolve<ICityTravelService>().Travel(2), "CAFE_02");
        ShowsItsOwnGroundsAndPaysItsTips("CAFE_02");

        Travel(() => _cafe.Resolve<ICityTravelService>().TravelToEventCity(), "EVENT_90");
        Assert.True(_cafe.Resolve<ICityEventService>().IsEvent);
        ShowsItsOwnGroundsAndPaysItsTips("EVENT_90");
    }

    private void ShowsItsOwnGroundsAndPaysItsTips(string city)
    {
        var world = _cafe.Resolve<SceneWorld>();
        foreach (var grounds in AllGrounds)
        {
            // Compares two truths, so it demands presence and absence alike: in CAFE_02, "Grounds
            // CAFE_02" must be found and "Grounds CAFE_01" must not.
            Assert.True((world.Find(grounds) != null) == (grounds == "Grounds " + city), grounds + " in " + city);
        }

        Assert.NotNull(world.Find("ClientSpawnPoint"));
        var jars = _cafe.Resolve<ITipJarSystem>();
        Assert.NotNull(jars.GetTipJar("PARKING")!.View);
        var room = jars.GetTipJar("ROOM")!;
        var view = room.View;
        Assert.True(view != null, "The room's tip jar of " + city + " should be in its scene");

        var money = _cafe.Resolve<ICurrencyService>().MoneyController;
        var before = money.GetAmount();
        room.Add(25);
        _cafe.Tap(_cafe.ScreenPointOf(view.Transform.Position + new Vector3(0, 0.7f, 0)));
        // Any rise in the money ends this wait, so the jar's own state is asserted afterwards.
        _cafe.RunUntil("the tip of " + city + " lands", () => money.GetAmount() > before, 10);

        Assert.False(room.HasToCollect, "The tapped jar of " + city + " should have been collected.");
    }

    private void Travel(Func<Task<bool>> travel, string city)
    {
        var done = _cafe.OnLoop(travel);
        // The game is stepped until the task completes, so reading its result below cannot block.
        _cafe.RunUntil("the travel to " + city, () => done.IsCompleted, 60);
        Assert.True(done.Result, "The travel to " + city + " should succeed");
        // A completed task alone is not enough: the game must be playing and the loaded city must
        // carry the expected id.
        _cafe.RunUntil(city + " plays", () => _cafe.Game is { IsPlaying: true } && CityId() == city, 120);
        _cafe.Step(150);
        ReturningPlayer.CloseTheStartUpSale(_cafe);
    }

    private string? CityId() => _cafe.Resolve<Cafe.Domains.Cities.Module.Primary.ICityModuleSystem>().CurrentLoadedCity?.Model.staticModel.id;
}
