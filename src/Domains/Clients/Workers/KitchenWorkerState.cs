using System.Collections;
using Cafe.Domains.Clients.Hauling;
using Cafe.Domains.Clients.Staff.Employees.Actions;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.People.Commands.Primary;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Slots;
using Cafe.Domains.Zones.Transfers;
using Cafe.Domains.Zones.Transfers.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Clients.Workers;

/// <summary>
/// The base of the state actions of the workers who keep a machine supplied (the cook, the oven cook): the services
/// they use (injected when the graph is built), where an ingredient comes from, and the walk that brings a load in.
/// </summary>
internal abstract class KitchenWorkerState : EmployeeFsmBaseState
{
    public const string IDLE = "IDLE";
    public const string START_PROCESS = "START_PROCESS";
    public const string RESUPPLY = "RESUPPLY";
    public const string NoPickUpSlotLog = "could not find any free slot of type = PICKUP in zone with id = ";
    public const string NoDeliverSlotLog = "could not find any slot of type = DELIVER in zone with id = ";

    public IZonesSystem? zones { get; set; }

    public IProductsService? products { get; set; }

    public IZoneSlots? slots { get; set; }

    public IPeopleMovementUseCases? movement { get; set; }

    public IPeopleAnimationUseCases? animation { get; set; }

    public ITransfers? transfers { get; set; }

    public ILog? log { get; set; }

    public DeliveryManController? Cook => Person as DeliveryManController;

    public (ZoneController? Zone, StorageContainer? Container) FindSourceStorageContainer(string categoryType, string categoryId) =>
        IngredientSources.Find(Need(zones, nameof(zones)), categoryType, categoryId, log);

    /// <summary>What the worker could bring of one ingredient now: 0 when it has no source.</summary>
    protected int Obtainable(CategoryStaticModel category, StorageContainer input)
    {
        if (Cook?.Storage is not { } hands || FindSourceStorageContainer(category.Type, category.Id).Container is not { } source)
        {
            return 0;
        }

        return Need(transfers, nameof(transfers)).GetMaxTransferAmount(source, hands, input, category.Id);
    }

    /// <summary>
    /// The spot to pick a reserved load up at in the source zone. Without one the load is given back (nobody would
    /// fetch it: its stock and its room at the machine return to the others) and the worker goes idle.
    /// </summary>
    protected SlotController? PickUpSlotOrGiveBack(string sourceZoneId, PendingTransfer transfer)
    {
        ArgumentNullException.ThrowIfNull(transfer);
        if (Need(slots, nameof(slots)).FindFreeSlotOfTypeSafe(sourceZoneId, eSlotType.PICKUP, null) is { } slot)
        {
            return slot;
        }

        log?.Error(WorkerLog.Tag, NoPickUpSlotLog + sourceZoneId);
        transfer.Cancel();
        SendEvent(IDLE);
        return null;
    }

    /// <summary>Walks what the worker carries to the machine's delivery spot, puts it all in, and goes idle.</summary>
    protected IEnumerator DeliverCarried(DeliveryManController cook, string machineZoneId, List<PendingTransfer> carried)
    {
        ArgumentNullException.ThrowIfNull(carried);
        if (carried.Count > 0)
        {
            if (Need(slots, nameof(slots)).FindFreeSlotOfTypeSafe(machineZoneId, eSlotType.DELIVER, null) is { } slot)
            {
                yield return WalkToSlotAndAnimate(Need(movement, nameof(movement)), cook, slot);
            }
            else
            {
                // Dropping the load on the way back to idle would lose stock; it goes in from where the worker stands.
                log?.Error(WorkerLog.Tag, NoDeliverSlotLog + machineZoneId);
            }

            for (var i = 0; i < carried.Count; i++)
            {
                carried[i].TryDeliver();
            }

            carried.Clear();
        }

        SendEvent(IDLE);
    }
}
