/*
 * Exercises the life of a slot in the walk system: taken on registration, given back on removal,
 * disposal or destruction, then taken again. Some tests register bare transforms and work with the
 * handles, others go through walkers and their controllers. AssignedSlots counts the slots held
 * and SlotSpan how far the slots in use reach, so together they show whether a slot came back and
 * whether it was reused. Where a stale handle is used, frames often follow before the position is
 * read, because a wrongly accepted segment would move a unit only once the job had run.
 */
using System.Numerics;
using Cafe.Domains.People.Walk;

namespace Cafe.Domains.People.Tests.Walk;

/// <summary>
/// Slots given back by units that left or were destroyed are taken again by new units, and a handle of the old
/// use of a slot can neither read nor move the unit that holds the slot now.
/// </summary>
public sealed class UnitWalkSlotTests : IDisposable
{
    /// <summary>
    /// One metre a second along +X from time zero, so a unit that follows it soon shows a positive
    /// X.
    /// </summary>
    private static readonly UnitWalkSegment Eastwards = new()
    {
        inUse = 1, Start = Vector3.Zero, End = new Vector3(10f, 0f, 0f), Displacement = new Vector3(10f, 0f, 0f),
        StartTime = 0, MaxTimeToReachEnd = 10,
    };

    private readonly WalkWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_removed_handle_is_rejected_and_cannot_move_the_unit_that_took_its_slot()
    {
        var first = _world.Holder("First").Transform;
        var old = _world.System.AddNewUnit(first);
        Assert.True(_world.System.RemoveUnit(old));

        var second = _world.Holder("Second").Transform;
        second.Position = new Vector3(0f, 0f, 5f);
        var handle = _world.System.AddNewUnit(second);

        // A span of one shows that the second unit sits in the very slot the first gave back, so
        // the handles must differ by more than the slot.
        Assert.Equal(1, _world.System.SlotSpan);
        Assert.NotEqual(old, handle);
        // A stale handle is ignored without an exception: the write is lost, the read gives an
        // empty segment and the removal returns false.
        _world.System.SetSegment(old, Eastwards);
        Assert.Equal(0, _world.System.GetSegment(old).inUse);
        Assert.Equal(0, _world.System.GetSegment(handle).inUse);
        Assert.False(_world.System.RemoveUnit(old));
        _world.Frames(30);
        _world.Settle();
        // Compared exactly, since a unit without a segment must not be moved at all.
        Assert.Equal(new Vector3(0f, 0f, 5f), second.Position);

        // The new handle does move it.
        _world.System.SetSegment(handle, Eastwards);
        _world.Frames(30);
        _world.Settle();
        Assert.True(second.Position.X > 0f, "the live handle did not move its unit");
    }

    [Fact]
    public void A_disposed_walker_gives_its_slot_back_and_its_old_controller_leaves_the_next_walker_alone()
    {
        var gone = _world.Walker(speed: 1f);
        gone.Walk.MoveWithPath([Vector3.Zero, new Vector3(5f, 0f, 0f)]);
        _world.Frames(10);
        gone.Walk.Dispose();
        // Disposal gives the slot back at once, with no frame in between, even in the middle of a
        // walk.
        Assert.Equal(0, _world.System.AssignedSlots);
        Assert.Equal(0, _world.System.SlotSpan);

        var next = _world.Walker(speed: 1f);
        next.Position = new Vector3(0f, 0f, 3f);
        Assert.Equal(1, _world.System.SlotSpan);

        // Whatever the disposed controller is asked, the walker in its old slot stays.
        gone.Walk.SetNativeSegment(Eastwards);
        gone.Walk.ForceStopWalk();
        // A second disposal must not release the slot again, as it now belongs to the next walker;
        // the count below stays at one.
        gone.Walk.Dispose();
        _world.Frames(30);
        _world.Settle();
        Assert.Equal(new Vector3(0f, 0f, 3f), next.Position);
        Assert.Equal(1, _world.System.AssignedSlots);

        // Initialised again (a pooled view coming back), the old controller takes a slot of its own.
        gone.Walk.Initialize(_world.System);
        Assert.Equal(2, _world.System.AssignedSlots);
        Assert.NotEqual(next.Walk.JobHandle, gone.Walk.JobHandle);
    }

