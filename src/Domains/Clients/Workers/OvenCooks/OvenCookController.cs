/*
 * Makes an oven cook of the general hauling employee by giving it a carrying capacity, a state
 * machine graph and an animator flag that follows its load. The work itself is decided by the
 * states of that graph.
 */
using Cafe.Domains.Clients.Hauling;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Employees.Fsm;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.Zones.Transfers;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Clients.Workers.OvenCooks;

/// <summary>The hauling employee of the oven: it brings the active recipe's ingredients and stands at the oven while it bakes.</summary>
internal class OvenCookController(CafePeopleModel model, CafePeopleControllerServices people, EmployeeControllerServices services, DeliveryManServices hauling)
    : DeliveryManController(model, people, services, hauling)
{
    public const string BoxParameter = "concaja";
    public const string GraphPath = "statemachines/people/ovencook.json";

    /// <summary>
    /// Without attributes the base capacity is 0.
    /// </summary>
    public override int GetBaseGlobalStorageCapacity() => Attributes?.CarryCapacityRawMaterial ?? 0;

    public override void OnContainerChanged(StorageContainer container)
    {
        base.OnContainerChanged(container);
        if (CafeView?.Animator is { } animator)
        {
            // Worked out afresh from the storage on each change, so the flag is false for both
            // missing and empty storage and cannot drift from the load.
            animator.SetBool(BoxParameter, Storage is { RawData.IsEmpty: false });
        }
    }

    protected override void AttachStateMachine(Component view, EmployeeStateMachines machines) => machines.Attach<OvenCookFsm>(view, GraphPath);
}
