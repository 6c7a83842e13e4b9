using System.Globalization;
using Cafe.Domains.Clients.Staff;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.Zones.Transfers;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Clients.Hauling;

/// <summary>
/// The base of the employees who carry items between storages: its hands are one input container of the transfer
/// model, with a capacity and a walking speed from the attributes and the bonuses. The kinds' states choose what
/// to carry; this only holds, measures and lets go when the employee leaves the world.
/// </summary>
internal abstract class DeliveryManController : EmployeeController, IStorageDataProvider, IStorageEventsListener
{
    public const string MODIFY_WORK_SPEED = "MODIFY_WORK_SPEED";
    public const string MODIFY_CARRY_SPEED = "MODIFY_CARRY_SPEED";
    public const string MODIFY_CARRY_CAPACITY = "MODIFY_CARRY_CAPACITY";

    private readonly DeliveryManServices _hauling;
    private StorageDisplayerSubController? _display;

    protected DeliveryManController(CafePeopleModel model, CafePeopleControllerServices people, EmployeeControllerServices services, DeliveryManServices hauling)
        : base(model, people, services)
    {
        _hauling = hauling ?? throw new ArgumentNullException(nameof(hauling));
    }

    public StorageContainer? Storage { get; private set; }

    public List<PendingTransfer> PendingTransfers { get; } = [];

    public PendingTransfer? CurrentDelivery { get; set; }

    public StorageDisplayerSubController? StorageDisplay => _display;

    public virtual StorageOwnership StorageOwnership => new(IdText, StorageOwnership.PEOPLE);

    public virtual Transform? StorageBindingPoint
    {
        get
        {
            if (CafeView is { } view)
            {
                return view.alertsPivot;
            }

            // Nothing to bind to out of the world: the caller shows nothing rather than at the origin.
            EmployeeServices.Log.Error(StaffLog.Tag, "Error: CafeView does not exist.");
            return null;
        }
    }

    public System.Numerics.Vector3 InteractionPosition => CafeView?.Position ?? System.Numerics.Vector3.Zero;

    /// <summary>
    /// (1 + "MODIFY_CARRY_CAPACITY") times (the kind's base + the zone's carry bonus), rounded half to even, never
    /// below zero: a large negative bonus leaves empty hands, not a negative capacity the transfers would trip on.
    /// The bonus is read from the store whether or not the employee is hired.
    /// </summary>
    public virtual int GetGlobalStorageCapacity()
    {
        var baseCapacity = GetBaseGlobalStorageCapacity();
        var zone = EmployeeServices.Bonuses.GetZoneCarryCapacityBonus(this);
        var modifier = EmployeeServices.Bonuses.GetEmployeeBonus(this, MODIFY_CARRY_CAPACITY);
        var capacity = (int)MathF.Round((1f + modifier) * (baseCapacity + zone), MidpointRounding.ToEven);
        return Math.Max(0, capacity);
    }

    public abstract int GetBaseGlobalStorageCapacity();

    public virtual int GetStorageCapacity(string itemType) => GetGlobalStorageCapacity();

    public virtual bool IsStorageAvailable() => true;

    public virtual void OnAmountAdded(StorageContainer container, string itemType, int amount) => RefreshStorageView();

    public virtual void OnAmountRemoved(StorageContainer container, string itemType, int amount) => RefreshStorageView();

    public virtual void OnContainerChanged(StorageContainer container) => Refresh();

    public virtual void OnClear(StorageContainer container)
    {
    }

    /// <summary>Empty hands walk at the plain speed; anything in hand switches to the loaded speed and the carry bonus.</summary>
    public void UpdateMovementSpeed()
    {
        if (CafeView is not { } view)
        {
            return;
        }

        var speed = 1f + GetBonus(MODIFY_WORK_SPEED);
        var attributes = Attributes;
        if (attributes == null)
        {
            return;
        }

        view.movementSpeed = Storage == null || Storage.RawData.IsEmpty
            ? speed * attributes.MovementSpeed
            : (speed + GetBonus(MODIFY_CARRY_SPEED)) * attributes.MovementSpeedLoad;
    }

    public void Refresh()
    {
        RefreshStorageView();
        UpdateMovementSpeed();
    }

    public void RefreshStorageView() => _display?.Refresh();

    public void CancelPendingTransfers()
    {
        for (var i = 0; i < PendingTransfers.Count; i++)
        {
            PendingTransfers[i].Cancel();
        }

        PendingTransfers.Clear();
    }

    protected override void InitializeInternal()
    {
        Storage = _hauling.Containers.Create(eStorageContainerType.Input, this, this);
        base.InitializeInternal();
    }

    protected override void DisposeInternal()
    {
        _display?.Dispose();
        _display = null;
        if (Storage != null)
        {
            _hauling.Containers.Remove(Storage);
            Storage.Dispose();
            Storage = null;
        }

        base.DisposeInternal();
    }

    protected override void SpawnInWorldInternal()
    {
        base.SpawnInWorldInternal();
        UpdateMovementSpeed();
        if (_display == null && Storage != null)
        {
            _display = _hauling.Displays(Storage);
            _display.Initialize();
            var storage = Storage;
            _display.SetVisibilityCondition(() => !storage.RawData.IsEmpty);
        }
    }

    protected override void DespawnFromWorldInternal()
    {
        _display?.Dispose();
        _display = null;

        // Whatever was in hand is gone: a reassigned or freed worker starts over with empty hands.
        Storage?.Clear();
        CancelPendingTransfers();
        CurrentDelivery = null;
        base.DespawnFromWorldInternal();
    }

    protected override void TickInternal(float deltaTime)
    {
        base.TickInternal(deltaTime);
        _display?.Tick(deltaTime);
    }

    protected override void OnWorldIndicatorsStateChanged(bool enabled)
    {
        base.OnWorldIndicatorsStateChanged(enabled);
        if (enabled)
        {
            _display?.EnableWorldIndicators();
        }
        else
        {
            _display?.DisableWorldIndicators();
        }
    }
}
