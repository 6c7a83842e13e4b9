/*
 * Drives one plot through its crop cycle: a paused seeding job waits for a farmer, its end leads
 * to a short growing delay, the next tick starts the growing job, and its end fills the storage
 * for harvesting. Removing the last unit leads back to the delay. The state lives in the plot
 * model, while the job callbacks, the storage callbacks and Tick move it on. Because a job's speed
 * service is chosen by the current state, the model has to change before a job is created. Loading
 * rebuilds the same situation from a save, and the view is only painted from the state.
 */
using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Garden.Primary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Slots;
using Cafe.Domains.Zones.Transfers;
using Cafe.Domains.Zones.Views;
using Cafe.Engine.Logging;
using Cafe.Game.TimedJobs;
using Cafe.Modules.TimedJobs;
using Cafe.Domains.Production.Garden.Common;
using Cafe.Modules.Save;

namespace Cafe.Domains.Production.Garden;

/// <summary>
/// A garden plot. A chosen crop is seeded once by a farmer; then the plot grows and is harvested for ever: each
/// growth puts its units into the plot's storage, and the growth after starts once farmers have emptied it.
/// </summary>
public class PlotZoneController : CafeZoneController, IStorageDataProvider, IStorageEventsListener, IGardenPlot
{
    public const int StorageCapacity = 100000;
    public const string SEEDING = "SEEDING";
    public const string WAITING_FARMER = "WAITING_FARMER";
    public const string InvalidTransitionLog = "Crop is in state {0} but should be one of {1} when transitioning to {2}";

    /// <summary>
    /// These lists name the states each step may start from. SEEDING may follow itself because a
    /// seeding paused when its farmer left is started again by the next one.
    /// </summary>
    private static readonly eCropState[] SeedingFrom = [eCropState.EMPTY, eCropState.SEEDING];
    /// <summary>
    /// From SEEDING for the first growth, from HARVESTABLE for each growth after an emptied
    /// storage.
    /// </summary>
    private static readonly eCropState[] GrowingDelayFrom = [eCropState.SEEDING, eCropState.HARVESTABLE];
    private static readonly eCropState[] GrowingFrom = [eCropState.GROWING_DELAY];
    private static readonly eCropState[] HarvestableFrom = [eCropState.GROWING];

    private readonly ITransferContainerSystem _containers;

    // The save's copy of the plot's harvest, the same while it holds the same amounts.
    private readonly KeptCounts savedItems = new();
    // Lazy: zone scenes composed without the garden's services still make the plots; they are reached once a plot grows.
    private readonly Lazy<IGardenEventsEmitter> _events;
    private readonly Lazy<IGardenAssignmentsService> _assignments;
    private readonly Lazy<IGardenTimedJobSpeedFactorServiceProvider> _speedFactors;
    private readonly Lazy<IGardenStatisticsService> _statistics;
    private readonly Lazy<IPlotDataProvider> _data;
    private readonly Lazy<IGeneratorsSystem> _generators;
    private readonly StorageDisplayerSubController.Factory _displayerFactory;
    private readonly Lazy<ICropPrefabLoaderCreatorService> _cropLoaders;
    private readonly ILog _log;
    private PlotZoneView? _plotView;
    private StorageDisplayerSubController? _displayer;
    /// <summary>
    /// Set when a growth is due and taken up by the next Tick.
    /// </summary>
    private bool _startGrowingQueued;

