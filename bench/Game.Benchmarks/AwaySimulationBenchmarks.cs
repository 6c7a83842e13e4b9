using BenchmarkDotNet.Attributes;

namespace Cafe.Game.Benchmarks;

/// <summary>
/// The time away on a large cafe: the cafe ticked by the real time away, the earnings priced on the limited time
/// (two hours), then the dining room refilled. Time and bytes per return; the goal is under 100 ms for 7 days.
/// </summary>
[MemoryDiagnoser]
public class AwaySimulationBenchmarks
{
    private LargeAwayCafe cafe = null!;

    [Params(1, 8, 168)]
    public int HoursAway { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        cafe = new LargeAwayCafe();
        if (cafe.ZonesSimulated < 40)
        {
            throw new InvalidOperationException("The large cafe made only " + cafe.ZonesSimulated + " zones.");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => cafe.Dispose();

    [Benchmark]
    public double SimulateAndRefill()
    {
        var real = HoursAway * 3600;
        var result = cafe.Simulation.SimulateGame(Math.Min(real, 7200), real);
        cafe.Simulation.CreateSimulatedClients();
        cafe.Simulation.DistributeClients();
        return result.MoneyGenerated + cafe.DiningRoom.Seated;
    }
}
