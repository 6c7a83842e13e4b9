using Cafe.Engine.Randomness;

namespace Cafe.Domains.LiveOps.Away.Primary;

/// <summary>What refilling the dining room after the time away needs of tables, the counter queue, the parking and the clients.</summary>
public interface IAwayDiningRoom
{
    /// <summary>The unlocked seats of every built table zone.</summary>
    int CountUnlockedSeats();

    /// <summary>The spots of the first built parking zone; 0 without one.</summary>
    int CountParkingSpots();

    /// <summary>Parks this many simulated vehicles, each with its passengers, who join the clients.</summary>
    void FillParking(int vehicles);

    /// <summary>The clients of the clients system, in its order.</summary>
    IReadOnlyList<IAwayClient> GetClients();

    /// <summary>
    /// Seats the client at a random free client seat of a random table that has one, and lets it order and wait for
    /// its products; false when no table has a free seat.
    /// </summary>
    bool TrySeat(IAwayClient client, IRandom random);

    /// <summary>Teleports the client to the end of the first counter's queue; false without a counter.</summary>
    bool TrySendToQueue(IAwayClient client);

    /// <summary>Teleports the client to the end of the path into its car's parking spot.</summary>
    void SendToParking(IAwayClient client);
}

/// <summary>One client to be placed after the time away.</summary>
public interface IAwayClient
{
    int Id { get; }
}
