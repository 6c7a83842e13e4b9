using Cafe.Domains.Clients.Primary;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.LiveOps.Away;
using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;
using Cafe.Modules.TimedJobs;

namespace Cafe.Game.Composition.LiveOps;

/// <summary>
/// The cafe's zones, research, timed jobs and arrivals as the time away ticks and prices them. Cars are not in
/// the game yet, so only clients on foot count.
/// </summary>
public sealed class CafeAwayCafe(IZonesSystem zones, IInvestigationsSystem research, ITimedJobsSystem jobs, IClientsSystem clients) : IAwayCafe
{
    public float ClientsPerMinute => clients.ClientsPerMinute;

    public float CarsPerMinute => 0f;

    public IReadOnlyList<IAwayZone> GetZonesToSimulate()
    {
        var found = new List<IAwayZone>();
        foreach (var zone in zones.Zones)
        {
            if (zone is CafeZoneController cafeZone && zone.IsInitialized && (zone.IsBuilt || zone.Build.IsBuilding))
            {
                found.Add(new CafeAwayZone(cafeZone));
            }
        }

        return found;
    }

    public void TickResearch(float seconds) => research.Tick(seconds);

    public void TickTimedJobs(float seconds) => jobs.Tick(seconds);

    public IReadOnlyList<string?> GetBuiltConverterProducts()
    {
        var products = new List<string?>();
        foreach (var converter in zones.Find<KitchenConverterZoneController>(static c => c.IsBuilt))
        {
            products.Add(converter.ConverterZoneModel.ItemId);
        }

        return products;
    }
}
