/*
 * Gives the away refill its counts of seats and parking spots, and places clients one at a time.
 * Clients go out wrapped as AwayClient and come back through the placement methods, which unwrap
 * them to reach the real controller. Seating and queueing return false when there is no place,
 * leaving the caller to try another, while parking reports no result. State lives in the zones,
 * clients and parking, so each placement sees the seats taken by earlier ones.
 */
using System.Numerics;
using Cafe.Domains.Cities.Parking;
using Cafe.Domains.Cities.Primary;
using Cafe.Domains.Clients.Client;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.LiveOps.Away.Primary;
using Cafe.Domains.Production.Counter;
using Cafe.Domains.Production.Counter.Primary;
using Cafe.Domains.Production.Tables;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Slots;
using Cafe.Engine.Randomness;

namespace Cafe.Game.Composition.LiveOps;

/// <summary>
/// The dining room as the refill after the time away finds it: the tables' seats, the first built parking's spots,
/// where the simulated cars park with the clients they brought, and the cafe's clients, each placed at a table, at
/// the end of the counter's line or by its car.
/// </summary>
public sealed class CafeAwayDiningRoom(
    IZonesSystem zones,
    IClientsSystem clients,
    IParkingSimulation parking,
    IClientsPlacement movement) : IAwayDiningRoom
{
    // The seated client's order bubble and patience look as if it had waited up to this long.
    private const float MaxWaitedSeconds = 5f;

    private static readonly Predicate<TableZoneController> HasFreeSeat = static table => table.HaveSeatsAvailable();
    /// <summary>
    /// A slot must be both free and of the client type, so a table's other slots are never picked.
    /// </summary>
    private static readonly Predicate<SlotController> FreeClientSlot = static slot => slot.IsFree && slot.Type == (int)eSlotType.CLIENT;

    public int CountUnlockedSeats()
    {
        var seats = 0;
        foreach (var table in zones.Find<TableZoneController>(static t => t.IsInitialized && t.IsBuilt))
        {
            seats += table.GetAmountOfUnlockedSeats();
        }

        return seats;
    }

    /// <summary>
    /// Without a built parking, or with one that has no spots controller, the count is 0.
    /// </summary>
    public int CountParkingSpots() => BuiltParking()?.SpotsSubController?.Spots.Count ?? 0;

    public void FillParking(int vehicles) => parking.CreateSimulatedVehicles(vehicles);

    /// <summary>
    /// Each call builds a new list with new wrappers, so match clients between calls by Id, not by
    /// reference.
    /// </summary>
    public IReadOnlyList<IAwayClient> GetClients()
    {
        var all = clients.Clients;
        var found = new List<IAwayClient>(all.Count);
        foreach (var client in all)
        {
            found.Add(new AwayClient(client));
        }

        return found;
    }

    /// <summary>
    /// Both failure exits come before anything is changed on the client or the seat, so a client
    /// that was refused can still be sent elsewhere.
    /// </summary>
    public bool TrySeat(IAwayClient client, IRandom random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var person = Controller(client);
        var tables = zones.Find(HasFreeSeat);
        if (tables.Count == 0)
        {
            return false;
        }

        var table = tables[random.Next(0, tables.Count)];
        var seats = table.Slots.FindSlots(FreeClientSlot);
        if (seats.Count == 0 || seats[random.Next(0, seats.Count)] is not CafeSlotController seat)
        {
            return false;
        }

        // The seat is taken under the client's id first, so the next search for a free slot no
        // longer offers it.
        seat.Associate(person.Id);
        movement.TeleportToSlot(person, seat);
        person.Blackboard.Table = table;
        person.Blackboard.TableSlot = seat;
        person.Order?.MakeOrder();
        person.OnReachedTable(emit: false);
        // The seat's animation plays only if it is named and this client's animator has that
        // state; otherwise the pose is left alone.
        if (seat.View?.animationName is { Length: > 0 } animation && person.CafeView?.Animator is { } animator && animator.HasState(animation))
        {
            person.Animation?.PlayAnimation(animation, null);
        }

        person.OrderBubble?.Tick(0f);
        // The negative step stands for time already waited: a draw of 0.5 ticks by -2.5 seconds.
        // Patience gets its own draw below, so the two can differ.
        person.OrderBubble?.Tick(-MaxWaitedSeconds * random.NextFloat());
        person.Satisfaction?.Tick(-MaxWaitedSeconds * random.NextFloat());
        movement.TakeSeat(person);
        return true;
    }

    public bool TrySendToQueue(IAwayClient client)
    {
        var person = Controller(client);
        // Takes the first counter whether built or not, and fails if there is none or its queue
        // has no view.
        if (zones.FindFirst<ICounterZone>(static _ => true)?.Queue.View is not { } line)
        {
            return false;
        }

        person.IsTeleportedToQueueClient = true;
        // The largest index asks for the place behind everyone in the line.
        person.Navigation?.Teleport(line.GetQueueWorldPosition(int.MaxValue), Quaternion.Identity);
        return true;
    }

    public void SendToParking(IAwayClient client)
    {
        var person = Controller(client);
        // A client whose vehicle has no spot stays where it is.
        if (parking.SpotOf(person.Vehicle) is { } spot)
        {
            person.Navigation?.Teleport(spot, Quaternion.Identity);
        }
    }

    private ParkingZoneController? BuiltParking() => zones.FindFirst<ParkingZoneController>(static p => p.IsBuilt);

    /// <summary>
    /// Only wrappers handed out by GetClients are accepted; null or another implementation throws.
    /// </summary>
    private static ClientController Controller(IAwayClient client) =>
        (client as AwayClient)?.Client ?? throw new ArgumentException("Not a client of this dining room.", nameof(client));

    private sealed class AwayClient(ClientController client) : IAwayClient
    {
        public ClientController Client { get; } = client;

        public int Id => Client.Id;
    }
}
