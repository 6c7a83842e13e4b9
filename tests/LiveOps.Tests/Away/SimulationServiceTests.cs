/*
 * Checks the income and the event points per minute that the simulation service derives from the
 * fakes held by AwayHarness. The harness starts with one product, worth 10 money and 2 points, and
 * each test changes products, prices or globals before asking for both rates.
 */
namespace Cafe.Domains.LiveOps.Tests.Away;

public sealed class SimulationServiceTests
{
    [Fact]
    public void Converters_without_a_product_earn_nothing()
    {
        using var h = new AwayHarness();
        // Clearing removes the harness's own product too, so there is nothing to average and the
        // rates must be 0, not the NaN of 0 / 0.
        h.Cafe.Products.Clear();
        h.Cafe.Products.Add(null);
        h.Cafe.Products.Add(string.Empty);

        Assert.Equal(0, h.Simulation.CalculateIncomePerMinute());
        Assert.Equal(0, h.Simulation.CalculateEventPointsPerMinute());
    }

    [Fact]
    public void The_price_is_the_mean_over_converters_with_a_product_times_clients_and_cars_times_the_factor()
    {
        using var h = new AwayHarness();
        // The null entry must stay out of the divisor: counted as a third converter it would lower
        // the mean price from 20 to 40 / 3.
        h.Cafe.Products.Add(null);
        h.Cafe.Products.Add("CAKE");
        h.Products.Prices["CAKE"] = 30;
        h.Products.EventPoints["CAKE"] = 4;
        h.Cafe.CarsPerMinute = 2;
        h.Globals.Values[Cafe.Domains.LiveOps.Away.Common.AwayGlobals.SIMULATION_FACTOR] = 0.5f;

        // Mean price (10 + 30) / 2 = 20, 8 arrivals a minute, factor 0.5; points (2 + 4) / 2 = 3 at factor 1.
        Assert.Equal(80.0, h.Simulation.CalculateIncomePerMinute(), 6);
        Assert.Equal(24.0, h.Simulation.CalculateEventPointsPerMinute(), 6);
    }

    [Fact]
    public void Missing_factors_earn_nothing()
    {
        using var h = new AwayHarness();
        // The keys are removed, not set to 0, so an absent factor itself has to count as 0.
        h.Globals.Values.Remove(Cafe.Domains.LiveOps.Away.Common.AwayGlobals.SIMULATION_FACTOR);
        h.Globals.Values.Remove(Cafe.Domains.LiveOps.Away.Common.AwayGlobals.EVENT_POINTS_SIMULATION_FACTOR);

        Assert.Equal(0, h.Simulation.CalculateIncomePerMinute());
        Assert.Equal(0, h.Simulation.CalculateEventPointsPerMinute());
    }
}
