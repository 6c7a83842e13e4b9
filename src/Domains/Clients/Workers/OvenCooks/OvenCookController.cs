using Cafe.Domains.Clients.Hauling;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Runtime;
using Cafe.Domains.Zones.Transfers;

namespace Cafe.Domains.Clients.Workers.OvenCooks;

/// <summary>The hauling employee of the oven: it brings the active recipe's ingredients and stands at the oven while it bakes.</summary>
public class OvenCookController(CafePeopleModel model, CafePeopleControllerServices people, EmployeeControllerServices services, DeliveryManServices hauling)
    : DeliveryManController(model, people, services, hauling)
{
    public const string BoxParameter = "concaja";
    public const string GraphPath = "statemachines/workers/ovencook.json";

    public override int GetBaseGlobalStorageCapacity() => Attributes?.CarryCapacityRawMaterial ?? 0;

    public override void OnContainerChanged(StorageContainer container)
    {
        base.OnContainerChanged(container);
        if (CafeView?.Animator is { } animator)
        {
            animator.SetBool(BoxParameter, Storage is { RawData.IsEmpty: false });
        }
    }

    protected override void InitializeViewInternal(IPeopleView view)
    {
        base.InitializeViewInternal(view);
        WorkerFsmAttachment.Attach<OvenCookFsm>(view, GraphPath);
    }
}
