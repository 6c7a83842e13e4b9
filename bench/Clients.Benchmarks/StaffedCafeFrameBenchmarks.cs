using BenchmarkDotNet.Attributes;
using Cafe.Domains.Clients.Tests.Scenario;

namespace Cafe.Clients.Benchmarks;

/// <summary>
/// One frame of a busy staffed cafe in the first city: baristas at every desk and waiters in the room, twelve staff
/// in all, and the cafe full of clients, queueing, ordering, waiting and eating. Time and bytes per frame. The cafe is
/// the staffed scenario's own composition on the simulated clock, shared rather than rebuilt here.
/// </summary>
[MemoryDiagnoser]
public class StaffedCafeFrameBenchmarks
{
    private const int Staff = 12;

    // The first city's four tables and the counter's queue hold about a dozen clients at once; more are turned
    // away at the door, so the cafe is measured full rather than at a count it cannot reach.
    private const int ClientsInside = 12;

    // Far beyond any real rate, so that the cafe fills within a few simulated minutes.
    private const float ClientsPerMinute = 240;

    // A seats bonus above the tables' seat places, so that every seat of the room is open.
    private const int Seats = 12;
    private const double MaxWarmUpSeconds = 30 * 60;

    private StaffedCafe _cafe = null!;

    [GlobalSetup]
    public void Setup()
    {
        _cafe = StaffedCafe.Create(ClientsPerMinute, Seats);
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
                throw new InvalidOperationException("at most " + most + " clients were inside at once in " + MaxWarmUpSeconds + " s, with "
                    + _cafe.Road.Tables.Count(static t => t.IsBuilt) + " tables of " + _cafe.Road.Tables.Count + " built");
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
