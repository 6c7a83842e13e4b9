using Cafe.Domains.LiveOps.Away;
using Cafe.Domains.Production.Tables;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Randomness;

namespace Cafe.Game.Composition.LiveOps;

/// <summary>
/// The dining room as the refill after the time away sees it. The seats are the tables'; the cafe has no parking
/// yet, so no car brings simulated clients and there is nobody to place.
/// </summary>
public sealed class CafeAwayDiningRoom(IZonesSystem zones) : IAwayDiningRoom
{
    public int CountUnlockedSeats()
    {
        var seats = 0;
        foreach (var table in zones.Find<TableZoneController>(static t => t.IsInitialized && t.IsBuilt))
        {
            seats += table.GetAmountOfUnlockedSeats();
        }

        return seats;
    }

    public int CountParkingSpots() => 0;

    public void FillParking(int vehicles)
    {
    }

    public IReadOnlyList<IAwayClient> GetClients() => [];

    public bool TrySeat(IAwayClient client, IRandom random) => false;

    public bool TrySendToQueue(IAwayClient client) => false;

    public void SendToParking(IAwayClient client)
    {
    }
}