    public PlotZoneController(
        PlotZoneModel model,
        CafeZoneControllerServices services,
        ITransferContainerSystem containers,
        Lazy<IGardenEventsEmitter> events,
        Lazy<IGardenAssignmentsService> assignments,
        Lazy<IGardenTimedJobSpeedFactorServiceProvider> speedFactors,
        Lazy<IGardenStatisticsService> statistics,
        Lazy<IPlotDataProvider> data,
        Lazy<IGeneratorsSystem> generators,
        StorageDisplayerSubController.Factory displayerFactory,
        Lazy<ICropPrefabLoaderCreatorService> cropLoaders,
        ILog log)
        : base(model, services)
    {
        _containers = containers ?? throw new ArgumentNullException(nameof(containers));
        _events = events ?? throw new ArgumentNullException(nameof(events));
        _assignments = assignments ?? throw new ArgumentNullException(nameof(assignments));
        _speedFactors = speedFactors ?? throw new ArgumentNullException(nameof(speedFactors));
        _statistics = statistics ?? throw new ArgumentNullException(nameof(statistics));
        _data = data ?? throw new ArgumentNullException(nameof(data));
        _generators = generators ?? throw new ArgumentNullException(nameof(generators));
        _displayerFactory = displayerFactory ?? throw new ArgumentNullException(nameof(displayerFactory));
        _cropLoaders = cropLoaders ?? throw new ArgumentNullException(nameof(cropLoaders));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public StorageContainer? Storage { get; private set; }

    public PlotZoneModel? PlotModel => Model as PlotZoneModel;

    public PlotZoneView? PlotView => _plotView;

    public int ProduceAmount => _data.Value.GetProduceAmount(Model.id);

    public StorageOwnership StorageOwnership => new(Model.id, StorageOwnership.ZONE);

    /// <summary>
    /// Picked anew at each read, so two reads can give different slots; keep the result if the same
    /// slot is needed twice.
    /// </summary>
    public SlotController? PickUpSlot => PickSlot(eSlotType.PICKUP);

    /// <summary>
    /// Without a plot model this is UNKNOWN, which none of the transition lists accepts. The
    /// interface property further down reports EMPTY in that case instead.
    /// </summary>
    private eCropState State => PlotModel?.CropState ?? eCropState.UNKNOWN;

    string IGardenPlot.CropType => PlotModel?.CropType ?? string.Empty;

    eCropState IGardenPlot.CropState => PlotModel?.CropState ?? eCropState.EMPTY;

    bool IGardenPlot.HasJob => Job is { HasJob: true };

    bool IGardenPlot.IsJobPaused => Job is { IsPaused: true };

    float IGardenPlot.JobRemainingTime => Job?.RemainingTime ?? 0f;

    float IGardenPlot.JobProgress => Job?.Progress ?? 0f;

    public override void Initialize()
    {
        base.Initialize();
        // The plot is both the storage's data provider and its listener: it sets the capacity and
        // hears of each removal. The storage must exist before the displayer, which is built on
        // it.
        Storage = _containers.Create(eStorageContainerType.Output, this, this);
        _displayer = _displayerFactory(Storage);
        _displayer.Initialize();
        _displayer.SetVisibilityCondition(() => IsBuilt);
        _displayer.IsVisibleWhenEmpty = false;
    }

    /// <summary>
    /// Storage is null from here on and SaveInternal then writes an empty harvest, so the plot has
    /// to be saved before it is disposed.
    /// </summary>
    public override void Dispose()
    {
        if (Storage != null)
        {
            _containers.Remove(Storage);
            Storage = null;
        }

        _displayer?.Dispose();
        _displayer = null;
        base.Dispose();
        PlotView?.HideIsEmptyWidget();
        PlotView?.ClearProgress();
    }

    public override void Tick(float deltaTime)
    {
        base.Tick(deltaTime);
        // The growth starts here and not in the callback that queued it, so the new job is not
        // created while the finished job or the storage is still reporting. The base runs first,
        // so a delay queued during its tick is taken up in the same tick.
        if (_startGrowingQueued)
        {
            // Cleared before the start, so that a request made while starting would survive to the
            // next tick.
            _startGrowingQueued = false;
            StartGrowing();
        }
    }

    /// <summary>The player's choice; a crop the game data has no generator for is refused.</summary>
    public void SetCropToProduce(string cropType)
    {
        var model = PlotModel;
        // Choosing the crop already planted changes nothing, so a running job or a waiting harvest
        // is not lost.
        if (model == null || string.Equals(cropType, model.CropType, StringComparison.Ordinal))
        {
            return;
        }

        if (_generators.Value.GetGeneratorForItem(cropType) == null)
        {
            _log.Error(GardenLog.TAG, GardenLog.TAG + " refusing crop " + cropType + " on plot " + Model.id + ": no generator grows it");
            return;
        }

        // The order matters: the old task is cancelled while the model still holds the old state,
        // which decides what to cancel. Only then does the model take the new crop, from which the
        // seed duration and the speed service of the new job are read.
        CancelCurrentTask();
        PlotView?.ClearProgress();
        model.SetCropToProduce(cropType);
        _events.Value.OnCropTypeAssigned(Model.id, model.CropType);
        if (Job != null)
        {
            var job = Job.CreateJob(CreateInfo(_data.Value.GetSeedDuration(Model.id), CafeTimedJobTypes.Managed));
            // Started and paused at once: the job exists and can be shown, but no seeding time
            // passes until a farmer calls StartSeeding.
            job.Start();
            job.Pause();
        }

        _displayer?.Refresh();
        RefreshZoneLogic();
    }

    /// <summary>
    /// Called when seeding work begins, and again when another farmer takes over a paused seeding.
    /// It resumes the job made by SetCropToProduce or by loading and creates none itself. The two
    /// checks only log; the resume, the state change and the event follow in either case.
    /// </summary>
    public void StartSeeding()
    {
        ValidateStateTransition(State, eCropState.SEEDING, SeedingFrom);
        if (Job is not { HasJob: true, IsPaused: true })
        {
            _log.Error(GardenLog.TAG, "plot should have an active, paused job before starting seeding!");
        }

        Job?.Resume();
        PlotModel?.StartSeeding();
        _events.Value.OnSeedingStarted(Model.id);
    }

    /// <summary>
    /// Only seeding depends on a farmer being present, so in every other state the call does
    /// nothing and a growing crop goes on.
    /// </summary>
    public void PauseJob()
    {
        if (State == eCropState.SEEDING)
        {
            Job?.Pause();
        }
    }

    public void RefreshSpeedFactor()
    {
        // The default speed service is not an IPlotTimedJobSpeedFactorService, so a job running
        // with it is passed over, as is a plot without a job.
        if (Job is { HasJob: true, CurrentJob.SpeedFactorService: IPlotTimedJobSpeedFactorService speed })
        {
            speed.Refresh();
        }
    }

    public void RefreshStorageView() => _displayer?.Refresh();

    public override bool ShouldShowUpgradeIndicator()
    {
        // An empty plot that is not built yet still follows the base rule; a seeding plot never
        // shows the indicator.
        if ((IsBuilt && State == eCropState.EMPTY) || State == eCropState.SEEDING)
        {
            return false;
        }

        return base.ShouldShowUpgradeIndicator();
    }

    public override void OnJobStarted(TimedJobController job)
    {
        base.OnJobStarted(job);
        SetManagedContext(job, SEEDING);
    }

    public override void OnJobPaused(CafeTimedJobController job)
    {
        base.OnJobPaused(job);
        SetManagedContext(job, WAITING_FARMER);
    }

    public override void OnJobResumed(CafeTimedJobController job)
    {
        base.OnJobResumed(job);
        SetManagedContext(job, SEEDING);
        // The speed service was refreshed when the job was created, often before any farmer was
        // assigned. Without this refresh the farmer who resumes the job would not speed it up.
        RefreshSpeedFactor();
    }

    public override void OnJobProgress(TimedJobController job)
    {
        base.OnJobProgress(job);
        // Seeding progress is not drawn on the plot; the crop's stages belong to growing.
        if (State == eCropState.GROWING && PlotModel is { } model)
        {
            PlotView?.SetProgress(job.Progress, model.CropType);
        }
    }

    public override void OnJobFinished(TimedJobController job)
    {
        base.OnJobFinished(job);
        switch (State)
        {
            case eCropState.SEEDING:
                StartGrowingDelay();
                break;
            case eCropState.GROWING:
                // The model cannot be null here, since State would then be UNKNOWN.
                var crop = PlotModel!.CropType;
                PlotView?.SetProgress(1f, crop);
                _events.Value.OnGrowFinished(Model.id, crop);
                // OnGrowFinished is sent while the plot is still GROWING, and OnHarvestableStarted
                // once the units are stored and the state has changed; listeners that read the
                // plot depend on this order.
                StartHarvestable();
                _events.Value.OnHarvestableStarted(Model.id);
                break;
        }
    }

    public int GetGlobalStorageCapacity() => StorageCapacity;

    /// <summary>
    /// The limit is the same for any item, so the item type is not looked at.
    /// </summary>
    public int GetStorageCapacity(string itemType) => StorageCapacity;

    /// <summary>
    /// The storage is offered only during harvest. A growing plot keeps it closed, even while
    /// StartHarvestable is adding the units.
    /// </summary>
    public bool IsStorageAvailable() => State == eCropState.HARVESTABLE;

    public void OnAmountAdded(StorageContainer container, string itemType, int amount)
    {
    }

    public void OnAmountRemoved(StorageContainer container, string itemType, int amount)
    {
        _statistics.Value.AddCropHarvested(itemType, amount);
        // A partial harvest leaves the state alone: with 10 units, taking 4 keeps the plot
        // HARVESTABLE, and taking the last 6 starts the next delay. The state test keeps removals
        // in other states from queuing a growth.
        if (State == eCropState.HARVESTABLE && container.RawData.GetItemAmount(itemType) == 0)
        {
            StartGrowingDelay();
        }
    }

    public void OnContainerChanged(StorageContainer container) => _displayer?.Refresh();

    public void OnClear(StorageContainer container)
    {
    }

    /// <summary>
    /// SaveInternal and LoadInternal handle the crop only in a record of this type.
    /// </summary>
    public override CafeZoneSaveModel GeneratePersistentModel() => new PlotZoneSaveModel();

    protected override ZoneSaveModel SaveInternal()
    {
        var record = base.SaveInternal();
        if (record is PlotZoneSaveModel plot && PlotModel is { } model)
        {
            plot.cropState = model.CropState;
            plot.cropType = model.CropType;
            plot.items = Storage == null ? [] : savedItems.Of(Storage.ToDictionary());
        }

        return record;
    }

    /// <summary>
    /// A save is outside input: a crop no generator grows, or a state the plot does not know, leaves the plot
    /// empty instead of running a job with no times. A plot saved between two growths starts its next growth.
    /// </summary>
    protected override void LoadInternal(ZoneSaveModel record)
    {
        base.LoadInternal(record);
        if (record is not PlotZoneSaveModel plot || PlotModel is not { } model)
        {
            return;
        }

        // Checked before the model is touched, so a refused save leaves the crop state as it was.
        if (!IsLoadable(plot))
        {
            _log.Error(GardenLog.TAG, GardenLog.TAG + " ignoring saved crop " + plot.cropType + " in state " + (int)plot.cropState + " of plot " + Model.id);
            return;
        }

        model.LoadSaveModel(plot);
        if (plot.items != null && Storage != null)
        {
            var items = new List<KeyValuePair<string, int>>();
            foreach (var pair in plot.items)
            {
                // Only the plot's own crop is restored, and a negative amount becomes 0. For a
                // wheat plot, a save of wheat 5 and corn 3 loads just the wheat.
                if (string.Equals(pair.Key, model.CropType, StringComparison.Ordinal))
                {
                    items.Add(new KeyValuePair<string, int>(pair.Key, Math.Max(0, pair.Value)));
                }
            }

            Storage.Load(items);
            _displayer?.Refresh();
        }

        // A saved job continues with its saved duration, not the generator's present one. The
        // model was loaded first, so CreateInfo picks the speed service for the saved state, and a
        // job saved without a type gets the one usual for that state.
        if (plot.timedJob is { } saved && Job != null && model.CropState is eCropState.SEEDING or eCropState.GROWING)
        {
            Job.Load(saved, CreateInfo(saved.duration, string.IsNullOrEmpty(saved.type) ? DefaultJobType(model.CropState) : saved.type));
        }
        else if (model.CropState == eCropState.GROWING_DELAY
            || (model.CropState == eCropState.HARVESTABLE && Storage?.RawData.GetItemAmount(model.CropType) == 0))
        {
            // Between two growths the plot waits for its next tick; nothing else would ever start it.
            model.StartGrowingDelay();
            _startGrowingQueued = true;
        }
        else if (model.CropState == eCropState.SEEDING && Job != null)
        {
            // A seeding plot saved before its job was made gets its paused job back, to wait for a farmer.
            var job = Job.CreateJob(CreateInfo(_data.Value.GetSeedDuration(Model.id), CafeTimedJobTypes.Managed));
            job.Start();
        }
        else if (model.CropState == eCropState.GROWING)
        {
            // A growing plot whose job cannot be restored goes back one step, and the next tick
            // starts that growth from the beginning.
            model.StartGrowingDelay();
            _startGrowingQueued = true;
        }

        // Stops a seeding job restored by either branch above, so it waits for a farmer again; a
        // restored growing job is not affected.
        PauseJob();
    }

    protected override void BindViewInternal(IZoneView view)
    {
        base.BindViewInternal(view);
        // The crop loader service is asked for only when there is a view to draw in, so a plot
        // without one never resolves it.
        _plotView = CafeView is { } cafeView ? new PlotZoneView(cafeView.SceneObject, _cropLoaders.Value) : null;
    }

    protected override void UnbindViewInternal()
    {
        // Progress is cleared while the plot view is still held, since the next line drops the
        // reference.
        _plotView?.ClearProgress();
        _plotView = null;
        base.UnbindViewInternal();
    }

    protected override void RefreshZoneLogicInternal()
    {
        base.RefreshZoneLogicInternal();
        RefreshPlotView();
    }

    protected override void OnWorldIndicatorsStateChangedInternal(bool enabled)
    {
        base.OnWorldIndicatorsStateChangedInternal(enabled);
        if (enabled)
        {
            _displayer?.EnableWorldIndicators();
        }
        else
        {
            _displayer?.DisableWorldIndicators();
        }

        RefreshPlotView();
    }

    private void RefreshPlotView()
    {
        if (!IsBuilt || PlotView is not { } view)
        {
            return;
        }

        if (State == eCropState.EMPTY && WorldIndicatorsEnabled)
        {
            view.ShowIsEmptyWidget();
        }
        else
        {
            view.HideIsEmptyWidget();
        }

        // The growing job has ended by now and sends no more progress, so the ripe crop has to be
        // painted here, for example after a load or when the view is bound later.
        if (State == eCropState.HARVESTABLE && WorldIndicatorsEnabled && PlotModel is { } model)
        {
            view.SetProgress(1f, model.CropType);
        }
    }

    /// <summary>
    /// An empty plot must have no crop, and any other state must have one that a generator grows.
    /// The enum test catches numbers that name no state at all.
    /// </summary>
    private bool IsLoadable(PlotZoneSaveModel plot)
    {
        if (!Enum.IsDefined(plot.cropState) || plot.cropState == eCropState.UNKNOWN)
        {
            return false;
        }

        return plot.cropState == eCropState.EMPTY
            ? string.IsNullOrEmpty(plot.cropType)
            : _generators.Value.GetGeneratorForItem(plot.cropType ?? string.Empty) != null;
    }

    /// <summary>
    /// Undoes what the current state has going: a job while seeding or growing, the stored units
    /// while harvestable. An empty or delayed plot has neither, and the delay already freed its
    /// farmers, so those states return before the farmers are freed.
    /// </summary>
    private void CancelCurrentTask()
    {
        switch (State)
        {
            case eCropState.SEEDING:
            case eCropState.GROWING:
                Job?.CancelJob();
                break;
            case eCropState.HARVESTABLE:
                Storage?.Clear();
                break;
            default:
                return;
        }

        _assignments.Value.FreeFarmers(Model.id);
    }

    /// <summary>
    /// Farmers are freed because neither the delay nor the growth needs one on the plot. The growth
    /// itself is left to the next Tick.
    /// </summary>
    private void StartGrowingDelay()
    {
        ValidateStateTransition(State, eCropState.GROWING_DELAY, GrowingDelayFrom);
        PlotModel?.StartGrowingDelay();
        _assignments.Value.FreeFarmers(Model.id);
        _startGrowingQueued = true;
    }

    private void StartGrowing()
    {
        ValidateStateTransition(State, eCropState.GROWING, GrowingFrom);
        // The state changes before the job is created; otherwise CreateInfo would find
        // GROWING_DELAY, log an error and give the default speed.
        PlotModel?.StartGrowing();
        if (Job != null)
        {
            Job.CreateJob(CreateInfo(_data.Value.GetProduceDuration(Model.id), CafeTimedJobTypes.Default)).Start();
        }
    }

    private void StartHarvestable()
    {
        ValidateStateTransition(State, eCropState.HARVESTABLE, HarvestableFrom);
        // Worked out at the end of the growth, so bonuses gained while the crop grew count in this
        // harvest.
        var amount = ProduceAmount;
        if (PlotModel is { } model && Storage != null && amount > 0)
        {
            // The units go in before the state becomes HARVESTABLE, so anyone who sees the storage
            // open finds it filled.
            Storage.RawData.AddAmount(model.CropType, amount);
        }

        PlotModel?.StartHarvestable();
        _displayer?.Refresh();
    }

    /// <summary>
    /// Reports an unexpected order of steps but does not stop it: callers get no result and carry
    /// on with the transition.
    /// </summary>
    private void ValidateStateTransition(eCropState current, eCropState next, eCropState[] valid)
    {
        if (Array.IndexOf(valid, current) >= 0)
        {
            return;
        }

        _log.Error(GardenLog.TAG, string.Format(
            System.Globalization.CultureInfo.InvariantCulture, InvalidTransitionLog, current, string.Join(", ", valid), next));
    }

    /// <summary>
    /// Reads the crop state through the speed factor provider, so it may be called only once the
    /// model is in the state the job belongs to. Without a view the binding point is null.
    /// </summary>
    private JobCreateInfo CreateInfo(float duration, string type) => new()
    {
        Listener = this,
        Type = type,
        BindingPoint = CafeView?.TimedJobPoint,
        Duration = duration,
        SpeedFactor = _speedFactors.Value.CreateSpeedFactorService(this),
    };

    private static string DefaultJobType(eCropState state) => state == eCropState.SEEDING ? CafeTimedJobTypes.Managed : CafeTimedJobTypes.Default;

    private void SetManagedContext(TimedJobController job, string context)
    {
        // Only a managed job shown by a managed view has a place for this text. The state test
        // keeps the growing job, which passes through the same callbacks, from being labelled as
        // seeding.
        if (State == eCropState.SEEDING && job is CafeTimedJobController { Type: CafeTimedJobTypes.Managed } cafeJob
            && cafeJob.View is CafeManagedTimedJobView view)
        {
            view.SetData(context, cafeJob);
        }
    }

    private SlotController? PickSlot(eSlotType type)
    {
        var kind = (int)type;
        // A free slot is preferred, but an occupied one is returned before giving up, so a result
        // does not mean the slot is free.
        return Slots.GetRandomSlotOfType(kind, freeOnly: true) ?? Slots.GetRandomSlotOfType(kind);
    }
}
