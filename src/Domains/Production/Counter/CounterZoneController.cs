/*
 * Runs the counter zone and ties its line, displays, storage and desks together. The constructor
 * creates the queue, and Initialize creates the displays, the output storage and the storage
 * displayer. The counter passes itself to these parts: it is the queue's release rule, the
 * displays' host and the storage's provider and listener, so a display reaches the storage through
 * GetAmount, Add and RemoveAll here. The slower tick drives the queue, a logic refresh brings the
 * displays up to date, and SaveInternal and LoadInternal carry the displays in the zone's record.
 */
using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Counter.Primary;
using Cafe.Domains.Production.Desks;
using Cafe.Domains.Production.Tables;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Queues;
using Cafe.Domains.Zones.Slots;
using Cafe.Domains.Zones.Transfers;
using Cafe.Domains.Zones.Transfers.Secondary;
using Cafe.Domains.Zones.Views;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Production.Counter;

/// <summary>
/// The counter: the clients' line and its release rule, the product displays with the output storage that
/// holds their units, and the hand-over slots of the staff. One counter is assumed per cafe.
/// </summary>
internal class CounterZoneController : EmployeeZoneController,
    ICounterZone, IZoneQueueConditions, IPickUpSlotsZone, IStorageDataProvider, IStorageEventsListener, ICounterDisplaysHost, ICounterProductStorage
{
    /// <summary>
    /// Given both as the limit of the whole storage and as the limit of one item.
    /// </summary>
    public const int StorageCapacity = 100000;

    /// <summary>
    /// Kept in a static field so that the release check, repeated while the counter runs, does not
    /// create a delegate each time.
    /// </summary>
    private static readonly Predicate<TableZoneController> HasFreeSeat = static table => table.HaveSeatsAvailable();

    /// <summary>
    /// A factory, because the displays need this counter as their host and it does not exist until
    /// it is constructed.
    /// </summary>
    private readonly Func<ICounterDisplaysHost, CounterProductsDisplaySubController> _displaysFactory;
    private readonly IZonesSystem _zones;
    private readonly ITransferContainerSystem _containers;
    private readonly StorageDisplayerSubController.Factory _storageDisplayerFactory;
    private readonly ILog _log;
    private readonly List<CounterDeskZoneController> _desks = [];
    /// <summary>
    /// Set only after a read that found children, so an empty hierarchy is read again on the next
    /// access.
    /// </summary>
    private bool _desksRead;
    private StorageDisplayerSubController? _storageDisplayer;

    public CounterZoneController(
        CounterZoneModel model,
        CafeZoneControllerServices services,
        Func<ICounterDisplaysHost, CounterProductsDisplaySubController> displaysFactory,
        IZonesSystem zones,
        ITransferContainerSystem containers,
        StorageDisplayerSubController.Factory storageDisplayerFactory,
        ILog log)
        : base(model, services)
    {
        _displaysFactory = displaysFactory ?? throw new ArgumentNullException(nameof(displaysFactory));
        _zones = zones ?? throw new ArgumentNullException(nameof(zones));
        _containers = containers ?? throw new ArgumentNullException(nameof(containers));
        _storageDisplayerFactory = storageDisplayerFactory ?? throw new ArgumentNullException(nameof(storageDisplayerFactory));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        // Created here and not in Initialize, so the queue is present for any later view binding
        // or tick.
        Queue = new ZoneQueueSubController(this, log);
        Queue.Initialize();
    }

    public ZoneQueueSubController Queue { get; }

    CafeZoneController ICounterZone.Zone => this;

    public CounterProductsDisplaySubController? ProductsDisplay { get; private set; }

    ICounterDisplays? ICounterZone.ProductsDisplay => ProductsDisplay;

    public StorageContainer? OutputStorage { get; private set; }

    public StorageDisplayerSubController? StorageDisplayer => _storageDisplayer;

    /// <summary>
    /// Filled on first access instead of in the constructor, when the hierarchy may not be resolved
    /// yet.
    /// </summary>
    public IReadOnlyList<CounterDeskZoneController> Desks
    {
        get
        {
            ReadDesks();
            return _desks;
        }
    }

    public StorageOwnership StorageOwnership => new(Model.id, StorageOwnership.ZONE);

    /// <summary>
    /// Picks at random on each read, as the two properties below do, so two reads can give
    /// different slots. Keep the result in a local when the same slot is needed twice.
    /// </summary>
    public SlotController? DeliveryManSlot => GetFreeSlotSafe(eSlotType.DELIVER);

    public SlotController? PickUpSlot => GetFreeSlotSafe(eSlotType.PICKUP);

    public SlotController? WaiterPickUpSlot => GetFreeSlotSafe(eSlotType.WAITER_PICKUP);

    string ICounterDisplaysHost.ZoneId => Model.id;

    ICounterProductStorage ICounterDisplaysHost.ProductStorage => this;

    /// <summary>
    /// Null when no view is bound or the view is of another type; RefreshDisplays then leaves the
    /// displays unchanged.
    /// </summary>
    IReadOnlyList<IProductDisplayView>? ICounterDisplaysHost.ProductDisplayViews => (CafeView as CounterZoneView)?.ProductDisplayViews;

    public override void Initialize()
    {
        base.Initialize();
        // The displays and the storage are null until this point, and calls to them elsewhere are
        // skipped while they are. A record loaded earlier would therefore not restore its
        // displays.
        ProductsDisplay = _displaysFactory(this);
        OutputStorage = _containers.Create(eStorageContainerType.Output, this, this);
        // Built from the container, so it has to follow the storage's creation.
        _storageDisplayer = _storageDisplayerFactory(OutputStorage);
        _storageDisplayer.Initialize();
        // Passed as a function and not a value, so that visibility follows the built state as it
        // changes.
        _storageDisplayer.SetVisibilityCondition(() => IsBuilt);
        _storageDisplayer.IsVisibleWhenEmpty = false;
    }

    public override void Dispose()
    {
        if (OutputStorage != null)
        {
            _containers.Remove(OutputStorage);
        }

        // Clearing the field makes a later container change or indicator switch do nothing, where
        // it would otherwise call a disposed displayer.
        if (_storageDisplayer != null)
        {
            _storageDisplayer.Dispose();
            _storageDisplayer = null;
        }

        base.Dispose();
    }

    /// <summary>
    /// A client leaves the line only when a desk can serve them and a table has a seat for them
    /// afterwards. The desk is checked first, so the zones are searched only when one is open.
    /// </summary>
    public bool ShouldDequeue() => GetFirstDeskWithoutClient() != null && _zones.FindFirst(HasFreeSeat) != null;

    /// <summary>
    /// A desk qualifies when it is built, staffed and without a client. The first match in
    /// hierarchy order wins, so earlier desks fill first; null means that none is open.
    /// </summary>
    public CounterDeskZoneController? GetFirstDeskWithoutClient()
    {
        var desks = Desks;
        for (var i = 0; i < desks.Count; i++)
        {
            if (desks[i].IsBuilt && desks[i].HasBarista && !desks[i].HasClient)
            {
                return desks[i];
            }
        }

        return null;
    }

    /// <summary>
    /// Looks for a built desk that lacks a barista, whether or not a client is there.
    /// </summary>
    public CounterDeskZoneController? GetFirstDeskWithoutEmployee()
    {
        var desks = Desks;
        for (var i = 0; i < desks.Count; i++)
        {
            if (desks[i].IsBuilt && !desks[i].HasBarista)
            {
                return desks[i];
            }
        }

        return null;
    }

    public override void OnEmployeeFreeFromZone(int employeeId)
    {
        base.OnEmployeeFreeFromZone(employeeId);
        // The desk keeps its own barista id, which has to be cleared here or the desk would go on
        // counting as staffed. The search stops at the first desk with this employee.
        var desks = Desks;
        for (var i = 0; i < desks.Count; i++)
        {
            if (desks[i].IsBuilt && desks[i].HasBarista && desks[i].AssignedBaristaId == employeeId)
            {
                desks[i].ClearAssignedBarista();
                return;
            }
        }
    }

    public void RefreshDisplaySlots() => ProductsDisplay?.RefreshDisplays();

    public int GetGlobalStorageCapacity() => StorageCapacity;

    public int GetStorageCapacity(string itemType) => StorageCapacity;

    /// <summary>
    /// An unbuilt counter reports its storage as unavailable.
    /// </summary>
    public bool IsStorageAvailable() => IsBuilt;

    public void OnAmountAdded(StorageContainer container, string itemType, int amount) =>
        _log.Info(ProductionLog.TAG, "added: " + itemType + " x" + amount);

    public void OnAmountRemoved(StorageContainer container, string itemType, int amount) =>
        _log.Info(ProductionLog.TAG, "removed: " + itemType + " x" + amount);

    /// <summary>
    /// The displayer is still null while the container is being created in Initialize, and null
    /// again after Dispose, so a change reported then is ignored.
    /// </summary>
    public void OnContainerChanged(StorageContainer container) => _storageDisplayer?.Refresh();

    public void OnClear(StorageContainer container) => _log.Info(ProductionLog.TAG, "cleared storage");

    /// <summary>
    /// Without a container this reports 0, and Add and RemoveAll do nothing.
    /// </summary>
    public int GetAmount(string productId) => OutputStorage?.RawData.GetItemAmount(productId) ?? 0;

    public void Add(string productId, int amount) => OutputStorage?.RawData.AddAmount(productId, amount);

    public void RemoveAll(string productId) => OutputStorage?.RawData.ClearItem(productId);

    /// <summary>
    /// The type matters: SaveInternal and LoadInternal handle the displays only for a record of
    /// this class.
    /// </summary>
    public override CafeZoneSaveModel GeneratePersistentModel() => new CounterZoneSaveModel();

    protected override void SlowerTick(float accumulatedSeconds)
    {
        base.SlowerTick(accumulatedSeconds);
        // Release is tried before the elapsed seconds are passed on, so a desk or seat freed since
        // the last tick is used before this tick's time reaches the clients still in line.
        Queue.TryToDequeue();
        Queue.Tick(accumulatedSeconds);
    }

    protected override void BindViewInternal(IZoneView view)
    {
        base.BindViewInternal(view);
        // Only a cafe view can be given to the queue, so for any other view the queue is left
        // unbound.
        if (view is not CafeZoneView cafeView)
        {
            return;
        }

        if (!cafeView.hasQueue)
        {
            _log.Error(ProductionLog.TAG, "All counter view should have a valid Queue");
        }

        Queue.BindView(cafeView, hasTimeOut: true);
    }

    protected override void RefreshZoneLogicInternal()
    {
        base.RefreshZoneLogicInternal();
        // The display bonus may have changed since the last refresh, so the displays are matched
        // to it again. An unbuilt counter skips this and creates no displays here.
        if (IsBuilt)
        {
            ProductsDisplay?.RefreshDisplays();
            _storageDisplayer?.Refresh();
        }
    }

    protected override void OnWorldIndicatorsStateChangedInternal(bool enabled)
    {
        base.OnWorldIndicatorsStateChangedInternal(enabled);
        // The switch can arrive outside the time between Initialize and Dispose, when there is no
        // displayer to tell.
        if (_storageDisplayer == null)
        {
            return;
        }

        if (enabled)
        {
            _storageDisplayer.EnableWorldIndicators();
        }
        else
        {
            _storageDisplayer.DisableWorldIndicators();
        }
    }

    protected override ZoneSaveModel SaveInternal()
    {
        var record = base.SaveInternal();
        // If the displays were not created yet, the record keeps its default empty list.
        if (record is CounterZoneSaveModel counter && ProductsDisplay != null)
        {
            counter.displays = ProductsDisplay.GenerateSaveModel();
        }

        return record;
    }

    protected override void LoadInternal(ZoneSaveModel record)
    {
        base.LoadInternal(record);
        // A record of another class still has its common fields loaded by the base call; the
        // displays are left as they are and an error is logged.
        if (record is CounterZoneSaveModel counter)
        {
            ProductsDisplay?.LoadSaveModel(counter.displays);
        }
        else
        {
            _log.Error(ProductionLog.TAG, "could not read save model as CounterZoneSaveModel, probably an old save");
        }
    }

    /// <summary>A random free slot of the type; else any of the type, since staff may wait for it to be freed.</summary>
    private SlotController? GetFreeSlotSafe(eSlotType type)
    {
        // With one of two slots taken, the free one is returned; with both taken, either may be.
        // The caller therefore cannot assume that the slot it gets is free.
        var kind = (int)type;
        return Slots.GetRandomSlotOfType(kind, freeOnly: true) ?? Slots.GetRandomSlotOfType(kind);
    }

    /// <summary>Read once, after the hierarchy is resolved; the counter's desks do not change during a visit.</summary>
    private void ReadDesks()
    {
        if (_desksRead)
        {
            return;
        }

        var children = Hierarchy.Children;
        // Only direct children that are desks are kept, in hierarchy order, which is the order the
        // desk searches follow.
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is CounterDeskZoneController desk)
            {
                _desks.Add(desk);
            }
        }

        // Reading again after an empty result cannot add a desk twice, because nothing was added
        // in that case. Once children were found, the list is final.
        _desksRead = children.Count > 0;
    }
}
