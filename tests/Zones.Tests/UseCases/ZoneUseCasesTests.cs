/*
 * Tests the zone use cases: slot look-up, finding warehouses, timed jobs and joining a queue. Slot
 * and warehouse searches return their answer directly, while jobs and queue entry return a command
 * whose Execute routine has to be stepped. Run does that stepping for commands that take several
 * frames; tests that care about single steps call MoveNext themselves. Result and ErrorMessage are
 * read once the routine has ended. Client and Always stand in for the queue's client and its
 * conditions.
 */
using System.Collections;
using System.Numerics;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Commands;
using Cafe.Domains.Zones.Queues;
using Cafe.Domains.Zones.Secondary;
using Cafe.Domains.Zones.Slots;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Domains.Zones.UseCases;
using Cafe.Game.Commands;
using Cafe.Modules.Queues;

namespace Cafe.Domains.Zones.Tests.UseCases;

public sealed class ZoneUseCasesTests
{
    /// <summary>Steps a command's routine one frame at a time, as a state does, with the cafe ticking between frames.</summary>
    private static void Run(TestZones cafe, IEnumerator routine, string what, int maxFrames, Action? eachFrame = null)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (!routine.MoveNext())
            {
                return;
            }

            // Runs after the routine's step and before the cafe's, so what it changes is seen by
            // the routine on the next frame.
            eachFrame?.Invoke();
            cafe.Step();
        }

        // The limit turns a command that never ends into a failed test instead of a hang.
        Assert.Fail(what + " did not end within " + maxFrames + " frames");
    }

    [Fact]
    public void The_safe_slot_look_up_falls_back_to_an_occupied_slot_even_the_one_to_ignore()
    {
        using var cafe = TestZones.Create();
        var slots = cafe.Resolve<ZonesSlotsUseCases>();
        var shelf = cafe.Zone("SHELF_1");
        // The shelf has a single DELIVER slot, so ignoring it leaves the plain search with nothing
        // to return.
        var deliver = Assert.Single(shelf.Slots.FindSlots(s => s.Type == (int)eSlotType.DELIVER));

        Assert.Null(slots.FindFreeSlotOfType("SHELF_1", eSlotType.DELIVER, deliver));
        // The safe variant prefers some slot over none, so it returns even the slot it was asked
        // to ignore.
        Assert.Same(deliver, slots.FindFreeSlotOfTypeSafe("SHELF_1", eSlotType.DELIVER, deliver));
        // With no slot of the type at all, the safe variant has nothing to fall back to: it logs
        // an error and returns null.
        Assert.Null(slots.FindFreeSlotOfTypeSafe("SHELF_1", eSlotType.SPAWN, null));
        Assert.Contains(cafe.Log.Errors, e => e == "could not find slot of type = SPAWN for zone = SHELF_1");
        Assert.Null(slots.FindSpawnSlot("NOWHERE"));
        Assert.Contains(cafe.Log.Errors, e => e == "Could not find zone with id = NOWHERE");
    }

    [Fact]
    public void The_warehouse_for_an_item_is_a_built_shelf_of_that_item()
    {
        using var cafe = TestZones.Create();
        var find = cafe.Resolve<ZoneFindUseCases>();

        Assert.Equal(["SHELF_1", "SHELF_2"], find.FindAllWarehouses().Select(s => s.Model.id));
        var milkShelf = (WarehouseShelfZoneController)cafe.Zone("SHELF_2");
        // An unbuilt shelf must not be offered as a warehouse. The check depends on the shelf's
        // starting state, and building it here lets the rest of the test run either way.
        if (!milkShelf.IsBuilt)
        {
            Assert.Null(find.FindWarehouseForItem("MILK"));
            milkShelf.Build.LevelUpInstantly();
        }

        Assert.Same(milkShelf, find.FindWarehouseForItem("MILK"));
        Assert.Contains(find.FindBuiltZones<WarehouseShelfZoneController>(), s => s == milkShelf);
    }

    [Fact]
    public void A_fixed_job_of_no_time_ends_at_once_and_a_timed_one_waits_for_its_job()
    {
        using var cafe = TestZones.Create();
        var jobs = cafe.Resolve<ZoneTimedJobsUseCases>();

        var instant = jobs.DoTimedJob(0f, Vector3.Zero);
        // A zero duration ends on the first MoveNext without yielding, so the caller loses no
        // frame and the job never starts working.
        Assert.False(instant.Execute().MoveNext());
        Assert.False(instant.Job.IsWorking);
        Assert.Equal(eCommandResult.Success, instant.Result);

        var consume = jobs.DoTimedJob(2f, new Vector3(1, 2, 3));
        // Unlike the zero-length job, this one finishes as the cafe ticks between steps, which is
        // why it goes through Run.
        Run(cafe, consume.Execute(), "a two second job", maxFrames: 200);
        Assert.True(consume.Job.IsFinished);

        var gone = jobs.DoTimedJob(null);
        // With null there is nothing to wait for, so the command ends at once with FatalError
        // rather than Failure.
        Assert.False(gone.Execute().MoveNext());
        Assert.Equal(eCommandResult.FatalError, gone.Result);
    }

    [Fact]
    public void A_priority_client_at_a_full_line_pushes_out_the_last_one_and_waits_for_its_turn()
    {
        using var cafe = TestZones.Create();
        var line = new ZoneQueueSubController(new Always(), cafe.Log);
        line.Initialize();
        line.BindView(cafe.Zone("COUNTER").CafeView!, hasTimeOut: true);
        // The test counts on four clients filling the line bound to the COUNTER view, so that the
        // priority client finds no free place.
        var waiting = Enumerable.Range(0, 4).Select(i => new FakeQueueElement("client " + i)).ToArray();
        foreach (var client in waiting)
        {
            line.TryToEnqueue(client);
        }

        var vip = new Client("vip", priority: true);
        var served = false;
        var command = cafe.Resolve<ZoneQueueUseCases>().TryToEnqueue(vip, line, () => served = true);
        var routine = command.Execute();
        // Entry takes two steps: the first pushes out the last client, waiting[3], and the second
        // puts the priority client in the line.
        Assert.True(routine.MoveNext());
        Assert.False(line.IsEnqueued(waiting[3]));
        Assert.True(routine.MoveNext());
        Assert.True(line.IsEnqueued(vip.QueueElement));

        // Each frame the client is served if it is still in line; the command then sees the
        // finished wait and calls the served callback.
        Run(cafe, routine, "the vip is served", maxFrames: 20, () => vip.Serve(line));
        Assert.Equal(eCommandResult.Success, command.Result);
        Assert.True(served);
    }

    [Fact]
    public void A_closed_line_refuses_without_pushing_and_a_closing_line_fails_its_waiting_client()
    {
        using var cafe = TestZones.Create();
        var line = new ZoneQueueSubController(new Always(), cafe.Log);
        line.Initialize();
        line.BindView(cafe.Zone("COUNTER").CafeView!, hasTimeOut: true);
        line.Close();

        var refused = cafe.Resolve<ZoneQueueUseCases>().TryToEnqueue(new Client("vip", priority: true), line);
        // A closed line is refused before the priority rule comes into play, so nobody is pushed
        // out, and the routine ends without yielding.
        Assert.False(refused.Execute().MoveNext());
        Assert.Equal((eCommandResult.Failure, EnqueueCommand.CannotEnqueue), (refused.Result, refused.ErrorMessage));

        line.Open();
        var client = new Client("late", priority: false);
        var served = false;
        var waiting = cafe.Resolve<ZoneQueueUseCases>().TryToEnqueue(client, line, () => served = true);
        var routine = waiting.Execute();
        Assert.True(routine.MoveNext());
        line.Close();
        // This client does not hear of the closing by itself, so the test sets the exit reason
        // that the command reads on its next step.
        client.Exit = eZoneQueueExit.QUEUE_CLOSED;
        Assert.False(routine.MoveNext());

        // The message tells a client that was already waiting when the line closed apart from one
        // that could not enter.
        Assert.Equal((eCommandResult.Failure, EnqueueCommand.Closed), (waiting.Result, waiting.ErrorMessage));
        Assert.False(served);

        var orphan = cafe.Resolve<ZoneQueueUseCases>().TryToEnqueue(null, line);
        Assert.False(orphan.Execute().MoveNext());
        Assert.Equal(eCommandResult.FatalError, orphan.Result);
    }

    private sealed class Always : IZoneQueueConditions
    {
        /// <summary>
        /// Never holds the line back, so Serve can dequeue as soon as it is called.
        /// </summary>
        public bool ShouldDequeue() => true;
    }

    /// <summary>A client whose wait ends when the line serves it or when the test says how it ended.</summary>
    private sealed class Client(string name, bool priority) : IZoneQueueClient
    {
        private readonly FakeQueueElement _element = new(name);

        public IQueueElement QueueElement => _element;

        public bool IsPriorityClient => priority;

        public eZoneQueueExit Exit { get; set; } = eZoneQueueExit.PENDING;

        public bool IsQueueFinished => Exit != eZoneQueueExit.PENDING;

        public eZoneQueueExit QueueExit => Exit;

        public void OnEnterQueue()
        {
        }

        /// <summary>
        /// Clears the outcome of an earlier wait, which would otherwise end the new one at once.
        /// </summary>
        public void StartQueue(ZoneQueueSubController queue) => Exit = eZoneQueueExit.PENDING;

        public void Serve(ZoneQueueSubController line)
        {
            // Clients ahead leave first, so it keeps dequeuing until this client's own element is
            // out.
            while (line.IsEnqueued(_element))
            {
                line.TryToDequeue();
            }

            // Leaving the line is not success in itself: without the "finished" event, Exit stays
            // PENDING and the wait goes on.
            if (_element.Events.Contains("finished"))
            {
                Exit = eZoneQueueExit.SUCCESS;
            }
        }
    }
}
