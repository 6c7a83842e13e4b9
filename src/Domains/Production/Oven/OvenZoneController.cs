/*
 * Runs the oven's bakes as timed jobs. Initialize creates the input container, and Tick or
 * OnRecipeSet calls TryStartProducing, which starts a job once a recipe in PRODUCING, enough
 * ingredients and the cook are all there. Tick then pauses and resumes that job as the model's
 * HasOperator changes, and OnJobFinished empties the input and reports to the oven system. These
 * steps share the job, the input and the model's worker fields. Saving adds the input's amounts to
 * the record, and loading brings them back along with a paused bake.
 */
using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Slots;
using Cafe.Domains.Zones.Transfers;
using Cafe.Domains.Zones.Views;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.Scripting;
using Cafe.Modules.TimedJobs;
using Cafe.Modules.Save;

namespace Cafe.Domains.Production.Oven;

/// <summary>
/// Bakes the oven's active recipe from the ingredients its cook delivers. The bake only runs while the cook
/// stands at the oven; the ingredients stay in the input until the bake ends, and are then all dropped.
/// </summary>
public class OvenZoneController : EmployeeZoneController, IOvenZone, IStorageDataProvider, IStorageEventsListener
{
    public const int StorageCapacity = 100000;
    public const int MissingIngredientAmount = 100000;
    public const float InstantJobDuration = 0.1f;
    public const string JobType = "none";

    /// <summary>
    /// Spares the oven a full recipe and ingredient check on each tick while it waits.
    /// </summary>
    private const float RetryInterval = 0.5f;

    // Lazy: zone scenes composed without the oven's services (save, notices) still make the oven's zone; they are
    // reached once it bakes.
    private readonly Lazy<IOvenSystem> _oven;
    private readonly Lazy<IOvenBonusesService> _bonuses;
    private readonly Lazy<IOvenTimedJobSpeedFactorServiceProvider> _speedFactors;
    private readonly Lazy<IOvenEventsEmitter> _events;
    private readonly Lazy<IOvenProgressViewModelService> _progressViewModels;
    private readonly ITransferContainerSystem _containers;

    // The save's copy of the delivered ingredients, the same while it holds the same amounts.
    private readonly KeptCounts savedIngredients = new();
    private readonly ILog _log;
    /// <summary>
    /// Counts down only while there is no job. It starts at 0, so the first idle tick tries at
    /// once; after a try, ticks of 0.25 lead to the next one on the second tick.
    /// </summary>
    private float _timeUntilNextTry;

    private KitchenConversorProgressView? _widget;
    private KitchenConversorProgressView? _widgetWithData;

