using Cafe.Core.Globals;
using Cafe.Domains.Cities.Parking;
using Cafe.Domains.Cities.Suppliers.Primary;
using Cafe.Domains.Cities.Vehicles.Primary;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.LiveOps.Away.Secondary;
using Cafe.Domains.Production.Counter;
using Cafe.Domains.Production.Counter.Primary;
using Cafe.Domains.Production.Desks;
using Cafe.Domains.Production.Garden;
using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Production.Kitchen.Primary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;
using Cafe.Modules.TimedJobs;

namespace Cafe.Game.Composition.LiveOps;

/// <summary>
/// The cafe's zones, research, timed jobs and arrivals as the time away ticks and prices them, read from the real
/// cafe: clients on foot and, with a built parking, cars at the car rate arrive, but no more are served than the
/// baristas at the counter serve, and only the converters that a cook works and that have what their recipe
/// needs (in stock, ordered from a supplier or growing in the garden) make anything to sell. A cafe that serves
/// nobody while played earns nothing while away.
/// </summary>
public sealed class CafeAwayCafe(
    IZonesSystem zones,
    IInvestigationsSystem research,
    ITimedJobsSystem jobs,
    IClientsSystem clients,
    IEmployeesSystem employees,
    IProductsService products,
    ISuppliersSystem suppliers,
    IVehiclesSystem vehicles,
    IGlobalsSystem globals) : IAwayCafe
{
    private const float SecondsPerMinute = 60f;

    public float ClientsPerMinute => Math.Min(clients.ClientsPerMinute, CounterServesPerMinute());

    public float CarsPerMinute =>
        HasBuiltParking() ? Math.Min(vehicles.CarsPerMinute, Math.Max(0f, CounterServesPerMinute() - ClientsPerMinute)) : 0f;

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

    /// <summary>A converter nobody works, or whose recipe lacks an ingredient with no way in, makes nothing to sell.</summary>
    public IReadOnlyList<string?> GetBuiltConverterProducts()
    {
        var found = new List<string?>();
        foreach (var converter in zones.Find<IKitchenConverterZone>(static c => c.IsBuilt))
        {
            var product = converter.ConverterZoneModel.ItemId;
            found.Add(product is not null && IsWorked(converter.Model.id) && HasIngredients(converter, product) ? product : null);
        }

        return found;
    }

    /// <summary>Each barista at a built counter serves one client per desk job.</summary>
    private float CounterServesPerMinute()
    {
        var job = globals.GetFloat(CounterDeskZoneController.COUNTER_DESK_JOB_DURATION, 0f);
        if (job <= 0f)
        {
            return 0f;
        }

        var baristas = 0;
        foreach (var counter in zones.Find<ICounterZone>(static c => c.IsBuilt))
        {
            baristas += CountWorkers(counter.Model.id);
        }

        return baristas * SecondsPerMinute / job;
    }

    private bool IsWorked(string zoneId) => CountWorkers(zoneId) > 0;

    private int CountWorkers(string zoneId)
    {
        var count = 0;
        foreach (var employee in employees.AssignedEmployees)
        {
            if (string.Equals(employee.AssociatedZoneId, zoneId, StringComparison.Ordinal))
            {
                count++;
            }
        }

        return count;
    }

    private bool HasIngredients(IKitchenConverterZone converter, string product)
    {
        if (products.GetRecipeForItem(product) is not { } recipe)
        {
            return false;
        }

        foreach (var ingredient in recipe.Ingredients)
        {
            if (ingredient.Category?.Id is { } item && !CanHave(converter, item))
            {
                return false;
            }
        }

        return true;
    }

    private bool CanHave(IKitchenConverterZone converter, string item)
    {
        if (converter.InputStorage?.RawData.GetItemAmount(item) > 0
            || suppliers.GetSupplierForItemId(item) is { Amount: > 0 })
        {
            return true;
        }

        foreach (var zone in zones.Zones)
        {
            if ((zone is IWarehouseShelfZone shelf && shelf.IsBuilt && shelf.ItemId == item && shelf.Amount > 0)
                || (zone is PlotZoneController plot && plot.IsBuilt && plot.PlotModel?.CropType == item))
            {
                return true;
            }
        }

        return false;
    }

    private bool HasBuiltParking() => zones.FindFirst<ParkingZoneController>(static p => p.IsBuilt) is not null;
}
