/*
 * Covers how a client's satisfaction amount changes and what follows from it. Most tests use an
 * unspawned client, so nothing but the test's own calls moves the amount; the last one lets a
 * spawned client walk the road. One SettableSatisfaction supplies the parameters, event values,
 * bonus multiplier and tutorial flag, and also records the crossings it hears. Settings that shape
 * the start, such as Parameters, must be set before the client is created.
 */
using Autofac;
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Satisfaction;
using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.Clients.Tests.Fixtures;
using Cafe.Domains.People.CafePeople;

namespace Cafe.Domains.Clients.Tests.Satisfaction;

public class ClientSatisfactionTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so settings and heard events do
    /// not carry over.
    /// </summary>
    private readonly SettableSatisfaction _settings = new();

    private RoadCafe Road() => RoadCafe.Create(extra: b =>
    {
        // The same object is registered for all four roles, so what a test sets and what it hears
        // sit in one place.
        b.RegisterInstance(_settings).As<ISatisfactionService>().As<IClientsBonusesService>().As<IClientsTutorialsService>().As<IClientSatisfactionEventsListener>();
    });

    /// <summary>A client made but not put in the world: no machine moves it, and its reactions run at once.</summary>
    private static ClientController Unspawned(RoadCafe road) => (ClientController)road.Cafe.People.CreateController(eCafePeopleType.CLIENT)!;

    /// <summary>
    /// 3 * 1.5 = 4.5 rounds to the even 4, and 3 * 1.1 = 3.3 gives 3. A loss of 3 stays -3 under
    /// any multiplier, so a bonus neither deepens nor softens it.
    /// </summary>
    [Theory]
    [InlineData(3, 1.5f, 4)]
    [InlineData(3, 1.1f, 3)]
    [InlineData(5, 1f, 5)]
    [InlineData(-3, 1.5f, -3)]
    [InlineData(-3, 0.1f, -3)]
    public void A_gain_is_scaled_by_the_bonuses_and_rounded_half_to_even_while_a_loss_stands(int value, float multiplier, int applied)
    {
        using var road = Road();
        _settings.Multiplier = multiplier;
        var satisfaction = Unspawned(road).Satisfaction!;

        satisfaction.ModifySatisfaction("ANY", value);

        Assert.Equal(50 + applied, satisfaction.Amount);
    }

    [Fact]
    public void A_received_product_scales_the_event_by_its_multiplier_before_the_bonus()
    {
        using var road = Road();
        _settings.Add(SatisfactionEvents.ON_RECEIVE_ORDER, 5);
        _settings.Multiplier = 3f;
        var satisfaction = Unspawned(road).Satisfaction!;

        // Rounding happens twice: 5 * 0.5 = 2.5 becomes 2, and 2 * 3 = 6. Rounding only at the end
        // would turn 7.5 into 8.
        satisfaction.OnProductReceived(0.5f);

        Assert.Equal(50 + 6, satisfaction.Amount);
    }

    /// <summary>
    /// From 80 to 0 the amount also passes the angry threshold of 25, but only "very angry" is
    /// told. From 20 the fall to the minimum is told as the end of anger and then as "very angry".
    /// From 0 a further loss crosses nothing, because the client is already at the minimum.
    /// </summary>
    [Theory]
    [InlineData(80, -80, new[] { "changed", "no longer happy", "very angry" })]
    [InlineData(20, -50, new[] { "changed", "no longer angry", "very angry" })]
    [InlineData(50, -25, new[] { "changed", "angry" })]
    [InlineData(50, 20, new[] { "changed", "happy" })]
    [InlineData(0, -5, new[] { "changed" })]
    [InlineData(20, 10, new[] { "changed", "no longer angry" })]
    public void Crossings_are_told_in_order_and_the_minimum_is_crossed_only_from_above(int start, int delta, string[] heard)
    {
        using var road = Road();
        // Both ends of the start range get the same value, so the client starts exactly at start.
        // The last two numbers are the angry and happy thresholds.
        _settings.Parameters = new("P", "CAFE_01", 0, 100, start, start, 25, 70);
        var client = Unspawned(road);

        client.Satisfaction!.ModifySatisfactionRaw(delta);

        Assert.Equal(heard, _settings.Heard);
        Assert.Equal(Math.Clamp(start + delta, 0, 100), client.Satisfaction.Amount);
    }

    [Fact]
    public void The_angry_threshold_itself_is_in_the_angry_range_but_not_angry()
    {
        using var road = Road();
        var satisfaction = Unspawned(road).Satisfaction!;

        // Moves the amount from 50 to exactly 25. The event includes the threshold while IsAngry
        // needs an amount below it.
        satisfaction.ModifySatisfactionRaw(25 - 50);

        Assert.Equal(25, satisfaction.Amount);
        Assert.Contains("angry", _settings.Heard);
        Assert.False(satisfaction.IsAngry);
    }

    [Fact]
    public void Nothing_changes_while_a_tutorial_runs()
    {
        using var road = Road();
        _settings.IsAnyTutorialRunning = true;
        var satisfaction = Unspawned(road).Satisfaction!;

        satisfaction.ModifySatisfactionRaw(-40);

        Assert.Equal(50, satisfaction.Amount);
        Assert.Empty(_settings.Heard);
    }

    [Fact]
    public void Sitting_down_applies_once_and_the_first_table_time_out_comes_a_full_cycle_later()
    {
        using var road = Road();
        _settings.Add(SatisfactionEvents.ON_SIT_ON_TABLE, 5);
        _settings.Add(SatisfactionEvents.ON_TIMEOUT_ON_TABLE, -2, cycle: 10);
        var client = Unspawned(road);
        var satisfaction = client.Satisfaction!;

        client.SetState(eClientState.WAITING_PRODUCTS);
        // Setting the same state again must not apply the event twice: 50 + 5 stays 55.
        client.SetState(eClientState.WAITING_PRODUCTS);
        Assert.Equal(55, satisfaction.Amount);
        satisfaction.Tick(9.9f);
        Assert.Equal(55, satisfaction.Amount);
        // 9.9 + 0.2 passes the cycle of 10, so the -2 applies and 55 becomes 53. The timer then
        // restarts at the full 10, without carrying over the extra 0.1.
        satisfaction.Tick(0.2f);
        Assert.Equal(53, satisfaction.Amount);
        Assert.Equal(10f, satisfaction.Timeout);

        client.SetState(eClientState.LEAVING);
        // -1 means that no time out is running once the client has left the table.
        Assert.Equal(-1f, satisfaction.Timeout);
    }

    [Fact]
    public void Leaving_the_desk_applies_the_counter_s_welcome_and_an_equal_start_range_always_starts_at_its_bound()
    {
        using var road = Road();
        _settings.Parameters = new("P", "CAFE_01", 0, 100, 30, 30, 25, 70);
        _settings.Add(SatisfactionEvents.ON_ATTENDED_ON_COUNTER, 7);
        var client = Unspawned(road);
        Assert.Equal(30, client.Satisfaction!.Amount);

        client.SetState(eClientState.MAKING_ORDER);
        // The event hangs on the change from MAKING_ORDER to HEADING_TO_TABLE, so both states are
        // set in turn: 30 + 7 = 37.
        client.SetState(eClientState.HEADING_TO_TABLE);

        Assert.Equal(37, client.Satisfaction.Amount);
    }

    [Fact]
    public void A_seated_client_that_becomes_very_angry_is_refunded_and_goes_home()
    {
        using var road = Road();
        road.Desks[0].AssignBarista(7);
        var client = road.SpawnClient();
        road.RunUntil("the client is seated", () => client.State == eClientState.WAITING_PRODUCTS, 60);
        var seat = client.Blackboard.TableSlot!;

        // The loss is far larger than the amount, which stops at the minimum and so counts as very
        // angry.
        client.Satisfaction!.ModifySatisfactionRaw(-1000);
        road.RunUntil("the client has gone home", () => !client.IsInWorld, 60);

        // The whole list is compared, so a second refund for the same client would fail.
        Assert.Equal([client.Id], road.Orders.Refunded);
        Assert.True(seat.IsFree);
        Assert.Empty(road.Orders.Tips);
    }
}
