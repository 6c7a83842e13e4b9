/*
 * Builds the model that the save benchmarks write and read, with values taken from the loop index
 * so that each call gives equal data.
 */
using Cafe.Modules.Save;

namespace Cafe.Modules.Benchmarks;

public sealed class BenchModel : GamePersistentModelBase
{
    public List<BenchZone> zones = [];

    public Dictionary<string, double> statistics = [];

    /// <summary>A model whose JSON is about half a megabyte, as a late-game cafe's.</summary>
    public static BenchModel Create()
    {
        var model = new BenchModel { timestamp = 1_700_000_000 };
        for (var i = 0; i < 4_800; i++)
        {
            // For i = 23: level 3, timeElapsed 28.75, and items COFFEE_2, CAKE_3 and JUICE_2.
            model.zones.Add(new BenchZone
            {
                id = "ZONE_" + i,
                level = i % 20,
                timeElapsed = i * 1.25f,
                items = ["COFFEE_" + (i % 7), "CAKE_" + (i % 5), "JUICE_" + (i % 3)],
            });
            model.statistics["STAT_" + i] = i * 3.5;
        }

        return model;
    }
}
