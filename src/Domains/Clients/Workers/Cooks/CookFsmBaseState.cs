using Cafe.Domains.Clients.Hauling;
using Cafe.Domains.Clients.Staff.Employees.Actions;
using Cafe.Domains.Economy.Products.Module;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.People.Commands;
using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Transfers;
using Cafe.Domains.Zones.UseCases;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Clients.Workers.Cooks;

/// <summary>The base of the cook's state actions, with the services they use (injected when the graph is built).</summary>
public abstract class CookFsmBaseState : EmployeeFsmBaseState
{
    public const string IDLE = "IDLE";
    public const string START_PROCESS = "START_PROCESS";
    public const string RESUPPLY = "RESUPPLY";

    public IZonesSystem? zones { get; set; }

    public IProductsService? products { get; set; }

    public ZonesSlotsUseCases? slots { get; set; }

    public PeopleMovementUseCases? movement { get; set; }

    public PeopleAnimationUseCases? animation { get; set; }

    public TransferUseCases? transfers { get; set; }

    public ILog? log { get; set; }

    public DeliveryManController? Cook => Person as DeliveryManController;

    public KitchenConverterZoneController? ZoneConverter =>
        Cook?.AssociatedZoneId is { Length: > 0 } zoneId ? Need(zones, nameof(zones)).Find(zoneId) as KitchenConverterZoneController : null;

    public RecipeStaticModel? Recipe =>
        ZoneConverter?.ConverterZoneModel.ItemId is { Length: > 0 } itemId ? Need(products, nameof(products)).GetRecipeForItem(itemId) : null;

    public (ZoneController? Zone, StorageContainer? Container) FindSourceStorageContainer(string categoryType, string categoryId) =>
        IngredientSources.Find(Need(zones, nameof(zones)), categoryType, categoryId, log);

    /// <summary>What the cook could bring of one ingredient now: 0 when it has no source.</summary>
    protected int Obtainable(CategoryStaticModel category, StorageContainer input)
    {
        if (Cook?.Storage is not { } hands || FindSourceStorageContainer(category.Type, category.Id).Container is not { } source)
        {
            return 0;
        }

        return Need(transfers, nameof(transfers)).GetMaxTransferAmount(source, hands, input, category.Id);
    }
}
