/*
 * Ties a shelf zone to the transfer system through one storage container, which Initialize creates
 * with the zone as both its data provider and its events listener. Container changes come back
 * through OnContainerChanged, which refreshes the displayer and picks the shelf look from the
 * ratio of amount to capacity. Capacity is worked out on each read, so a new bonus counts from the
 * next read on. Saving copies the container's stock into the zone's record and loading puts it
 * back; both pass over the stock while Initialize has not run.
 */
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Secondary;
using Cafe.Domains.Zones.Slots;
using Cafe.Domains.Zones.Transfers;
using Cafe.Domains.Zones.Views;
using Cafe.Domains.Zones.Warehouse;
using Cafe.Engine.Scene;
using Cafe.Game.Ports.Scripting;
using Cafe.Modules.Save;

namespace Cafe.Domains.Zones.CafeZones;

/// <summary>
/// A shelf of the warehouse that stocks one raw material: its container takes part in transfers once the first
/// tutorial is over and the shelf is built, its capacity grows with its storage bonus, and its look follows its fill.
/// </summary>
internal class WarehouseShelfZoneController : CafeZoneController, IWarehouseShelfZone, IStorageDataProvider, IStorageEventsListener
{
    /// <summary>
    /// Limit for the container as a whole, the same for every shelf; the shelf's real limit is the
    /// per-item one from GetStorageCapacity.
    /// </summary>
    public const int GlobalCapacity = 100000;

    private readonly IZonesImprovementsService _zonesImprovementsService;
    private readonly IZonesBonusProvider _bonusProvider;
    private readonly ICafeZoneStaticModelRepository _repository;
    private readonly StorageDisplayerSubController.Factory _storageDisplayerFactory;
    private readonly IWarehouseShelfVisualsService _visualSettings;
    private readonly ITransferContainerSystem _transfersContainerSystem;

    // The save's copy of the shelf's stock, the same while it holds the same amounts.
    private readonly KeptCounts savedStock = new();
    /// <summary>
    /// Null before Initialize and again after Dispose, so every use outside those two checks for
    /// null.
    /// </summary>
    private StorageDisplayerSubController? _storageDisplayer;

    public WarehouseShelfZoneController(
        WarehouseShelfZoneModel model,
        CafeZoneControllerServices services,
        IZonesImprovementsService zonesImprovementsService,
        IZonesBonusProvider bonusProvider,
        ICafeZoneStaticModelRepository repository,
        StorageDisplayerSubController.Factory storageDisplayerFactory,
        IWarehouseShelfVisualsService visualSettings,
        ITransferContainerSystem transfersContainerSystem)
        : base(model, services)
    {
        _zonesImprovementsService = zonesImprovementsService ?? throw new ArgumentNullException(nameof(zonesImprovementsService));
        _bonusProvider = bonusProvider ?? throw new ArgumentNullException(nameof(bonusProvider));
        _repository = repository ?? throw new ArgumentNullException(nameof(repository));
        _storageDisplayerFactory = storageDisplayerFactory ?? throw new ArgumentNullException(nameof(storageDisplayerFactory));
        _visualSettings = visualSettings ?? throw new ArgumentNullException(nameof(visualSettings));
        _transfersContainerSystem = transfersContainerSystem ?? throw new ArgumentNullException(nameof(transfersContainerSystem));
    }

    /// <summary>
    /// Null until Initialize has run; until then Amount reads 0.
    /// </summary>
    public StorageContainer? Storage { get; private set; }

    CafeZoneController IWarehouseShelfZone.Zone => this;

    public StorageDisplayerSubController? StorageDisplayer => _storageDisplayer;

    public WarehouseShelfZoneModel? ShelfModel => Model as WarehouseShelfZoneModel;

    /// <summary>
    /// Null when the model has no shelf record, and each such read also logs an error in the model.
    /// </summary>
    public string? ItemId => ShelfModel?.ItemId;

    public StorageOwnership StorageOwnership => new(Model.id, StorageOwnership.ZONE);

    public SlotController? DeliveryManSlot => PickSlot(eSlotType.DELIVER);

    public SlotController? PickUpSlot => PickSlot(eSlotType.PICKUP);

    /// <summary>The base amount of the shelf's storage row (none without a row) plus its storage bonus.</summary>
    public int Capacity
    {
        get
        {
            var itemId = ItemId;
            var baseAmount = itemId == null ? 0 : _repository.GetStorageForZone(Model.id, itemId)?.Amount ?? 0;
            // A row of 50 with a bonus of 20 gives 70; with no item or no row the bonus stands
            // alone, 20.
            return baseAmount + _bonusProvider.GetStorageAmountBonus(Model.id);
        }
    }

    public int Amount => ItemId is { } itemId && Storage != null ? Storage.RawData.GetItemAmount(itemId) : 0;

    /// <summary>
    /// The order matters: the displayer is built from the container, so the container has to be
    /// created first.
    /// </summary>
    public override void Initialize()
    {
        base.Initialize();
        Storage = _transfersContainerSystem.Create(eStorageContainerType.Warehouse, this, this);
        if (ItemId is { } itemId)
        {
            Storage.RawData.AddInitialItemType(itemId);
        }

        _storageDisplayer = _storageDisplayerFactory(Storage);
        _storageDisplayer.Initialize();
        if (ItemId is { } shown)
        {
            _storageDisplayer.AddVisibleItem(shown);
        }

        // The method itself is passed, not its present result, so the condition can be asked again
        // after the tutorial or the build state changes.
        _storageDisplayer.SetVisibilityCondition(IsStorageAvailable);
        _storageDisplayer.IsVisibleWhenEmpty = true;
    }

