/*
 * Feeds random rates, storages, boosts and clocks to two controllers with the same setup. One
 * produces at every step and the other once at the end, and the steps together must not yield more
 * than the single call. Nothing is collected in between, so the storage limit spans the whole run
 * in both. Produce picks the call that fits the storage mode, and a negative store on either side
 * fails the property.
 */
using Cafe.Rules.Buildings;
using Cafe.Rules.Tests.Fixtures;
using FsCheck.Xunit;

namespace Cafe.Rules.Tests.Buildings;

public class ProductionPropertyTests
{
    private static readonly double[] Factors = [1, 1.5, 2, 3];

    private static BuildingsController Producer(int rate, int storage, bool shared, int boostDuration, double factor, int warehouse)
    {
        var builder = TemplateBuilder.For("P").Level(0).Produces("gold", rate, storage).Boost(boostDuration, factor);
        if (shared)
        {
            builder.SharedStorage();
        }

        var controller = TestRules.WithMainBuilding(builder.Build());
        Assert.True(controller.Create("p1", "P"));
        controller.Hold(("gold", warehouse));
        return controller;
    }

    private static int Produce(BuildingsController controller, bool shared) =>
        shared ? controller.ProduceCombinedResources("p1") : controller.ProduceResources("p1");

    /// <summary>
    /// However an interval is split into productions, the units they add up to never pass what one production
    /// over the whole interval gives, and the store never goes below zero.
    /// </summary>
    [Property(MaxTest = 400)]
    public bool Split_production_never_beats_one_production_over_the_whole_interval(
        int rateSeed, int storageSeed, int[] stepSeeds, bool shared, bool boosted, int boostSeed, int warehouseSeed)
    {
        // The cast to uint folds negative seeds into the range: -1 becomes 4294967295, and modulo
        // 5000 that gives a rate of 2296.
        var rate = 1 + (int)((uint)rateSeed % 5000);
        var storage = (int)((uint)storageSeed % 20000);
        // At most the storage itself, so the shared warehouse never starts over-full.
        var warehouse = shared ? (int)((uint)warehouseSeed % (storage + 1)) : 0;
        var boostDuration = boosted ? 1 + (int)((uint)boostSeed % 7200) : 0;
        var factor = Factors[(uint)boostSeed % Factors.Length];
        // -1 marks a run without a boost.
        var boostAt = boosted ? (int)((uint)(boostSeed / 7) % 20000) : -1;

        var steps = new List<int>();
        var clock = 0;
        foreach (var seed in stepSeeds)
        {
            clock += 1 + (int)((uint)seed % 9000);
            steps.Add(clock);
        }

        // The extra step keeps the list from being empty when there are no seeds, so steps[^1]
        // exists.
        steps.Add(clock + 1);
        var end = steps[^1];

        var split = Producer(rate, storage, shared, boostDuration, factor, warehouse);
        var whole = Producer(rate, storage, shared, boostDuration, factor, warehouse);
        var boughtSplit = false;
        long splitTotal = 0;
        foreach (var step in steps)
        {
            // Buys the boost at its own clock, before the first step that reaches it. Earlier
            // steps lie before boostAt, so the clock never runs backwards.
            if (boostAt >= 0 && !boughtSplit && boostAt <= step)
            {
                Assert.True(split.At(boostAt).BoostProduction("p1"));
                boughtSplit = true;
            }

            // A negative result means an over-full store was cut back. It counts as 0, so it
            // cannot hide units gained in other steps.
            splitTotal += Math.Max(0, Produce(split.At(step), shared));
            if (split.Instance("p1").storedResources < 0)
            {
                return false;
            }
        }

        // The loop buys exactly when some step reaches boostAt, which is the same condition, so
        // both controllers get the boost or neither does.
        if (boostAt >= 0 && boostAt <= end)
        {
            Assert.True(whole.At(boostAt).BoostProduction("p1"));
        }

        var once = Produce(whole.At(end), shared);
        return whole.Instance("p1").storedResources >= 0 && splitTotal <= Math.Max(0, once);
    }
}