    [Fact]
    public void Slots_of_destroyed_walkers_come_back_so_the_job_spans_the_live_ones()
    {
        var walkers = new List<TestWalker>();
        for (var i = 0; i < 200; i++)
        {
            var walker = _world.Walker(speed: 1f);
            walker.Walk.MoveWithPath([new Vector3(i * 0.1f, 0f, 0f), new Vector3(i * 0.1f, 0f, 20f)]);
            walkers.Add(walker);
        }

        _world.Frames(2);
        Assert.Equal(200, _world.System.SlotSpan);
        // The first ten stay, so the slots left in use are the lowest ones and the span can shrink
        // to match.
        for (var i = 10; i < 200; i++)
        {
            _world.Destroy(walkers[i].Transform.SceneObject);
        }

        _world.Frames(5);
        Assert.Equal(10, _world.System.AssignedSlots);
        Assert.Equal(10, _world.System.SlotSpan);
        Assert.Equal(10, _world.System.ActiveUnitCount);

        // The next walker takes the lowest free slot and walks; the destroyed ones stay where they were left.
        var left = walkers[150].Position;
        var fresh = _world.Walker(speed: 1f);
        fresh.Walk.MoveWithPath([new Vector3(-5f, 0f, 0f), new Vector3(-5f, 0f, 10f)]);
        Assert.Equal(11, _world.System.SlotSpan);
        // Ten metres at 1 m/s take about ten seconds, which also gives the ten survivors time to
        // pass the 5 m checked below on their 20 m paths.
        _world.RunUntil("the new walker arrives", () => fresh.Completions == 1, maxSeconds: 15);
        WalkWorld.Near(new Vector3(-5f, 0f, 10f), fresh.Position);
        Assert.Equal(left, walkers[150].Position);
        Assert.All(walkers.Take(10), w => Assert.True(w.Position.Z > 5f, "a live walker stopped"));
    }

    /// <summary>
    /// No frame runs between the destruction and the new registration, so registering must itself
    /// recover the slots of destroyed units when the system is full.
    /// </summary>
    [Theory]
    [InlineData("destroyed while bound")]
    [InlineData("let go, then destroyed")]
    [InlineData("destroyed before it was registered")]
    public void A_system_full_of_destroyed_walkers_takes_a_new_one_at_once(string how)
    {
        using var world = new WalkWorld(capacity: 2);
        var first = world.Walker();
        var gone = world.Holder("Gone");
        if (how == "destroyed before it was registered")
        {
            world.Destroy(gone);
        }

        world.System.AddNewUnit(gone.Transform);
        if (how == "let go, then destroyed")
        {
            gone.Transform.UnbindPose();
        }

        world.Destroy(first.Transform.SceneObject);
        // In the last case the holder was destroyed before it was registered and must not be
        // destroyed twice.
        if (!gone.IsDestroyed)
        {
            world.Destroy(gone);
        }

        var third = world.Walker(speed: 1f);

        Assert.NotEqual(UnitWalkController.NO_JOB_HANDLE, third.Walk.JobHandle);
        // Both old slots came back, not just the one that was needed: only the third walker holds
        // one.
        Assert.Equal(1, world.System.AssignedSlots);
        third.Walk.MoveWithPath([Vector3.Zero, new Vector3(0f, 0f, 1f)]);
        world.RunUntil("the walker arrives", () => third.Completions == 1, maxSeconds: 3);
    }

