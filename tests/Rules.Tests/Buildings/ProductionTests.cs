/*
 * Checks how a building turns elapsed time into whole units, in its own store or in one that
 * shares its limit with the warehouse. The static calculations are tested first, then the
 * controller calls built on them: produce, collect, restart the clock and boost. The state that
 * links the calls is lastProductionTime. Production adds whole units up to the room left and sets
 * that clock back by the time of the units still owed, so fractions and units without room are
 * paid later. The remaining tests cover refusals, their error codes and their order.
 */
using Cafe.Rules.Buildings;
using Cafe.Rules.Codes;
using Cafe.Rules.Tests.Fixtures;

namespace Cafe.Rules.Tests.Buildings;

public class ProductionTests
{
    /// <summary>A producing building created for free and built at once at clock 0.</summary>
    internal static BuildingsController Producer(int rate, int storage, bool shared = false, int boostDuration = 0, double boostFactor = 1, int boostCost = 0)
    {
        // Level(0) is a construction of zero seconds, so the building can produce straight after
        // Create. The boost price goes in with the production settings, its duration and factor
        // separately.
        var builder = TemplateBuilder.For("P").Level(0).Produces("gold", rate, storage, boostCost).Boost(boostDuration, boostFactor);
        if (shared)
        {
            builder.SharedStorage();
        }

        var controller = TestRules.WithMainBuilding(builder.Build());
        Assert.True(controller.Create("p1", "P"));
        return controller;
    }

    /// <summary>
    /// The rate is per hour: 360 seconds at 10 an hour give 360 / 3600 * 10 = 1. A reversed
    /// interval is not cut to zero, so from 100 to 0 gives a negative amount.
    /// </summary>
    [Theory]
    [InlineData(0, 3600, 10)]
    [InlineData(0, 7200, 20)]
    [InlineData(3600, 7200, 10)]
    [InlineData(0, 0, 0)]
    [InlineData(0, 360, 1)]
    [InlineData(100, 0, -0.2777777777777778)]
    public void Regular_production(int from, int to, double expected) =>
        Assert.Equal(expected, BuildingsController.CalculateRegularProduction(10, from, to), 12);

