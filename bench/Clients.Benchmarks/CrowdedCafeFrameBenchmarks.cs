using BenchmarkDotNet.Attributes;
using Cafe.Core.Globals;
using Cafe.Domains.Clients.Tests.Scenario;
using Cafe.Domains.Production.Tests.Fixtures;

namespace Cafe.Clients.Benchmarks;

/// <summary>
/// One frame of a crowded staffed cafe: forty clients inside at once and twelve staff (baristas at every desk, the
/// rest waiters). The first city seats about a dozen, so the room gets more tables here, made in code beside the
/// city's own; the shipped content is left as it is. Time and bytes per frame, on the simulated clock.
/// </summary>
[MemoryDiagnoser]
public class CrowdedCafeFrameBenchmarks
{
    private const int Staff = 12;
    private const int ClientsInside = 40;

    // Tables of five seats each, placed where the city's own tables stand so that their seats are on the walkable grid.
    private const int ExtraTables = 8;
    private const int SeatsPerTable = 5;

    // Far beyond any real rate, so that the cafe fills within a few simulated minutes.
    private const float ClientsPerMinute = 600;
    private const int Seats = 12;
    private const double MaxWarmUpSeconds = 30 * 60;

    // Clients linger over their drinks, so that the room fills rather than turning over as fast as the desks serve.
    private const float ConsumeSeconds = 240f;

    private StaffedCafe _cafe = null!;

    [GlobalSetup]
    public void Setup()
    {
        _cafe = StaffedCafe.Create(ClientsPerMinute, Seats);
        ((SettableGlobals)_cafe.Road.Resolve<IGlobalsSystem>()).Floats["CONSUME_PRODUCTS_TIME"] = ConsumeSeconds;
        var zones = _cafe.Road.Cafe.Zones;
        var cityTables = _cafe.Road.Tables.Where(static t => t.IsBuilt && t.CafeView != null).ToList();
        if (cityTables.Count == 0)
        {
            throw new InvalidOperationException("the first city has no built table to stand the extra tables beside");
        }

        for (var i = 0; i < ExtraTables; i++)
        {
            var (_, view) = TestCounterSide.HandMadeTable(zones, "BENCH_TABLE_" + i, SeatsPerTable);
            view.Transform.Position = cityTables[i % cityTables.Count].CafeView!.Transform.Position;
        }

        var desks = _cafe.Road.Desks.Count(static d => d.IsBuilt);
        for (var i = 0; i < Staff; i++)
        {
            if (_cafe.Assign(i < desks ? "COUNTER" : "ROOM") < 0)
            {
                throw new InvalidOperationException("staff member " + i + " could not be assigned");
            }
        }

        var most = 0;
        while (_cafe.Clients.Clients.Count < ClientsInside)
        {
            most = Math.Max(most, _cafe.Clients.Clients.Count);
            if (_cafe.Seconds > MaxWarmUpSeconds)
            {
                throw new InvalidOperationException("at most " + most + " clients were inside at once in " + MaxWarmUpSeconds + " s");
            }

            _cafe.Step();
        }

        if (_cafe.Employees.AssignedEmployees.Count != Staff)
        {
            throw new InvalidOperationException(_cafe.Employees.AssignedEmployees.Count + " staff are at work, not " + Staff);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _cafe.Dispose();

    [Benchmark]
    public void Frame() => _cafe.Step();
}
