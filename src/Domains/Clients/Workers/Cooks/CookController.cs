using Cafe.Domains.Clients.Hauling;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Employees.Fsm;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.Zones.Transfers;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Clients.Workers.Cooks;

/// <summary>A hauling employee of one kitchen converter: it brings the ingredients and operates the machine.</summary>
internal class CookController(CafePeopleModel model, CafePeopleControllerServices people, EmployeeControllerServices services, DeliveryManServices hauling)
    : DeliveryManController(model, people, services, hauling)
{
    /// <summary>The animator flag of a cook carrying a box.</summary>
    public const string BoxParameter = "concaja";
    public const string GraphPath = "statemachines/people/cook.json";

    public override int GetBaseGlobalStorageCapacity() => Attributes?.CarryCapacityRawMaterial ?? 0;

    public override void OnContainerChanged(StorageContainer container)
    {
        base.OnContainerChanged(container);
        if (CafeView?.Animator is { } animator)
        {
            animator.SetBool(BoxParameter, Storage is { RawData.IsEmpty: false });
        }
    }

    protected override void AttachStateMachine(Component view, EmployeeStateMachines machines) => machines.Attach<CookFsm>(view, GraphPath);
}