    [Fact]
    public void Removing_the_older_slot_of_a_transform_registered_again_leaves_it_walking_from_the_newer_one()
    {
        var twice = _world.Holder("Twice").Transform;
        var older = _world.System.AddNewUnit(twice);
        // The transform now holds two slots and takes its poses from the newer one.
        var newer = _world.System.AddNewUnit(twice);
        _world.System.SetSegment(newer, Eastwards);
        _world.Frames(3);
        _world.Settle();
        var before = twice.Position.X;

        Assert.True(_world.System.RemoveUnit(older));

        // Removing the older slot must not unbind the transform, because the binding belongs to
        // the newer slot by now.
        Assert.NotNull(twice.PoseSource);
        _world.Frames(30);
        _world.Settle();
        // Thirty frames at 1 m/s add about half a metre, so 0.2 m tells walking from standing
        // without depending on the exact frame.
        Assert.True(twice.Position.X > before + 0.2f, $"the transform stopped at {twice.Position.X} after its older slot was removed");
        Assert.Equal(1, _world.System.AssignedSlots);
        // Destroying the transform releases the slot that is left, within one frame.
        _world.Destroy(twice.SceneObject);
        _world.Frame();
        Assert.Equal(0, _world.System.AssignedSlots);
    }

    [Theory]
    [InlineData("destroyed walking")]
    [InlineData("let go, then destroyed")]
    [InlineData("registered again, then destroyed")]
    [InlineData("destroyed before it was registered")]
    public void A_slot_whose_walker_is_destroyed_comes_back_at_the_next_frame_however_its_transform_left(string how)
    {
        // Enough units below it that no few frames' look at a part of the slots would reach it.
        const int Below = 300;
        // Registered first, so it holds a slot below the others and shows at the end that the
        // survivors still walk.
        var stays = _world.Walker(speed: 1f);
        for (var i = 0; i < Below; i++)
        {
            _world.System.AddNewUnit(_world.Holder("Standing " + i).Transform);
        }

        var holder = _world.Holder("Gone");
        var handles = new List<int>();
        if (how == "destroyed before it was registered")
        {
            _world.Destroy(holder);
        }

        handles.Add(_world.System.AddNewUnit(holder.Transform));
        _world.System.SetSegment(handles[0], Eastwards);
        _world.Frames(3);
        if (how == "let go, then destroyed")
        {
            holder.Transform.UnbindPose();
        }
        else if (how == "registered again, then destroyed")
        {
            // The second registration adds a slot and leaves the first assigned, so both have to
            // come back after the destruction.
            handles.Add(_world.System.AddNewUnit(holder.Transform));
        }

        _world.Frames(3);
        // A holder destroyed before registration has already lost its slot in the frames above, so
        // only the other cases have something left to destroy.
        if (how != "destroyed before it was registered")
        {
            // Letting go of the poses does not give up the slot: the count is 302 with one handle
            // and 303 with two.
            Assert.Equal(1 + Below + handles.Count, _world.System.AssignedSlots);
            _world.Destroy(holder);
            // A single frame has to be enough, however many slots lie below.
            _world.Frame();
        }

        Assert.Equal(1 + Below, _world.System.AssignedSlots);
        Assert.Equal(1 + Below, _world.System.SlotSpan);
        // False means that the system had already taken the slots back itself and the handles are
        // dead.
        Assert.All(handles, handle => Assert.False(_world.System.RemoveUnit(handle)));
        stays.Walk.MoveWithPath([Vector3.Zero, new Vector3(0f, 0f, 1f)]);
        _world.RunUntil("the walker that stayed arrives", () => stays.Completions == 1, maxSeconds: 3);
    }

    /// <summary>
    /// Both units are the first of their run, so nothing but the handle can tell the old use from
    /// the new one; handles must therefore not start over when the system is initialised again.
    /// </summary>
    [Fact]
    public void After_a_finish_and_a_new_start_a_handle_of_the_first_run_is_rejected()
    {
        var old = _world.System.AddNewUnit(_world.Holder("Old").Transform);
        _world.System.Finish();
        _world.System.Initialize(0d);
        var unit = _world.Holder("New").Transform;
        var handle = _world.System.AddNewUnit(unit);

        Assert.NotEqual(old, handle);
        _world.System.SetSegment(old, Eastwards);
        // The old handle's segment must not reach the new unit.
        Assert.Equal(0, _world.System.GetSegment(handle).inUse);
    }
}