    public OvenZoneController(
        OvenZoneModel model,
        CafeZoneControllerServices services,
        Lazy<IOvenSystem> oven,
        Lazy<IOvenBonusesService> bonuses,
        Lazy<IOvenTimedJobSpeedFactorServiceProvider> speedFactors,
        Lazy<IOvenEventsEmitter> events,
        Lazy<IOvenProgressViewModelService> progressViewModels,
        ITransferContainerSystem containers,
        ILog log)
        : base(model, services)
    {
        _oven = oven ?? throw new ArgumentNullException(nameof(oven));
        _bonuses = bonuses ?? throw new ArgumentNullException(nameof(bonuses));
        _speedFactors = speedFactors ?? throw new ArgumentNullException(nameof(speedFactors));
        _events = events ?? throw new ArgumentNullException(nameof(events));
        _progressViewModels = progressViewModels ?? throw new ArgumentNullException(nameof(progressViewModels));
        _containers = containers ?? throw new ArgumentNullException(nameof(containers));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public OvenZoneModel? OvenZoneModel => Model as OvenZoneModel;

    public OvenZoneView? OvenView => baseView as OvenZoneView;

    /// <summary>
    /// The production widget over the oven: its own view's, or the one the city's layout places on a plain zone
    /// view; none while no view is bound.
    /// </summary>
    public KitchenConversorProgressView? ProgressWidget => baseView == null ? null : OvenView?.ProgressView ?? _widget;

    /// <summary>
    /// The widget with its figures, given them on first use once the oven is built: an oven never built never
    /// needs the oven domain's figures, and its view is bound while the city's zones are still being made.
    /// </summary>
    private KitchenConversorProgressView? ReadyWidget()
    {
        if (ProgressWidget is not { } widget || !IsBuilt)
        {
            return null;
        }

        // TickView comes here on every tick for a plain zone view, so the figures are set only
        // when the widget is not the one that last got them.
        if (!ReferenceEquals(_widgetWithData, widget))
        {
            widget.SetData(_progressViewModels.Value.GetConversorProgressViewModel());
            _widgetWithData = widget;
        }

        return widget;
    }

    public StorageContainer? InputStorage { get; private set; }

    /// <summary>
    /// True from Initialize until the first try; after that it holds the result of the last try, or
    /// true once a saved bake is loaded.
    /// </summary>
    public bool IsProducing { get; private set; }

    public StorageOwnership StorageOwnership => new(Model.id, StorageOwnership.ZONE);

    /// <summary>
    /// Picked anew on each read, so two reads may give different slots; keep the result when the
    /// same slot is needed twice.
    /// </summary>
    public SlotController? DeliveryManSlot => PickSlot(eSlotType.DELIVER);

    /// <summary>
    /// Read through the oven system each time and not kept, so a recipe change is seen at once. The
    /// first read also creates the lazy system.
    /// </summary>
    private IOvenRecipeModel? ActiveRecipe => _oven.Value.ActiveRecipe;

    public bool HasProducingRecipe() => ActiveRecipe is { State: eOvenRecipeState.PRODUCING };

    public override void Initialize()
    {
        base.Initialize();
        InputStorage = _containers.Create(eStorageContainerType.Input, this, this);
        IsProducing = true;
    }

    /// <summary>
    /// Setting the input to null makes a second call skip the removal, and makes later stock reads
    /// answer 0.
    /// </summary>
    public override void Dispose()
    {
        if (InputStorage != null)
        {
            _containers.Remove(InputStorage);
            InputStorage = null;
        }

        base.Dispose();
    }

    public override void Tick(float deltaTime)
    {
        base.Tick(deltaTime);
        if (!IsBuilt)
        {
            return;
        }

        var hasOperator = OvenZoneModel?.HasOperator ?? false;
        if (Job is { HasJob: true } job)
        {
            if (job.IsPaused && hasOperator)
            {
                job.Resume();
                TickView(deltaTime);
                return;
            }

            if (!job.IsPaused && !hasOperator)
            {
                job.Pause();
            }
        }
        else
        {
            // No time is taken off during a bake, so the wait set when it started is still whole
            // when it ends, and the next try comes 0.5 later.
            _timeUntilNextTry -= deltaTime;
            if (_timeUntilNextTry <= 0f)
            {
                TryStartProducing();
            }
        }

        TickView(deltaTime);
    }

    /// <summary>
    /// An oven view ticks its own widget, so the widget is ticked directly only for other views;
    /// doing both would advance it twice per tick.
    /// </summary>
    private void TickView(float deltaTime)
    {
        if (OvenView is { } view)
        {
            view.Tick(deltaTime);
        }
        else
        {
            ReadyWidget()?.Tick(deltaTime);
        }
    }

    public int GetLessIngredientsBonus() => _bonuses.Value.GetLessIngredientsBonus();

    bool IOvenZone.HasOperator => OvenZoneModel is { HasOperator: true };

    bool IOvenZone.IsBaking => Job is { HasJob: true };

    float IOvenZone.BakeProgress => Job is { HasJob: true } job ? job.Progress : 0f;

    float IOvenZone.BakeRemainingTime => Job is { HasJob: true } job ? job.RemainingTime : 0f;

    int IOvenZone.GetStoredAmount(string itemId) => InputStorage?.RawData.GetItemAmount(itemId) ?? 0;

    /// <summary>
    /// Only HasJob is checked, so a bake paused for want of a cook can be ended too.
    /// </summary>
    bool IOvenZone.TryFinishBake()
    {
        if (Job is not { HasJob: true } job)
        {
            return false;
        }

        job.FinishJob();
        return true;
    }

    public int GetIngredientAmountRequired(string categoryId)
    {
        if (ActiveRecipe is { } recipe)
        {
            var ingredients = recipe.Ingredients;
            for (var i = 0; i < ingredients.Count; i++)
            {
                if (ingredients[i].Category?.Id == categoryId)
                {
                    // The bonus is added, so a negative one lowers the need, but never below one:
                    // 3 with a bonus of -1 asks for 2, and 1 with -1 still asks for 1.
                    return Math.Max(1, ingredients[i].Amount + GetLessIngredientsBonus());
                }
            }
        }

        _log.Error(OvenLog.TAG, OvenLog.TAG + " could not find ingredient with categoryId = " + categoryId);
        // An unknown category, or no active recipe, answers with a huge need instead of 0, which
        // would read as already satisfied.
        return MissingIngredientAmount;
    }

    /// <summary>
    /// Stock is counted by category id, not by product. An ingredient without a category can never
    /// be met and blocks the bake, while a recipe with an empty ingredient list passes.
    /// </summary>
    public bool HasEnoughIngredients()
    {
        if (!HasProducingRecipe() || ActiveRecipe is not { } recipe || InputStorage == null)
        {
            return false;
        }

        var ingredients = recipe.Ingredients;
        for (var i = 0; i < ingredients.Count; i++)
        {
            var category = ingredients[i].Category?.Id;
            if (category == null || InputStorage.RawData.GetItemAmount(category) < GetIngredientAmountRequired(category))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Does not look for a running job itself: Tick calls it only when there is none, and
    /// OnRecipeSet cancels one first. Any other caller must keep to that. A failed try changes only
    /// the flag and the wait.
    /// </summary>
    public bool TryStartProducing()
    {
        var started = false;
        if (HasProducingRecipe() && HasEnoughIngredients() && OvenZoneModel is { HasOperator: true } && Job != null && ActiveRecipe is { } recipe)
        {
            // An instant bake is still a short job, so it ends through OnJobFinished like the
            // others. The unscaled duration is used because the cook's speed and the duration
            // bonus reach the job through the speed factor in CreateInfo.
            var duration = _bonuses.Value.IsInstantJob() ? InstantJobDuration : recipe.ProduceDurationUnscaled;
            var job = Job.CreateJob(CreateInfo(duration, JobType));
            job.Start();
            started = true;
        }

        IsProducing = started;
        _timeUntilNextTry = RetryInterval;
        return started;
    }

    public void OnRecipeSet()
    {
        if (Job is { HasJob: true } job)
        {
            _log.Error(OvenLog.TAG, OvenLog.TAG + " oven should not be producing when assigning a new product");
            job.CancelJob();
        }

        // The result is not needed: if the ingredients or the cook are missing, Tick tries again
        // after the retry interval.
        TryStartProducing();
        ReadyWidget()?.Show();
    }

    public override void OnJobFinished(TimedJobController job)
    {
        base.OnJobFinished(job);
        // The input is emptied before the oven system is told, so whatever it does in answer finds
        // no ingredients of the finished bake.
        InputStorage?.Clear();
        _oven.Value.FinishCurrentRecipe();
    }

    public override void OnEmployeeAssignedToZone(int employeeId)
    {
        base.OnEmployeeAssignedToZone(employeeId);
        if (OvenZoneModel is { } model)
        {
            // The speed factor finds the cook by this id. Being assigned does not make the cook an
            // operator, so a bake still waits for HasOperator.
            model.WorkerId = employeeId;
        }
    }

    public override void OnEmployeeFreeFromZone(int employeeId)
    {
        base.OnEmployeeFreeFromZone(employeeId);
        if (OvenZoneModel is { } model)
        {
            model.WorkerId = OvenZoneModel.NoWorker;
            // Cleared together with the worker, so that the next tick pauses a running bake
            // instead of letting it go on without a cook.
            model.HasOperator = false;
        }
    }

    public int GetGlobalStorageCapacity() => StorageCapacity;

    public int GetStorageCapacity(string itemType) => StorageCapacity;

    public bool IsStorageAvailable() => CafeServices.TutorialProgress.IsCompleted(TutorialIds.TUT1E_End) && IsBuilt;

    public void OnAmountAdded(StorageContainer container, string itemType, int amount)
    {
    }

    public void OnAmountRemoved(StorageContainer container, string itemType, int amount)
    {
    }

    public void OnContainerChanged(StorageContainer container)
    {
        if (ReferenceEquals(container, InputStorage))
        {
            _events.Value.OnOvenInputStorageUpdated();
        }
    }

    public void OnClear(StorageContainer container)
    {
    }

    /// <summary>
    /// The save and load steps below handle the ingredients and the bake only for a record of this
    /// type.
    /// </summary>
    public override CafeZoneSaveModel GeneratePersistentModel() => new OvenZoneSaveModel();

    protected override ZoneSaveModel SaveInternal()
    {
        var record = base.SaveInternal();
        if (record is OvenZoneSaveModel oven && InputStorage != null)
        {
            oven.ingredients = savedIngredients.Of(InputStorage.ToDictionary());
        }

        return record;
    }

    /// <summary>
    /// Initialize must have run before this, since without an input container the saved ingredients
    /// are skipped.
    /// </summary>
    protected override void LoadInternal(ZoneSaveModel record)
    {
        base.LoadInternal(record);
        if (record is OvenZoneSaveModel oven)
        {
            if (InputStorage != null && oven.ingredients != null)
            {
                var items = new List<KeyValuePair<string, int>>(oven.ingredients.Count);
                foreach (var pair in oven.ingredients)
                {
                    // Saved amounts are outside input: a negative one would make stock out of nothing later.
                    items.Add(new KeyValuePair<string, int>(pair.Key, Math.Max(0, pair.Value)));
                }

                InputStorage.Load(items);
            }

            if (oven.timedJob is { } saved && Job != null)
            {
                // The saved duration is kept, so the recipe is not asked for it again. The
                // listener, binding point and speed factor are not taken from the record but made
                // anew by CreateInfo.
                Job.Load(saved, CreateInfo(saved.duration, string.IsNullOrEmpty(saved.type) ? JobType : saved.type));
                IsProducing = true;
            }
        }

        // A restored bake waits for its cook to be back at the oven.
        Job?.Pause();
    }

    protected override void BindViewInternal(IZoneView view)
    {
        base.BindViewInternal(view);
        _widget = ProductionWidgets.Find((view as Engine.Scene.Component)?.SceneObject);
        // Forgetting the last widget makes the new view's widget get its figures. If the oven is
        // not built yet, the call below does nothing and a later ReadyWidget call sets them.
        _widgetWithData = null;
        ReadyWidget();
    }

    protected override void RefreshZoneLogicInternal()
    {
        base.RefreshZoneLogicInternal();
        if (ReadyWidget() is not { } widget)
        {
            return;
        }

        if (ActiveRecipe != null && CafeServices.TutorialProgress.IsCompleted(TutorialIds.TUT1E_End))
        {
            widget.Show();
        }
        else
        {
            widget.Hide();
        }
    }

    protected override void OnWorldIndicatorsStateChangedInternal(bool enabled)
    {
        base.OnWorldIndicatorsStateChangedInternal(enabled);
        if (enabled && HasProducingRecipe())
        {
            ReadyWidget()?.Show();
        }
        else
        {
            // Hiding goes past ReadyWidget because it needs no figures and must also work on an
            // oven that is not built.
            ProgressWidget?.Hide();
        }
    }

    /// <summary>
    /// Shared by new and restored bakes, so both report to this zone and get a fresh speed factor.
    /// The binding point is null while no view is bound.
    /// </summary>
    private JobCreateInfo CreateInfo(float duration, string type) => new()
    {
        Listener = this,
        Type = type,
        BindingPoint = CafeView?.Transform,
        Duration = duration,
        SpeedFactor = _speedFactors.Value.CreateSpeedFactor(Model.id),
    };

    /// <summary>
    /// Free slots come first; the second request drops that demand, so a caller may get a slot that
    /// is already taken.
    /// </summary>
    private SlotController? PickSlot(eSlotType type)
    {
        var kind = (int)type;
        return Slots.GetRandomSlotOfType(kind, freeOnly: true) ?? Slots.GetRandomSlotOfType(kind);
    }
}
