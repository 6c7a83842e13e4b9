/*
 * Checks how ClientsMovementUseCases moves a spawned client to a seat or a position, on foot or by
 * teleport. A walk is a command: the use case returns it already pointed at its target, the cafe
 * runs its Execute routine frame by frame, and the command's Result is read once the run is done.
 * One command instance serves all of a client's walks, so several tests run it repeatedly and
 * check that nothing is left over from the run before.
 */
using System.Numerics;
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Installer;
using Cafe.Domains.Clients.Services;
using Cafe.Domains.Clients.UseCases;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Tests.Fixtures;
using Cafe.Domains.Production.Tests.Fixtures;
using Cafe.Domains.Zones.Slots;
using Cafe.Game.Commands;

namespace Cafe.Domains.Clients.Tests.Client;

public class ClientMovementTests
{
    private readonly SettableGlobals _globals = new() { Floats = { [ClientsDataProvider.CLIENT_MOVEMENT_SPEED] = 2f } };

    private PeopleCafe Cafe() => PeopleCafe.Create(builder =>
        TestCounterSide.Register(builder, new SettableBonuses { Seats = 2 }, _globals, b => new ClientsInstaller().Install(b)));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_walk_to_a_seat_ends_beside_it_or_on_it_with_a_teleport(bool teleport)
    {
        using var cafe = Cafe();
        var client = (ClientController)cafe.Spawn(eCafePeopleType.CLIENT);
        var seat = cafe.FreeSlot(eSlotType.CLIENT);
        var view = seat.View!;
        var command = cafe.Resolve<ClientsMovementUseCases>().MoveToSlot(client, seat, teleport);

        var run = cafe.Run(command.Execute());
        cafe.RunUntil("the client reaches the seat", () => run.IsDone, 30);

        Assert.Equal(eCommandResult.Success, command.Result);
        // A seat can have a remote point, a spot beside it. A walk without teleport ends there if
        // the view is remote and has such a point; in the other cases the seat's own position is
        // expected.
        var expected = teleport || !view.isRemote || view.remotePoint == null ? view.Position : view.remotePoint.Transform.Position;
        // Height is set to zero on both sides, so the 0.3 tolerance covers the floor plane alone.
        Assert.True(Vector3.Distance(expected with { Y = 0 }, client.CafeView!.Transform.Position with { Y = 0 }) < 0.3f,
            $"the client stopped at {client.CafeView.Transform.Position}, not at {expected}");
    }

    /// <summary>A client's walks come one after another from its states: each is its one walk, pointed at the next place.</summary>
    [Fact]
    public void A_clients_walks_are_its_one_walk_pointed_at_each_place_in_turn_even_after_one_was_stopped_halfway()
    {
        using var cafe = Cafe();
        var client = (ClientController)cafe.Spawn(eCafePeopleType.CLIENT);
        var other = (ClientController)cafe.Spawn(eCafePeopleType.CLIENT);
        var movement = cafe.Resolve<ClientsMovementUseCases>();
        var seat = cafe.FreeSlot(eSlotType.CLIENT);
        var start = client.CafeView!.Position;
        // The offset of 4 and 2 puts the place about 4.47 units away, far enough for the client to
        // be still walking after five frames.
        var place = start + new Vector3(4f, 0f, 2f);

        var first = movement.MoveToPosition(client, place);
        var run = cafe.Run(first.Execute());
        cafe.Frames(5);
        Assert.True(client.CafeView.IsMoving);
        // Destroying the object that carries the run cuts the walk off midway, so the command is
        // picked up again without having finished.
        run.SceneObject.Destroy();
        cafe.Frame();

        var second = movement.MoveToSlot(client, seat, teleportOnArrival: true);
        Assert.Same(first, second);
        // The reused command must show no outcome from the interrupted walk before it is run
        // again.
        Assert.Equal(eCommandResult.Undefined, second.Result);
        run = cafe.Run(second.Execute());
        cafe.RunUntil("the client reaches the seat", () => run.IsDone, 30);
        Assert.Equal(eCommandResult.Success, second.Result);
        // With teleport on arrival the position must match the seat exactly, height included, so
        // no tolerance is used.
        Assert.Equal(seat.View!.Position, client.CafeView.Position);

        var third = movement.MoveToPosition(client, start);
        Assert.Same(first, third);
        run = cafe.Run(third.Execute());
        // The previous walk left Success in this same object. If that were not cleared, a caller
        // reading Result during the new walk would take it for finished.
        Assert.Equal(eCommandResult.Undefined, third.Result);
        cafe.RunUntil("the client walks back", () => run.IsDone, 30);
        Assert.Equal(eCommandResult.Success, third.Result);
        Assert.True(Vector3.Distance(start with { Y = 0 }, client.CafeView.Position with { Y = 0 }) < 0.3f,
            $"the client stopped at {client.CafeView.Position}, not at {start}");

        // Sharing stops at the client: a second client gets its own command, otherwise its walk
        // would redirect the first one's.
        Assert.NotSame(first, movement.MoveToPosition(other, start));
    }

    [Fact]
    public void A_walk_waits_for_the_clients_locking_animation_to_end_each_time_it_is_run()
    {
        using var cafe = Cafe();
        var client = (ClientController)cafe.Spawn(eCafePeopleType.CLIENT);
        var movement = cafe.Resolve<ClientsMovementUseCases>();
        var start = client.CafeView!.Position;
        var away = start + new Vector3(3f, 0f, 0f);

        // The second pass walks back with the reused command, which shows that it waits for a new
        // lock too, and not just for the lock of its first run.
        foreach (var target in new[] { away, start })
        {
            // The lock has to be running before the walk starts, since the walk is expected to
            // find the client held and wait.
            var locked = cafe.Run(client.LockMovementAndPlayAnimation("idle", 0.5f));
            var walk = movement.MoveToPosition(client, target);
            var run = cafe.Run(walk.Execute());
            cafe.Frames(10);
            // Confirms that the ten frames fit inside the 0.5 lock; without this, the check for
            // standing still could pass or fail for the wrong reason.
            Assert.True(client.IsAnimationLocked);
            Assert.False(client.CafeView.IsMoving, "the client walked while its animation held it");

            cafe.RunUntil("the lock ends", () => locked.IsDone, 2);
            cafe.RunUntil("the walk ends", () => run.IsDone, 30);
            Assert.Equal(eCommandResult.Success, walk.Result);
            Assert.True(Vector3.Distance(target with { Y = 0 }, client.CafeView.Position with { Y = 0 }) < 0.3f,
                $"the client stopped at {client.CafeView.Position}, not at {target}");
        }
    }

    [Fact]
    public void A_teleport_puts_the_client_on_the_slot_at_once()
    {
        using var cafe = Cafe();
        var client = (ClientController)cafe.Spawn(eCafePeopleType.CLIENT);
        var seat = cafe.FreeSlot(eSlotType.CLIENT);

        // No command is run and no frame passes between this call and the check, so the move has
        // to happen within the call itself.
        cafe.Resolve<ClientsMovementUseCases>().TeleportToSlot(client, seat);

        Assert.Equal(seat.View!.Position, client.CafeView!.Transform.Position);
    }
}
