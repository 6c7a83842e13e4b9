using System.Numerics;
using Cafe.Domains.People.Walk;

namespace Cafe.Domains.People.Tests.Walk;

/// <summary>
/// Runs alone, after the assembly's other tests, so that only the walk's own work runs on the pool while its bytes
/// are counted.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class UnitWalkAllocationCollection
{
    public const string Name = "Walk allocations";
}

[Collection(UnitWalkAllocationCollection.Name)]
public sealed class UnitWalkAllocationTests
{
    [Theory]
    [InlineData(300, false)]
    [InlineData(3000, true)]
    public void A_steady_frame_of_the_walk_allocates_nothing(int walkers, bool parallel)
    {
        using var world = new WalkWorld(capacity: walkers, runner: new UnitWalkJobRunner(parallelThreshold: parallel ? 0 : int.MaxValue, workers: 4));
        for (var i = 0; i < walkers; i++)
        {
            var walker = world.Walker(speed: 1f + (i % 5));
            walker.RecordsSegments = false;
            Vector3[] path = [new Vector3(i % 50, 0f, i / 50), new Vector3(i % 50, 0f, 3f), new Vector3(0f, 0f, 0f)];
            walker.Walk.MoveWithPath(path);

            // A unit that finishes walks again from its listener, so segments keep ending every frame.
            walker.OnCompleted = () => walker.Walk.MoveWithPath(path);
        }

        world.Frames(10);

        var bytes = Allocations.SteadyBytes(() => world.Frames(30));

        Assert.Equal(0, bytes);
    }
}