    /// <summary>
    /// Only the extra on top of the plain rate is returned: hours of overlap with the boost window,
    /// times the rate, times the factor less 1. From 1800 to 10000 the window 0 to 3600 overlaps
    /// for 1800 seconds, so 0.5 * 10 * 1 = 5. An interval wholly before or after the window gives
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0, 3600, 0, 10)]
    [InlineData(0, 3600, 7200, 0)]
    [InlineData(0, 3601, 0, 10)]
    [InlineData(4000, 10000, 0, 0)]
    [InlineData(0, 1800, 0, 5)]
    [InlineData(1800, 2160, 0, 1)]
    [InlineData(1800, 10000, 0, 5)]
    public void Boosted_extra(int from, int to, int boostStart, double expected) =>
        Assert.Equal(expected, BuildingsController.CalculateBoostedProduction(10, from, boostStart, 3600, 2, to), 12);

    /// <summary>
    /// The window runs from 1800 to 3600. From 0 to 5400 the plain rate gives 15 and the 1800
    /// boosted seconds add 5, which makes 20.
    /// </summary>
    [Theory]
    [InlineData(0, 1800, 5)]
    [InlineData(0, 3600, 15)]
    [InlineData(0, 5400, 20)]
    [InlineData(0, 7200, 25)]
    [InlineData(1800, 3600, 10)]
    [InlineData(1800, 7200, 20)]
    [InlineData(3600, 7200, 10)]
    public void Total_production_with_a_boost_window(int from, int to, double expected) =>
        Assert.Equal(expected, BuildingsController.CalculateProduction(10, from, 1800, 1800, 2, to), 12);

    /// <summary>
    /// 4176 / 3600 is 1.16, and times 25 that lands just under 29 in floating point. Multiplying
    /// first would give 104400 / 3600 = 29 exactly, one whole unit more after flooring, so the
    /// comparison has no tolerance.
    /// </summary>
    [Fact]
    public void The_seconds_are_divided_before_the_rate_is_applied() =>
        Assert.Equal(28.999999999999996, BuildingsController.CalculateRegularProduction(25, 0, 4176));

    // Clock, units produced, stored after producing, production clock after producing, units collected.
    [Theory]
    [InlineData(0, 0, 0, 0, 0)]
    [InlineData(1800, 5, 5, 1800, 5)]
    [InlineData(3600, 5, 5, 3600, 5)]
    [InlineData(18000, 20, 20, 10800, 20)]
    [InlineData(18360, 1, 1, 18360, 1)]
    public void Own_storage_production_followed_by_collection(int clock, int produced, int stored, int productionClock, int collected)
    {
        var controller = Producer(rate: 10, storage: 20);
        // Replays the clocks of the earlier rows, so each case starts from the state those rows
        // leave and the order of this list matters.
        foreach (var earlier in new[] { 0, 1800, 3600, 18000, 18360 })
        {
            if (earlier == clock)
            {
                break;
            }

            controller.At(earlier).ProduceResources("p1");
            controller.CollectResources("p1");
        }

        Assert.Equal(produced, controller.At(clock).ProduceResources("p1"));
        Assert.Equal(stored, controller.Instance("p1").storedResources);
        // In the 18000 row, 14400 seconds since 3600 make 40 units due. 20 fit, and the other 20
        // are owed at 360 seconds each, so the clock is set 7200 seconds back, to 10800.
        Assert.Equal(productionClock, controller.Instance("p1").lastProductionTime);
        Assert.Equal(collected, controller.CollectResources("p1"));
    }

    [Fact]
    public void A_full_building_collected_restarts_its_clock()
    {
        var controller = Producer(rate: 10, storage: 20);
        Assert.Equal(20, controller.At(18000).ProduceResources("p1"));
        // Before this call the clock stands at 10800 with 20 units owed. Collecting from a full
        // store moves it to 18000 and drops them; otherwise the next call would fill the store
        // again instead of giving 1.
        Assert.Equal(20, controller.CollectResources("p1"));

        Assert.Equal(18000, controller.Instance("p1").lastProductionTime);
        Assert.Equal(1, controller.At(18360).ProduceResources("p1"));
    }

    /// <summary>
    /// The carried clock as the written rule gives it: what was due and not added, times the whole seconds one unit
    /// takes (the ceiling of 3600 / rate), floored. The controller finds the longest whole number of seconds that
    /// produces no more than what is owed; at the rates that divide the hour both give the same clock. At a rate that
    /// does not (7 an hour: 514.29 s a unit, taken as 515) the rule credits a little more time than the units owed
    /// took, which the controller does not; see the next test.
    /// </summary>
    private static int CarriedByUnitSeconds(int rate, double owed) =>
        (int)Math.Floor(owed * (int)Math.Ceiling(1 / (rate / 3600.0)));

    /// <summary>
    /// For 2 an hour at 2700, 1.5 units are due and 1 is added; the half unit owed is 900 seconds,
    /// so the clock becomes 1800. The fourth row starts over-full, which makes more units owed than
    /// were due.
    /// </summary>
    [Theory]
    // rate, storage, stored before, clock of the production
    [InlineData(10, 20, 0, 18000)]
    [InlineData(2, 10, 0, 2700)]
    [InlineData(25, 1000, 0, 4176)]
    [InlineData(10, 20, 25, 360)]
    [InlineData(1, 100, 0, 5400)]
    [InlineData(3600, 100, 0, 7)]
    [InlineData(4000, 10, 0, 9)]
    public void The_carried_clock_agrees_with_the_seconds_per_unit_rule(int rate, int storage, int storedBefore, int clock)
    {
        var controller = Producer(rate, storage);
        controller.Instance("p1").storedResources = storedBefore;
        // A boost duration of 0 leaves the plain rate, as the building has no boost either.
        var due = BuildingsController.CalculateProduction(rate, 0, 0, 0, 1, clock);

        var added = controller.At(clock).ProduceResources("p1");

        // When an over-full store is cut, added is negative, so the units taken out count as owed
        // too.
        var owed = due - added;
        Assert.Equal(clock - CarriedByUnitSeconds(rate, owed), controller.Instance("p1").lastProductionTime);
    }

    [Fact]
    public void A_clock_never_goes_back_further_than_the_time_that_was_due()
    {
        // 7 an hour into a full store: all 7 units stay owed. Seven units of 515 s would be 3605 s, more than the
        // hour that produced them, so a later production would pay 5 s never worked; the clock goes back the hour.
        var controller = Producer(rate: 7, storage: 0);

        Assert.Equal(0, controller.At(3600).ProduceResources("p1"));

        Assert.Equal(0, controller.Instance("p1").lastProductionTime);
        Assert.Equal(3605, CarriedByUnitSeconds(7, 7));
    }

    [Fact]
    public void Fractions_are_carried_in_the_production_clock()
    {
        var controller = Producer(rate: 2, storage: 10);

        // 2700 seconds at 2 an hour are 1.5 units. The half unit is kept as 900 seconds on the
        // clock, so the 1800 seconds up to 3600 make a full unit. With the clock at 2700 they
        // would give only half of one.
        Assert.Equal(1, controller.At(2700).ProduceResources("p1"));
        Assert.Equal(1800, controller.Instance("p1").lastProductionTime);
        Assert.Equal(1, controller.At(3600).ProduceResources("p1"));
    }

    [Fact]
    public void The_order_of_the_arithmetic_is_kept()
    {
        var controller = Producer(rate: 25, storage: 1000);

        // The amount due is a hair under 29, so 28 are added. What is owed is just short of one
        // unit of 144 seconds and floors to 143, hence the clock at 4033. One second later the 144
        // seconds are complete and the unit is paid.
        Assert.Equal(28, controller.At(4176).ProduceResources("p1"));
        Assert.Equal(4033, controller.Instance("p1").lastProductionTime);
        Assert.Equal(1, controller.At(4177).ProduceResources("p1"));
    }

    [Fact]
    public void An_over_full_store_drops_to_its_storage_and_the_units_go_back_into_the_clock()
    {
        var controller = Producer(rate: 10, storage: 20);
        controller.Instance("p1").storedResources = 25;

        // 1 unit is due, but the store falls from 25 to 20. So 1 + 5 = 6 units are owed, or 2160
        // seconds, and the clock may go below zero.
        Assert.Equal(-5, controller.At(360).ProduceResources("p1"));

        Assert.Equal(20, controller.Instance("p1").storedResources);
        Assert.Equal(360 - 2160, controller.Instance("p1").lastProductionTime);
        // The recorded amount is the hourly rate, not the units added or removed.
        Assert.Equal(10, controller.lastOperation!.amounts[0]);
    }

    [Fact]
    public void Nothing_due_is_a_success_recorded_even_without_recording()
    {
        var controller = Producer(rate: 10, storage: 20);
        // Recording is off, yet a new record replaces the one from Create. Own storage records the
        // 0 units produced, while shared storage below records the rate of 10.
        var own = controller.ProduceResourcesInternal("p1", false);
        Assert.Equal(0, own);
        Assert.Equal(new[] { 0 }, controller.lastOperation!.amounts);

        var shared = Producer(rate: 10, storage: 20, shared: true);
        Assert.Equal(0, shared.ProduceCombinedResourcesInternal("p1", false));
        Assert.Equal(ErrorCodes.BuildingsNone, shared.LastCode());
        Assert.Equal(new[] { 10 }, shared.lastOperation!.amounts);
    }

    [Fact]
    public void Shared_storage_counts_the_warehouse()
    {
        var controller = Producer(rate: 2, storage: 5, shared: true);
        controller.Hold(("gold", 5));

        Assert.Equal(0, controller.ProduceCombinedResources("p1"));
        // 1 unit is due but the warehouse already holds the limit of 5. The unit stays owed
        // through the clock, so it is paid at the same clock once the warehouse is emptied below.
        Assert.Equal(0, controller.At(1800).ProduceCombinedResources("p1"));
        Assert.Equal(0, controller.Instance("p1").storedResources);

        controller.Hold(("gold", 0));
        Assert.Equal(1, controller.ProduceCombinedResources("p1"));
        Assert.Equal(ErrorCodes.BuildingsNone, controller.LastCode());
        Assert.Equal(1, controller.Instance("p1").storedResources);
        Assert.Equal(1, controller.CollectResources("p1"));
        Assert.Equal(1, controller.Held("gold"));

        Assert.Equal(1, controller.At(3600).ProduceCombinedResources("p1"));
        Assert.Equal(1, controller.CollectResources("p1"));
        Assert.Equal(2, controller.Held("gold"));

        // 14400 seconds at 2 an hour make 8 units due. The warehouse holds 2 of the 5 allowed, so
        // only 3 fit.
        Assert.Equal(3, controller.At(18000).ProduceCombinedResources("p1"));
        Assert.Equal(3, controller.Instance("p1").storedResources);
        Assert.Equal(3, controller.CollectResources("p1"));
    }

    [Fact]
    public void Shared_storage_with_no_room()
    {
        var controller = Producer(rate: 30, storage: 60, shared: true);
        Assert.Equal(0, controller.ProduceCombinedResources("p1"));
        Assert.Equal(0, controller.CollectResources("p1"));

        Assert.Equal(30, controller.At(3600).ProduceCombinedResources("p1"));
        Assert.Equal(30, controller.CollectResources("p1"));
        // Brings the warehouse from 30 to the limit of 60, so the calls below find no room.
        controller.resources.Store("gold", 30);

        Assert.Equal(0, controller.ProduceCombinedResources("p1"));
        Assert.Equal(0, controller.CollectResources("p1"));

        Assert.Equal(0, controller.At(3780).ProduceCombinedResources("p1"));
        Assert.Equal(0, controller.CollectResources("p1"));
        Assert.Equal(0, controller.Instance("p1").storedResources);

        controller.Hold(("gold", 70));
        var clock = controller.Instance("p1").lastProductionTime;
        // 120 seconds are 1 unit at 30 an hour. The warehouse is 10 over the limit and the result
        // reports that as -10, but the store stays at 0 and only the unit due goes back into the
        // clock, which therefore does not move.
        Assert.Equal(-10, controller.At(clock + 120).ProduceCombinedResources("p1"));
        Assert.Equal(-10, controller.lastOperation!.amounts[0]);
        Assert.Equal(0, controller.Instance("p1").storedResources);
        Assert.Equal(clock, controller.Instance("p1").lastProductionTime);
    }

    [Fact]
    public void Nothing_is_produced_during_construction()
    {
        var controller = TestRules.WithMainBuilding(TemplateBuilder.For("P").Level(60).Produces("gold", 60, 60).Build());
        Assert.True(controller.Create("p1", "P"));

        Assert.Equal(0, controller.At(30).ProduceResources("p1"));
        Assert.Equal(ErrorCodes.BuildingStateInvalid, controller.LastCode());

        Assert.True(controller.FinishBuildInstantly("p1", spendResources: false));
        // The construction ends at clock 30 and production counts from there, so the 30 seconds
        // spent building pay nothing. The 1800 seconds after it give 30 units at 60 an hour.
        Assert.Equal(0, controller.ProduceResources("p1"));
        Assert.Equal(0, controller.Instance("p1").storedResources);
        Assert.Equal(30, controller.At(1830).ProduceResources("p1"));
        Assert.Equal(30, controller.Instance("p1").storedResources);
    }

    [Fact]
    public void An_instance_never_built_is_refused_even_when_not_under_construction()
    {
        var controller = Producer(rate: 60, storage: 60);
        // Level -1 marks an instance whose first construction never finished. SetData puts it in
        // directly, which gives a state without a running construction.
        controller.SetData(new() { new BuildingDynamicModel { id = "raw", templateId = "P", level = -1 } });

        Assert.Equal(0, controller.At(3600).ProduceResources("raw"));
        Assert.Equal(ErrorCodes.BuildingStateInvalid, controller.LastCode());
    }

    [Fact]
    public void The_checks_come_in_their_own_order_for_each_production_mode()
    {
        var controller = TestRules.WithMainBuilding(
            TemplateBuilder.For("OWN").Level(60).Produces("gold", 60, 60).Build(),
            TemplateBuilder.For("SHARED").Level(60).Produces("gold", 60, 60).SharedStorage().Build());
        Assert.True(controller.Create("own", "OWN"));
        Assert.True(controller.Create("shared", "SHARED"));

        // Both buildings are under construction and each call gets the wrong storage mode, so two
        // checks could fail. ProduceResources reports the mode first, ProduceCombinedResources the
        // construction state. Swapping the checks would change the code callers see.
        Assert.Equal(0, controller.ProduceResources("shared"));
        Assert.Equal(ErrorCodes.BuildingsInvalidOperation, controller.LastCode());
        Assert.Equal(0, controller.ProduceCombinedResources("own"));
        Assert.Equal(ErrorCodes.BuildingStateInvalid, controller.LastCode());
    }

    [Fact]
    public void A_building_without_production_is_refused()
    {
        // A rate of 0 counts as having no production, even though storage is set.
        var controller = Producer(rate: 0, storage: 60);

        Assert.Equal(0, controller.At(3600).ProduceResources("p1"));
        Assert.Equal(ErrorCodes.BuildingsNoProduction, controller.LastCode());
        Assert.False(controller.UpdateLastProductionTime("p1"));
        Assert.Equal(ErrorCodes.BuildingsNoProduction, controller.LastCode());
    }

    [Fact]
    public void Restarting_the_production_clock_drops_what_was_due_and_records_the_rate()
    {
        var controller = Producer(rate: 10, storage: 100);

        // At 3000 seconds 8.33 units are due and are given up. 300 seconds later only 0.83 of a
        // unit has built up, so nothing is produced, where the old clock would have given 9.
        Assert.True(controller.At(3000).UpdateLastProductionTime("p1"));

        Assert.Equal(3000, controller.Instance("p1").lastProductionTime);
        Assert.Equal(new[] { "gold" }, controller.lastOperation!.resources);
        Assert.Equal(new[] { 10 }, controller.lastOperation.amounts);
        Assert.Equal(0, controller.At(3300).ProduceResources("p1"));
    }

    [Fact]
    public void A_boost_runs_for_its_window()
    {
        var controller = Producer(rate: 10, storage: 100, boostDuration: 3600, boostFactor: 2, boostCost: 3);
        controller.Hold(("gems", 3));

        // The window runs from the clock of purchase, 1000, to 4600.
        Assert.True(controller.At(1000).BoostProduction("p1"));
        Assert.Equal(new[] { "gems" }, controller.lastOperation!.resources);
        Assert.Equal(new[] { 3 }, controller.lastOperation.amounts);
        Assert.Equal(0, controller.Held("gems"));
        Assert.Equal(3600, controller.CalculateRemainingBoostTime("p1"));
        Assert.Equal(0, controller.At(4600).CalculateRemainingBoostTime("p1"));
        // The last second belongs to the window: at 4600 no time remains but the boost still
        // counts as active, and it ends at 4601.
        Assert.True(controller.UpdateBoostState("p1"));
        Assert.False(controller.At(4601).UpdateBoostState("p1"));
    }

    [Fact]
    public void A_running_boost_is_neither_extended_nor_bought_again()
    {
        var controller = Producer(rate: 10, storage: 100, boostDuration: 3600, boostFactor: 2, boostCost: 3);
        controller.Hold(("gems", 10));
        Assert.True(controller.BoostProduction("p1"));

        Assert.False(controller.At(10).BoostProduction("p1"));
        Assert.Equal(ErrorCodes.BuildingsInvalidOperation, controller.LastCode());
        // The window closed at 3600, but neither production nor UpdateBoostState has run since,
        // and the purchase is still refused. One price of 3 was paid in all, which leaves 7 gems.
        Assert.False(controller.At(9000).BoostProduction("p1"));
        Assert.Equal(ErrorCodes.BuildingsInvalidOperation, controller.LastCode());
        Assert.Equal(7, controller.Held("gems"));
        Assert.Equal(0, controller.Instance("p1").boostStartTime);
    }

    /// <summary>
    /// The price is paid in full or not at all: with 4 gems against a price of 5 the purchase fails
    /// and the 4 remain.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void A_boost_costs_its_premium_price(int gems, bool bought)
    {
        var controller = Producer(rate: 10, storage: 100, boostDuration: 3600, boostFactor: 2, boostCost: 5);
        controller.Hold(("gems", gems));

        Assert.Equal(bought, controller.BoostProduction("p1"));
        Assert.Equal(bought ? ErrorCodes.BuildingsNone : ErrorCodes.BuildingsNoResources, controller.LastCode());
        Assert.Equal(bought ? 0 : gems, controller.Held("gems"));
    }

    // Before a boost is bought no window exists: a building never boosted produces at its plain rate.
    [Fact]
    public void A_building_never_boosted_produces_at_its_plain_rate()
    {
        // boostStartTime is 0 before any purchase too. Taken as a real start, it would open a
        // window up to 3600 and give 10 units here instead of 5.
        var controller = Producer(rate: 10, storage: 20, boostDuration: 3600, boostFactor: 2);

        Assert.Equal(5, controller.At(1800).ProduceResources("p1"));
        Assert.Equal(0, controller.CalculateRemainingBoostTime("p1"));
    }

    [Fact]
    public void A_bought_boost_doubles_the_rate_in_its_window_and_its_window_still_counts_after_it_ended()
    {
        var controller = Producer(rate: 10, storage: 1000, boostDuration: 1800, boostFactor: 2);

        Assert.True(controller.At(1800).BoostProduction("p1"));
        // Buying at 1800 does not raise what was due before: the first 1800 seconds still pay the
        // plain 5.
        Assert.Equal(5, controller.ProduceResources("p1"));
        Assert.Equal(10, controller.At(3600).ProduceResources("p1"));
        // 3600 is the last second of the window, so the flag is still set. The production at 5400
        // clears it.
        Assert.Equal(1, controller.Instance("p1").bIsBoosted);
        Assert.Equal(5, controller.At(5400).ProduceResources("p1"));
        Assert.Equal(0, controller.Instance("p1").bIsBoosted);

        // An interval reaching back into the ended window still counts its boosted part.
        controller.Instance("p1").lastProductionTime = 1800;
        // The hour from 1800 gives 10 at the plain rate and 5 more for the half hour inside the
        // window, so the start of an ended boost has to be kept.
        Assert.Equal(15, controller.At(5400).ProduceResources("p1"));
    }

    // Buying a boost for a building that cannot produce now would spend premium for nothing.
    [Fact]
    public void A_building_that_cannot_produce_cannot_buy_a_boost()
    {
        // P needs no time for level 0 but 60 seconds for level 1, so it can be caught in an
        // upgrade. STORE has storage and a boost but a rate of 0.
        var controller = TestRules.WithMainBuilding(
            TemplateBuilder.For("P").Level(0).Level(60).Produces("gold", 10, 100, 1).Boost(3600, 2).MaxPer(2).Build(),
            TemplateBuilder.For("STORE").Level(0).Produces("gold", 0, 100, 1).Boost(3600, 2).Build());
        controller.Hold(("gems", 10));
        Assert.True(controller.Create("p1", "P"));
        Assert.True(controller.Create("s1", "STORE"));
        // SetData leaves the buildings already created in place; the Build call on p1 depends on
        // that.
        controller.SetData(new() { new BuildingDynamicModel { id = "raw", templateId = "P", level = -1 } });
        Assert.True(controller.Build("p1", 1));

        // The three refusals are an upgrade in progress, a building never built and one without a
        // rate. None takes a gem, so all 10 remain at the end.
        Assert.False(controller.BoostProduction("p1"));
        Assert.Equal(ErrorCodes.BuildingStateInvalid, controller.LastCode());
        Assert.False(controller.BoostProduction("raw"));
        Assert.Equal(ErrorCodes.BuildingStateInvalid, controller.LastCode());
        Assert.False(controller.BoostProduction("s1"));
        Assert.Equal(ErrorCodes.BuildingsNoProduction, controller.LastCode());
        Assert.Equal(10, controller.Held("gems"));
    }

    [Fact]
    public void A_boost_ends_when_a_construction_starts()
    {
        var controller = Producer(rate: 10, storage: 100, boostDuration: 3600, boostFactor: 2);
        Assert.True(controller.BoostProduction("p1"));
        // Sets the flag directly, so no other step can end the boost. At clock 10 the window of
        // 3600 seconds is still open, and construction alone makes the update return false.
        controller.Instance("p1").bIsBuilding = 1;

        Assert.False(controller.At(10).UpdateBoostState("p1"));
        Assert.Equal(0, controller.Instance("p1").boostStartTime);
    }

    [Fact]
    public void Missing_instance_or_template_fails_every_production_operation()
    {
        var controller = Producer(rate: 10, storage: 100);
        // lost exists but names a template that does not, while ghost does not exist at all. The
        // two cases give different codes.
        controller.SetData(new() { new BuildingDynamicModel { id = "lost", templateId = "GONE" } });

        Assert.Equal(0, controller.ProduceResources("ghost"));
        Assert.Equal(ErrorCodes.BuildingsInvalidInstanceId, controller.LastCode());
        Assert.Equal(0, controller.ProduceResources("lost"));
        Assert.Equal(ErrorCodes.BuildingsInvalidTemplateId, controller.LastCode());
        Assert.Equal(0, controller.ProduceCombinedResources("lost"));
        Assert.Equal(ErrorCodes.BuildingsInvalidTemplateId, controller.LastCode());
        Assert.False(controller.BoostProduction("ghost"));
        Assert.Equal(ErrorCodes.BuildingsInvalidInstanceId, controller.LastCode());
        // 0 is also the answer for a boost that has run out, so only the error code shows that the
        // call failed.
        Assert.Equal(0, controller.CalculateRemainingBoostTime("lost"));
        Assert.Equal(ErrorCodes.BuildingsInvalidTemplateId, controller.LastCode());
        Assert.False(controller.UpdateBoostState("ghost"));
        Assert.Equal(ErrorCodes.BuildingsInvalidInstanceId, controller.LastCode());
        Assert.False(controller.UpdateLastProductionTime("lost"));
        Assert.Equal(ErrorCodes.BuildingsInvalidTemplateId, controller.LastCode());
    }

    // A unit's worth of seconds rounded up would give back more time than is owed; split productions would then outrun one.
    [Fact]
    public void The_clock_never_gives_back_more_time_than_the_units_owed()
    {
        var controller = Producer(rate: 7, storage: 1000);

        // 720 seconds at 7 an hour are 1.4 units, of which 1 is added.
        Assert.Equal(1, controller.At(720).ProduceResources("p1"));

        // 0.4 of a unit at 7 per hour is 205.7 seconds: 205 are owed, not the 206 that a 515-second unit would give.
        Assert.Equal(720 - 205, controller.Instance("p1").lastProductionTime);
    }
}
