/*
 * Simulates an hour of production in one cafe and checks that goods are neither lost nor created.
 * The test hires the three workers, then goes minute by minute: start a bake if the oven is free,
 * sell what the counter shows, advance 60 seconds, and look for negative amounts in the storages.
 * At the end the recorder's quest counters and the log of finished bakes give what was harvested
 * and used, which must balance with what is left. Minimum outputs guard against a balance that
 * holds because nobody worked.
 */
using Cafe.Domains.Clients.Workers.Cooks;
using Cafe.Domains.Clients.Workers.OvenCooks;
using Cafe.Domains.Production.Counter;
using Cafe.Domains.Production.Counter.Primary;
using Cafe.Domains.Production.Oven;
using Cafe.Domains.Production.Tests.Fixtures;
using Cafe.Domains.Zones.Transfers;

namespace Cafe.Domains.Clients.Tests.Workers;

/// <summary>
/// An hour of game time of the production side at work: a farmer grows beans on both plots and stocks the shelf,
/// a cook makes coffee from them, an oven cook bakes from the milk shelf and the bakes go to the counter.
/// </summary>
public class ProductionHourTests(Xunit.Abstractions.ITestOutputHelper output)
{
    /// <summary>
    /// Both the stock put on the shelf and the left side of the milk balance, so the two cannot
    /// drift apart.
    /// </summary>
    private const int InitialMilk = 40;

    [Fact]
    public void An_hour_of_production_moves_goods_from_the_garden_and_shelves_into_products_without_losing_or_making_any()
    {
        using var cafe = new WorkersCafe();
        // Set before the counter is built, so the displays exist when the build reads the number.
        cafe.Staff.Bonuses.DisplaySlots = 3;
        var counter = CounterDisplays.Build(cafe.Staff.Cafe.Zones);
        cafe.Stock(cafe.Milk, InitialMilk);
        // Taken before anyone is hired; the shelf may hold beans from the start, and these belong
        // in the balance.
        var beansAtStart = cafe.Beans.Amount;
        var farmer = cafe.HireFarmer();
        var cook = cafe.Hire<CookController>("COFFEE_MACHINE");
        var ovenCook = cafe.Hire<OvenCookController>("OVEN");
        cafe.Plot1.SetCropToProduce(WorkersCafe.Crop);
        cafe.Plot2.SetCropToProduce(WorkersCafe.Crop);
        var containers = new[] { cafe.Beans.Storage!, cafe.Milk.Storage!, cafe.Converter.InputStorage!, cafe.Converter.OutputStorage!,
            cafe.OvenZone.InputStorage!, cafe.Plot1.Storage!, cafe.Plot2.Storage!, farmer.Storage!, cook.Storage!, ovenCook.Storage!, counter.OutputStorage! };
        var bakes = 0;

        for (var minute = 0; minute < 60; minute++)
        {
            // The player starts the next bake whenever the oven is free, and the counter's batches are sold off.
            if (cafe.Oven.ActiveRecipe == null && cafe.Oven.AvailableRecipes.FirstOrDefault() is { } next)
            {
                cafe.Oven.SetRecipeToProduce(next.Id);
                bakes++;
            }

            // Sold before time advances, so that full displays do not hold up the next bakes.
            SellCounter(counter);
            cafe.Seconds(60);
            foreach (var container in containers)
            {
                foreach (var pair in container.ToDictionary())
                {
                    // Taking more than a storage holds would show here as a negative amount, with
                    // the minute and owner named, even if the totals still balanced at the end.
                    Assert.True(pair.Value >= 0, $"minute {minute}: {container.OwnerId} holds {pair.Value} of {pair.Key}");
                }
            }
        }

        var harvested = cafe.Staff.Recorder.Quest("COLLECT_RAW_MATERIALS_COFFEE_BEANS");
        var coffees = cafe.Staff.Recorder.Quest("COOK_COFFEE");
        var baked = cafe.Staff.Recorder.Quest("COOK_PASTRY");
        // These floors are low limits and not expected values; they fail when a worker gets stuck
        // for much of the hour.
        Assert.True(harvested >= 20, "the garden gave only " + harvested + " beans in an hour");
        Assert.True(coffees >= 5, "the kitchen made only " + coffees + " coffees in an hour");
        Assert.True(baked >= 3, "the oven finished only " + baked + " of " + bakes + " bakes in an hour");

        // Beans lying on the plots are left out, because the harvest counter stands for beans that
        // have been collected from them. The hands of the three workers are included, since the
        // hour can end in the middle of a trip.
        var beansNow = cafe.Beans.Amount + cafe.Converter.InputStorage!.RawData.GetItemAmount("COFFEE_BEANS")
            + farmer.Storage!.RawData.GetItemAmount("COFFEE_BEANS") + cook.Storage!.RawData.GetItemAmount("COFFEE_BEANS")
            + ovenCook.Storage!.RawData.GetItemAmount("COFFEE_BEANS") + cafe.OvenZone.InputStorage!.RawData.GetItemAmount("COFFEE_BEANS");
        var beansUsed = coffees + BeansBaked(cafe);
        // For example 10 at the start and 40 harvested, less 12 coffees and 3 muffins at one bean
        // each, must leave 35.
        Assert.Equal(beansAtStart + harvested, beansNow + beansUsed);
        var milkNow = cafe.Milk.Amount + cafe.OvenZone.InputStorage.RawData.GetItemAmount("MILK") + ovenCook.Storage.RawData.GetItemAmount("MILK")
            + cook.Storage.RawData.GetItemAmount("MILK") + cafe.Converter.InputStorage.RawData.GetItemAmount("MILK");
        // A croissant bake takes 2 milk and a muffin bake 1: 5 and 4 of them use 14 and leave 26
        // of 40. Just finished bakes are counted, so the milk of a bake still running has to be
        // found in the oven's input.
        var milkUsed = 2 * Finished(cafe, "CROISSANT_01") + Finished(cafe, "MUFFIN");
        Assert.Equal(InitialMilk, milkNow + milkUsed);
        output.WriteLine($"harvested {harvested} beans, {coffees} coffees, {baked} bakes finished of {bakes} started, milk left {milkNow}");
        // Ten seconds are 600 frames, hence the divisor below. The figure is printed for
        // information and not asserted.
        var bytes = Cafe.TestSupport.Allocations.SteadyBytes(() => cafe.Seconds(10));
        output.WriteLine($"steady allocation of the working production side: {bytes / 600.0:F0} bytes per frame");
    }

    /// <summary>
    /// Counts the log entries for one item. The underscore after the id keeps out a longer id that
    /// begins with the same characters, such as CROISSANT_012 when CROISSANT_01 is asked for.
    /// </summary>
    private static int Finished(WorkersCafe cafe, string item) => cafe.Side.Seen.Count(s => s.StartsWith("finished " + item + "_", StringComparison.Ordinal));

    /// <summary>What the oven's finished bakes took of the beans; the first city's muffins use one.</summary>
    private static int BeansBaked(WorkersCafe cafe) => Finished(cafe, "MUFFIN");

    private static void SellCounter(ICounterZone counter)
    {
        foreach (var display in counter.ProductsDisplay!.DisplaySlots)
        {
            // A unit must be reserved before it is taken. The null check also ends the loop when a
            // product is shown but cannot be reserved, which would otherwise repeat forever.
            while (display.HasProduct && display.ReserveOne(1) != null)
            {
                display.TakeOne(1);
            }
        }
    }
}
