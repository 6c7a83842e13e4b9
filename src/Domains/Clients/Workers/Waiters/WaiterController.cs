/*
 * Adapts the hauling employee to waiting tables: carrying capacity comes from the product
 * attribute, the tray animation follows the contents of the hands, and the waiter's own state
 * machine is attached to its view.
 */
using Cafe.Domains.Clients.Hauling;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Employees.Fsm;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.Zones.Transfers;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Clients.Workers.Waiters;

/// <summary>A hauling employee who carries the clients' products from the output storages to their tables.</summary>
internal class WaiterController(CafePeopleModel model, CafePeopleControllerServices people, EmployeeControllerServices services, DeliveryManServices hauling, IWaiterSystem waiters)
    : DeliveryManController(model, people, services, hauling)
{
    /// <summary>The animator flag of a waiter holding a tray.</summary>
    public const string TrayParameter = "conbandeja";

    public const string Graph = "statemachines/people/waiter.json";

    public IWaiterSystem WaiterSystem => waiters;

    /// <summary>
    /// Without attributes the capacity is 0.
    /// </summary>
    public override int GetBaseGlobalStorageCapacity() => Attributes?.CarryCapacityProducts ?? 0;

    public override void OnContainerChanged(StorageContainer container)
    {
        base.OnContainerChanged(container);
        if (CafeView?.Animator is { } animator)
        {
            // The pattern fails for a missing storage as well as an empty one, so both clear the
            // flag.
            animator.SetBool(TrayParameter, Storage is { RawData.IsEmpty: false });
        }
    }

    protected override void AttachStateMachine(Component view, EmployeeStateMachines machines) => machines.Attach<WaiterFsm>(view, Graph);

    protected override void DespawnFromWorldInternal()
    {
        base.DespawnFromWorldInternal();
        // A waiter can despawn while still walking to its first pick-up, before its state has
        // taken it out of the queue.
        waiters.RemoveFromKitchenQueue(this);
    }
}
