using System.Numerics;

namespace Cafe.Domains.People.Tests.Walk;

/// <summary>
/// Units whose segments end in the same frame hear of it in the order they started walking, whatever slots they
/// hold: listeners act on the cafe (a queue, a seat), so the order is part of what the walk does.
/// </summary>
public sealed class UnitWalkEventOrderTests : IDisposable
{
    private readonly WalkWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(3)]
    [InlineData(11)]
    public void Arrivals_in_one_frame_are_heard_in_the_order_the_walks_started(int count)
    {
        var heard = new List<int>();
        var walkers = Enumerable.Range(0, count).Select(_ => _world.Walker(speed: 1f)).ToList();

        // Started from the last slot down, with the middle one moved to the end.
        var order = Enumerable.Range(0, count).Reverse().ToList();
        order.Remove(count / 2);
        order.Add(count / 2);
        foreach (var i in order)
        {
            walkers[i].OnCompleted = () => heard.Add(i);
            walkers[i].Walk.MoveWithPath([new Vector3(i, 0f, 0f), new Vector3(i, 0f, 1f)]);
        }

        _world.RunUntil("every arrival", () => heard.Count == count, maxSeconds: 3);

        Assert.Equal(order, heard);
    }

    [Fact]
    public void A_walker_given_a_new_slot_while_still_listed_keeps_its_place_in_the_order()
    {
        var heard = new List<string>();
        var names = new[] { "first", "second", "third" };
        var walkers = names.Select(_ => _world.Walker(speed: 1f)).ToList();
        for (var i = 0; i < walkers.Count; i++)
        {
            var name = names[i];
            walkers[i].OnCompleted = () => heard.Add(name);
            walkers[i].Walk.MoveWithPath([new Vector3(i, 0f, 0f), new Vector3(i, 0f, 5f)]);
        }

        _world.Frames(5);

        // Taken back and sent out again within one frame, as a pooled view is: it never left the active list.
        var second = walkers[1];
        var oldHandle = second.Walk.JobHandle;
        second.Walk.Dispose();
        _world.Walker(speed: 1f).Walk.MoveWithPath([Vector3.Zero, new Vector3(0f, 0f, 50f)]);
        second.Walk.Initialize(_world.System);
        Assert.NotEqual(oldHandle, second.Walk.JobHandle);
        foreach (var walker in walkers)
        {
            walker.Walk.ForceStopWalk();
            walker.Walk.MoveWithPath([walker.Position, walker.Position + new Vector3(0f, 0f, 1f)]);
        }

        _world.RunUntil("every arrival", () => heard.Count == names.Length, maxSeconds: 3);

        Assert.Equal(names, heard);
    }

    [Fact]
    public void A_listener_that_finishes_the_system_ends_the_pass_for_the_walkers_after_it()
    {
        // More arrivals in one frame than the pass reads ahead, so that it still looks ahead once the slots are gone.
        var heard = new List<int>();
        var walkers = Enumerable.Range(0, 12).Select(_ => _world.Walker(speed: 1f)).ToList();
        for (var i = 0; i < walkers.Count; i++)
        {
            var index = i;
            walkers[i].OnCompleted = () =>
            {
                heard.Add(index);
                if (index == 0)
                {
                    _world.System.Finish();
                }
            };
            walkers[i].Walk.MoveWithPath([new Vector3(i, 0f, 0f), new Vector3(i, 0f, 1f)]);
        }

        // The frame by hand: once finished, the system schedules nothing until it is initialised again.
        for (var frame = 0; frame < 300 && heard.Count == 0; frame++)
        {
            _world.System.EndJob();
            _world.System.ProcessEvents();
            if (heard.Count == 0)
            {
                _world.System.StartJob(WalkWorld.Step);
            }
        }

        Assert.Equal([0], heard);
        Assert.Empty(_world.Log.Errors);
        Assert.False(_world.System.IsInitialized);
        _world.System.Initialize(0);
        Assert.Equal(0, _world.System.AssignedSlots);
    }
}
