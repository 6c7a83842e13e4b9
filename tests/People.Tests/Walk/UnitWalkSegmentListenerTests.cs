using System.Numerics;

namespace Cafe.Domains.People.Tests.Walk;

/// <summary>
/// A listener told that a walker turned onto its next segment may stop the walk, end the walker or send it
/// elsewhere on the spot; the walk must go on from what the listener left, not from what it saw before the call.
/// </summary>
public sealed class UnitWalkSegmentListenerTests : IDisposable
{
    private static readonly Vector3[] LShape = [Vector3.Zero, new Vector3(2f, 0f, 0f), new Vector3(2f, 0f, 2f)];

    private readonly WalkWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_walk_stopped_at_the_corner_stays_at_the_corner()
    {
        var walker = WalkingTheL(atTheCorner: w => w.Walk.ForceStopWalk());

        _world.Frames(180);
        _world.Settle();

        Assert.Equal(0, walker.Completions);
        Assert.Equal(0, _world.System.GetSegment(walker.Walk.JobHandle).inUse);
        WalkWorld.Near(new Vector3(2f, 0f, 0f), walker.Position, 0.1f);
    }

    [Fact]
    public void A_walker_ended_at_the_corner_gives_its_slot_back_and_nothing_fails()
    {
        var walker = WalkingTheL(atTheCorner: w => w.Walk.Dispose());

        _world.Frames(180);

        Assert.Equal(0, _world.System.AssignedSlots);
        Assert.Equal(0, walker.Completions);
        Assert.Empty(_world.Log.Errors);
    }

    [Fact]
    public void A_walker_sent_elsewhere_at_the_corner_walks_the_new_path_only()
    {
        var walker = WalkingTheL(atTheCorner: w =>
        {
            w.Walk.ForceStopWalk();
            w.Walk.MoveWithPath([w.Position, new Vector3(2f, 0f, -2f)]);
        });

        _world.RunUntil("the arrival", () => walker.Completions == 1, maxSeconds: 5);
        _world.Settle();

        WalkWorld.Near(new Vector3(2f, 0f, -2f), walker.Position, 0.05f);
    }

    /// <summary>A walker set off along the L, whose listener does <paramref name="atTheCorner"/> when it turns onto the second leg.</summary>
    private TestWalker WalkingTheL(Action<TestWalker> atTheCorner)
    {
        var walker = _world.Walker(speed: 2f);
        walker.OnSegment = () =>
        {
            if (walker.SegmentDirections.Count == 2)
            {
                atTheCorner(walker);
            }
        };
        walker.Walk.MoveWithPath(LShape);
        return walker;
    }
}
