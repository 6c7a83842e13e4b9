/*
 * Estimates per-minute money and event points from current traffic and the built converters'
 * products. Both figures share Mean and ClientsPerMinute and differ only in the value looked up
 * and the factor.
 */
using Cafe.Core.Globals;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.LiveOps.Away.Common;
using Cafe.Domains.LiveOps.Away.Primary;
using Cafe.Domains.LiveOps.Away.Secondary;

namespace Cafe.Domains.LiveOps.Away;

/// <summary>Clients and cars per minute times the mean value of what the built converters make, times the factor.</summary>
internal sealed class SimulationService(IAwayCafe cafe, IProductsService products, IGlobalsSystem globals) : ISimulationService
{
    /// <summary>
    /// A mean price of 20, 3 clients and 1 car per minute and a factor of 0.5 give 40; a missing
    /// factor gives 0.
    /// </summary>
    public double CalculateIncomePerMinute() =>
        Mean(products.GetItemPrice) * ClientsPerMinute() * globals.GetFloat(AwayGlobals.SIMULATION_FACTOR, 0f);

    public double CalculateEventPointsPerMinute() =>
        Mean(products.GetItemEventPoints) * ClientsPerMinute() * globals.GetFloat(AwayGlobals.EVENT_POINTS_SIMULATION_FACTOR, 0f);

    private float ClientsPerMinute() => cafe.ClientsPerMinute + cafe.CarsPerMinute;

    private double Mean(Func<string, double> value)
    {
        var sum = 0.0;
        var count = 0;
        // A product made by two converters counts twice, so prices 10, 10 and 40 average 20.
        foreach (var product in cafe.GetBuiltConverterProducts())
        {
            if (string.IsNullOrEmpty(product))
            {
                continue;
            }

            sum += value(product);
            count++;
        }

        // Without any product the mean is 0, since 0.0 / 0 would spread NaN into the earnings.
        return count == 0 ? 0.0 : sum / count;
    }
}