    public override void Dispose()
    {
        if (Storage != null)
        {
            _transfersContainerSystem.Remove(Storage);
        }

        if (_storageDisplayer != null)
        {
            // The static lambda holds no reference to this zone and reports the displayer as
            // hidden while it is being disposed.
            _storageDisplayer.SetVisibilityCondition(static () => false);
            _storageDisplayer.Dispose();
            // A container event that arrives after this point stops at the null check in
            // OnContainerChanged.
            _storageDisplayer = null;
        }

        base.Dispose();
    }

    public int GetGlobalStorageCapacity() => GlobalCapacity;

    /// <summary>Always the shelf's own item's capacity: a shelf stocks one item.</summary>
    public int GetStorageCapacity(string itemType) => Capacity;

    /// <summary>
    /// Both conditions must hold: a built shelf stays unavailable until the tutorial step is
    /// completed.
    /// </summary>
    public bool IsStorageAvailable() => CafeServices.TutorialProgress.IsCompleted(TutorialIds.TUT1E_End) && IsBuilt;

    public void OnAmountAdded(StorageContainer container, string itemType, int amount)
    {
    }

    public void OnAmountRemoved(StorageContainer container, string itemType, int amount)
    {
    }

    /// <summary>
    /// Can be called while there is no displayer, before Initialize has made it or after Dispose;
    /// the event is then dropped, shelf look included.
    /// </summary>
    public void OnContainerChanged(StorageContainer container)
    {
        if (_storageDisplayer == null)
        {
            return;
        }

        _storageDisplayer.Refresh();
        RefreshShelvesVisuals();
    }

    public void OnClear(StorageContainer container) => _storageDisplayer?.Refresh();

    /// <summary>
    /// The record class has to agree with SavedType and with the type tests in SaveInternal,
    /// SavesAgain and LoadInternal, or the stock is left out.
    /// </summary>
    public override CafeZoneSaveModel GeneratePersistentModel() => new WarehouseZoneSaveModel();

    /// <summary>
    /// Adds the stock to the record made by the base; without a container storageSaveModel is left
    /// as the base gave it.
    /// </summary>
    protected override ZoneSaveModel SaveInternal()
    {
        var record = base.SaveInternal();
        if (record is WarehouseZoneSaveModel shelf && Storage != null)
        {
            shelf.storageSaveModel = savedStock.Of(Storage.ToDictionary());
        }

        return record;
    }

    protected override Type SavedType => typeof(WarehouseZoneSaveModel);

    /// <summary>
    /// True while the last record still describes the shelf. A record holding 5 of the item matches
    /// a container with 5 but not one with 4; without a container, only a record with no stock
    /// matches.
    /// </summary>
    protected override bool SavesAgain(ZoneSaveModel last) =>
        base.SavesAgain(last) && last is WarehouseZoneSaveModel shelf
        && (Storage is { } storage ? shelf.storageSaveModel is { } saved && KeptCounts.Holds(saved, storage.ToDictionary()) : shelf.storageSaveModel is null);

    /// <summary>
    /// A record of another class, or one without stock, leaves the container's contents as they
    /// are.
    /// </summary>
    protected override void LoadInternal(ZoneSaveModel record)
    {
        base.LoadInternal(record);
        if (record is WarehouseZoneSaveModel { storageSaveModel: { } stock } && Storage != null)
        {
            Storage.Load(stock);
        }
    }

    protected override void RefreshZoneLogicInternal()
    {
        base.RefreshZoneLogicInternal();
        if (!IsBuilt)
        {
            return;
        }

        _zonesImprovementsService.RefreshWarehouseShelfImprovementCapacity(Model.id);
        _storageDisplayer?.Refresh();
        // The look is worked out here as well as on container changes because it depends on
        // capacity too: 30 of 60 is a ratio of 0.5, 30 of 120 only 0.25.
        RefreshShelvesVisuals();
    }

    protected override void OnWorldIndicatorsStateChangedInternal(bool enabled)
    {
        if (enabled)
        {
            _storageDisplayer?.EnableWorldIndicators();
        }
        else
        {
            _storageDisplayer?.DisableWorldIndicators();
        }
    }

    private void RefreshShelvesVisuals()
    {
        if (ItemId is not { } itemId)
        {
            return;
        }

        var capacity = Capacity;
        // The cast comes before the division, since whole-number division would turn 30 of 60 into
        // 0. A capacity of zero or less counts as empty, and the ratio is not capped at 1 when the
        // stock exceeds capacity.
        var ratio = capacity > 0 ? (float)Amount / capacity : 0f;
        // When the service gives no suffix, or the view is of another class, the shelf keeps its
        // present look.
        if (_visualSettings.GetWarehouseShelvesTemplateSufix(itemId, ratio) is { } suffix && baseView is WarehouseShelfZoneView view)
        {
            view.UpdateShelvesVisuals(suffix);
        }
    }

    /// <summary>
    /// Prefers a free slot and falls back to one of that type whether free or not, so a result may
    /// be occupied. The pick is random: two reads of DeliveryManSlot or PickUpSlot can give
    /// different slots, so keep the result in a local.
    /// </summary>
    private SlotController? PickSlot(eSlotType type)
    {
        var kind = (int)type;
        return Slots.GetRandomSlotOfType(kind, freeOnly: true) ?? Slots.GetRandomSlotOfType(kind);
    }
}
