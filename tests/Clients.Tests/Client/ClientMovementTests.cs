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
        var expected = teleport || !view.isRemote || view.remotePoint == null ? view.Position : view.remotePoint.Transform.Position;
        Assert.True(Vector3.Distance(expected with { Y = 0 }, client.CafeView!.Transform.Position with { Y = 0 }) < 0.3f,
            $"the client stopped at {client.CafeView.Transform.Position}, not at {expected}");
    }

    [Fact]
    public void A_teleport_puts_the_client_on_the_slot_at_once()
    {
        using var cafe = Cafe();
        var client = (ClientController)cafe.Spawn(eCafePeopleType.CLIENT);
        var seat = cafe.FreeSlot(eSlotType.CLIENT);

        cafe.Resolve<ClientsMovementUseCases>().TeleportToSlot(client, seat);

        Assert.Equal(seat.View!.Position, client.CafeView!.Transform.Position);
    }
}
