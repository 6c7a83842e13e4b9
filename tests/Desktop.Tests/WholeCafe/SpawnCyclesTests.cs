namespace Cafe.Desktop.Tests.WholeCafe;

/// <summary>
/// Clients and cars spawned into the cafe at work and taken out again, hundreds of times: each cycle leaves nothing
/// behind, neither scene objects nor people, bus handlers, timers or routines, so the thousandth spawn costs what the
/// first did. The cafe's own clients come and go meanwhile, so the counts may move by a few, never by one a cycle.
/// </summary>
public sealed class SpawnCyclesTests
{
    private const double WarmUpSeconds = 120;
    private const int Settling = 20;
    private const int Cycles = 300;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Spawn_and_removal_cycles_leave_nothing_behind(bool client)
    {
        using var cafe = new WholeCafe();
        for (var seconds = 0d; seconds < WarmUpSeconds; seconds += cafe.StepSeconds)
        {
            cafe.Step();
        }

        var cycles = new SpawnCycles(cafe);
        Action cycle = client ? cycles.Client : cycles.Car;
        for (var i = 0; i < Settling; i++)
        {
            cycle();
        }

        var before = cycles.Count();
        for (var i = 0; i < Cycles; i++)
        {
            cycle();
        }

        var after = cycles.Count();
        var drift = Cycles / 20;
        // Each of the cafe's own clients on its way in holds a dozen or more objects; an object left behind by each
        // cycle would be 300.
        Assert.InRange(after.ActiveObjects - before.ActiveObjects, -drift * 10, drift * 2);
        Assert.InRange(after.PendingDestroys, 0, drift);
        Assert.InRange(after.People - before.People, -drift, drift);
        Assert.InRange(after.BusHandlers - before.BusHandlers, -drift, drift);
        Assert.InRange(after.TimedJobs - before.TimedJobs, -drift, drift);
        Assert.InRange(after.Routines - before.Routines, -drift, drift);
    }
}
