using Cafe.Domains.Clients.Hauling;
using Cafe.Domains.Clients.Staff.Employees.Actions;
using Cafe.Domains.Economy.Products.Module;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.People.Commands;
using Cafe.Domains.Production.Oven;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Transfers;
using Cafe.Domains.Zones.UseCases;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Clients.Workers.OvenCooks;

/// <summary>The base of the oven cook's state actions, with the services they use (injected when the graph is built).</summary>
public abstract class OvenCookBaseState : EmployeeFsmBaseState
{
    public const string IDLE = "IDLE";
    public const string START_PROCESS = "START_PROCESS";
    public const string RESUPPLY = "RESUPPLY";

    public IZonesSystem? zones { get; set; }

    public IProductsService? products { get; set; }

    public IOvenSystem? oven { get; set; }

    public ZonesSlotsUseCases? slots { get; set; }

    public PeopleMovementUseCases? movement { get; set; }

    public PeopleAnimationUseCases? animation { get; set; }

    public TransferUseCases? transfers { get; set; }

    public ILog? log { get; set; }

    public DeliveryManController? Cook => Person as DeliveryManController;

    public OvenZoneController? OvenZone => Need(oven, nameof(oven)).Oven;

    public (ZoneController? Zone, StorageContainer? Container) FindSourceStorageContainer(string categoryType, string categoryId) =>
        IngredientSources.Find(Need(zones, nameof(zones)), categoryType, categoryId, log);

    protected int Obtainable(CategoryStaticModel category, StorageContainer input)
    {
        if (Cook?.Storage is not { } hands || FindSourceStorageContainer(category.Type, category.Id).Container is not { } source)
        {
            return 0;
        }

        return Need(transfers, nameof(transfers)).GetMaxTransferAmount(source, hands, input, category.Id);
    }
}
