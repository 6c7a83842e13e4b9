using Cafe.Domains.Clients.Hauling;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Employees.Fsm;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Common;
using Cafe.Domains.Production.Garden.Secondary;
using Cafe.Domains.Zones.Transfers;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Clients.Workers.Farmers;

/// <summary>A hauling employee of the garden: it seeds plots and carries their harvest to the warehouse shelves.</summary>
internal class FarmerController(CafePeopleModel model, CafePeopleControllerServices people, EmployeeControllerServices services, DeliveryManServices hauling)
    : DeliveryManController(model, people, services, hauling), IGardenFarmer
{
    /// <summary>The animator flag of a farmer carrying a sack.</summary>
    public const string SackParameter = "consaco";
    public const string IDLE = "IDLE";
    public const string GraphPath = "statemachines/people/farmer.json";

    public FarmerModel? FarmerModel => Model as FarmerModel;

    public int EmployeeId => Id;

    /// <summary>The plot the farmer works on; set when it takes a job and cleared when it goes idle, never saved.</summary>
    public string? PlotId { get; set; }

    public bool HasAssociatedZone => HasZone;

    public bool IsFree =>
        (Storage == null || Storage.RawData.IsEmpty)
        && CurrentDelivery is null or { Status: eTransferStatus.Delivered or eTransferStatus.Canceled };

    public override int GetBaseGlobalStorageCapacity() => Attributes?.CarryCapacityRawMaterial ?? 0;

    public void SetIdle() => SendEvent(IDLE);

    protected override CafePeopleSaveModel GeneratePersistentModel() => new FarmerSaveModel();

    protected override Type SavedType => typeof(FarmerSaveModel);

    // The plot is never put in the record.
    protected override bool SavesAgain(CafePeopleSaveModel last) => last is FarmerSaveModel { plotId: null } && base.SavesAgain(last);

    protected override void AttachStateMachine(Component view, EmployeeStateMachines machines) => machines.Attach<FarmerFsm>(view, GraphPath);

    public override void OnContainerChanged(StorageContainer container)
    {
        base.OnContainerChanged(container);
        if (CafeView?.Animator is { } animator)
        {
            animator.SetBool(SackParameter, Storage is { RawData.IsEmpty: false });
        }
    }
}
