/*
 * Runs one converter zone: its input and output storage, the timed job of the current batch, the
 * chosen product and the widget that shows them. InjectDependencies must come before Initialize,
 * which creates the storages. Tick then pauses or resumes the job as the operator comes and goes,
 * or retries TryStartProducing while there is no job; OnJobFinished adds the product and takes the
 * ingredients. The controller is also the data provider and listener of both storages, so they ask
 * it for capacities and report changes back to it. SetItemToProduce changes the recipe, and
 * loading goes through it too.
 */
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Kitchen.Primary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Slots;
using Cafe.Domains.Zones.Transfers;
using Cafe.Domains.Zones.Transfers.Secondary;
using Cafe.Domains.Zones.Views;
using Cafe.Engine.Animation;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.Scripting;
using Cafe.Game.TimedJobs;
using Cafe.Modules.TimedJobs;
using Cafe.Modules.Save;

namespace Cafe.Domains.Production.Kitchen;

/// <summary>
/// A kitchen machine that turns ingredients from its input into batches of one product of its category. A
/// batch only advances while a cook operates the machine; ingredients are taken when the batch ends.
/// </summary>
internal class KitchenConverterZoneController : EmployeeZoneController, IKitchenConverterZone, IStorageDataProvider, IStorageEventsListener, IPickUpSlotsZone
{
    public const int GlobalCapacity = 100000;
    public const int MissingIngredientAmount = 100000;
    public const int FallbackOutputCapacity = 10;
    /// <summary>
    /// Short but not zero: an instant batch is still a job and goes through the same start and
    /// finish callbacks as a normal one.
    /// </summary>
    public const float InstantJobDuration = 0.1f;
    public const string JobType = "none";
    public const string WorkState = "work";
    public const string IdleState = "idle";

    /// <summary>
    /// The wait between two attempts to start a batch, so storages and recipe are not checked on
    /// every tick.
    /// </summary>
    private readonly float _totalTimeUntilNextTry = 0.5f;
    private readonly IProductsService _products;

    // The save's copy of the ingredients held, the same while it holds the same amounts.
    private readonly KeptCounts savedInputs = new();
    private readonly ICafeZoneStaticModelRepository _repository;
    private readonly IKitchenBonusesService _bonuses;
    private readonly IKitchenTimedJobSpeedFactorServiceProvider _speedFactors;
    private readonly StorageDisplayerSubController.Factory _displayerFactory;
    private readonly ILog _log;
    /// <summary>
    /// This field and the next three stay null until InjectDependencies. Initialize insists on the
    /// container system only; the others are skipped where they are used while null.
    /// </summary>
    private IConverterProgressViewModelService? _progressViewModels;
    private IConvertersAvailabilityService? _availability;
    private IKitchenConvertersEventsEmitter? _events;
    private ITransferContainerSystem? _containers;
    private StorageDisplayerSubController? _inputDisplayer;
    /// <summary>
    /// Counts down only while no job exists. It begins at 0, so the first tick of a built converter
    /// tries to start at once.
    /// </summary>
    private float _timeUntilNextTry;

    /// <summary>
    /// The widget found on the bound view's scene object, used when the view is not a
    /// KitchenConverterZoneView or has no widget of its own.
    /// </summary>
    private KitchenConversorProgressView? _widget;

    public KitchenConverterZoneController(
        KitchenConversorZoneModel model,
        CafeZoneControllerServices services,
        IProductsService products,
        ICafeZoneStaticModelRepository repository,
        IKitchenBonusesService bonuses,
        IKitchenTimedJobSpeedFactorServiceProvider speedFactors,
        StorageDisplayerSubController.Factory displayerFactory,
        ILog log)
        : base(model, services)
    {
        _products = products ?? throw new ArgumentNullException(nameof(products));
        _repository = repository ?? throw new ArgumentNullException(nameof(repository));
        _bonuses = bonuses ?? throw new ArgumentNullException(nameof(bonuses));
        _speedFactors = speedFactors ?? throw new ArgumentNullException(nameof(speedFactors));
        _displayerFactory = displayerFactory ?? throw new ArgumentNullException(nameof(displayerFactory));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>
    /// The cast holds because the constructor accepts no other model type.
    /// </summary>
    public KitchenConversorZoneModel ConverterZoneModel => (KitchenConversorZoneModel)Model;

    public KitchenConverterZoneView? KitchenConverterView => baseView as KitchenConverterZoneView;

    /// <summary>
    /// The production widget over the converter: its own view's, or the one the city's layout places on a plain
    /// zone view; none while no view is bound.
    /// </summary>
    public KitchenConversorProgressView? ProgressWidget => baseView == null ? null : KitchenConverterView?.ProgressView ?? _widget;

    /// <summary>
    /// Null until Initialize, like OutputStorage, which is why the methods below check both before
    /// use.
    /// </summary>
    public StorageContainer? InputStorage { get; private set; }

    public StorageContainer? OutputStorage { get; private set; }

    public StorageDisplayerSubController? InputDisplayer => _inputDisplayer;

    /// <summary>
    /// True from Initialize and from each started or loaded batch; a failed TryStartProducing turns
    /// it false. Pausing a job does not change it.
    /// </summary>
    public bool IsProducing { get; private set; }

    public bool HasItem => ConverterZoneModel.HasItem;

    public StorageOwnership StorageOwnership => new(Model.id, StorageOwnership.ZONE);

    public SlotController? DeliveryManSlot => PickSlot(eSlotType.DELIVER);

    public SlotController? PickUpSlot => PickSlot(eSlotType.PICKUP);

    public SlotController? WaiterPickUpSlot => PickSlot(eSlotType.WAITER_PICKUP);

    /// <summary>
    /// Measures the room left for the converter's own category. Without an output storage it
    /// answers true, which keeps TryStartProducing from starting a batch that has nowhere to go.
    /// </summary>
    public bool IsFull => OutputStorage == null || OutputStorage.RawData.GetEmptySpace(ConverterZoneModel.ItemCategory) <= 0;

    /// <summary>
    /// Looked up from the model's ItemId on each read, so it follows that id at once: before the
    /// assignment in SetItemToProduce it is the old recipe, after it the new one.
    /// </summary>
    private RecipeStaticModel? CurrentRecipe => HasItem ? _products.GetRecipeForItem(ConverterZoneModel.ItemId!) : null;

    /// <summary>
    /// Must run before Initialize, and before a view is bound if the widget is to receive its data.
    /// </summary>
    public void InjectDependencies(
        IConverterProgressViewModelService progressViewModels,
        IConvertersAvailabilityService availability,
        IKitchenConvertersEventsEmitter events,
        ITransferContainerSystem containers)
    {
        _progressViewModels = progressViewModels ?? throw new ArgumentNullException(nameof(progressViewModels));
        _availability = availability ?? throw new ArgumentNullException(nameof(availability));
        _events = events ?? throw new ArgumentNullException(nameof(events));
        _containers = containers ?? throw new ArgumentNullException(nameof(containers));
    }

    /// <summary>
    /// The base is initialised first, then both storages are created with this controller as data
    /// provider and listener. The displayer comes last because its factory needs the input storage.
    /// </summary>
    public override void Initialize()
    {
        base.Initialize();
        var containers = _containers ?? throw new InvalidOperationException("converter " + Model.id + " was initialised before its dependencies were injected");
        OutputStorage = containers.Create(eStorageContainerType.Output, this, this);
        InputStorage = containers.Create(eStorageContainerType.Input, this, this);
        _inputDisplayer = _displayerFactory(InputStorage);
        _inputDisplayer.Initialize();
        _inputDisplayer.SetVisibilityCondition(IsStorageAvailable);
        // Keeps the registered ingredients on display at zero, so an empty machine still shows
        // what it needs.
        _inputDisplayer.IsVisibleWhenEmpty = true;
        // Starts as true so that no stopped warning appears before the first attempt has been
        // made.
        IsProducing = true;
    }

    /// <summary>
    /// Takes both storages out of the container system, then drops the displayer; with that field
    /// null, a later storage callback finds nothing to refresh.
    /// </summary>
    public override void Dispose()
    {
        if (_containers != null)
        {
            if (InputStorage != null)
            {
                _containers.Remove(InputStorage);
            }

            if (OutputStorage != null)
            {
                _containers.Remove(OutputStorage);
            }
        }

        _inputDisplayer?.Dispose();
        _inputDisplayer = null;
        base.Dispose();
    }

    public override void Tick(float deltaTime)
    {
        base.Tick(deltaTime);
        if (!IsBuilt)
        {
            return;
        }

        // A job lives on while the cook is away: it is paused and later resumed, never replaced,
        // since new batches are tried only in the branch without a job. The IsPaused tests make
        // each switch happen once and not on every tick.
        if (Job is { HasJob: true, CurrentJob: { } job })
        {
            if (job.IsPaused && ConverterZoneModel.HasOperator)
            {
                job.Resume();
            }
            else if (!job.IsPaused && !ConverterZoneModel.HasOperator)
            {
                job.Pause();
            }
        }
        else
        {
            // The wait was set to 0.5 when the last batch started and did not run during it, so it
            // is served after the batch ends. With ticks of 0.25 the next attempt comes on the
            // second tick.
            _timeUntilNextTry -= deltaTime;
            if (_timeUntilNextTry <= 0f)
            {
                TryStartProducing();
            }
        }

        // A converter view ticks its own widget, so the controller ticks the widget only for other
        // views; doing both would advance it twice.
        if (KitchenConverterView is { } view)
        {
            view.Tick(deltaTime);
        }
        else
        {
            ProgressWidget?.Tick(deltaTime);
        }
    }

    /// <summary>
    /// Starts a batch if there is a recipe, enough ingredients, an operator, room in the output and
    /// a job slot to run it. Ingredients are only checked here, not reserved; OnJobFinished takes
    /// them. Either outcome resets the wait before the next attempt.
    /// </summary>
    public bool TryStartProducing()
    {
        var recipe = CurrentRecipe;
        if (recipe == null || !HasEnoughIngredients() || !ConverterZoneModel.HasOperator || IsFull || Job == null)
        {
            IsProducing = false;
            _timeUntilNextTry = _totalTimeUntilNextTry;
            return false;
        }

        // The instant chance is asked once for each batch started, after the checks, so failed
        // attempts do not use it up.
        var duration = _bonuses.IsInstantJobChance(Model.id) ? InstantJobDuration : recipe.ProductionTime;
        var job = Job.CreateJob(new JobCreateInfo
        {
            Listener = this,
            Type = JobType,
            BindingPoint = CafeView?.Transform,
            Duration = duration,
            SpeedFactor = _speedFactors.CreateSpeedFactorService(this),
        });
        job.Start();
        IsProducing = true;
        _timeUntilNextTry = _totalTimeUntilNextTry;
        return true;
    }

    public bool HasEnoughIngredients()
    {
        var recipe = CurrentRecipe;
        if (recipe == null || InputStorage == null)
        {
            return false;
        }

        for (var i = 0; i < recipe.Ingredients.Count; i++)
        {
            // An ingredient without a category can't be matched to any stock, so it blocks the
            // recipe instead of being passed over.
            var category = recipe.Ingredients[i].Category?.Id;
            if (category == null || InputStorage.RawData.GetItemAmount(category) < GetIngredientAmountRequired(category))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Adds the cook's bonus to the recipe amount and keeps at least 1. An amount of 3 with a bonus
    /// of -1 needs 2; an amount of 1 with the same bonus still needs 1. A category outside the
    /// recipe is logged and gets MissingIngredientAmount, a need so large that a stock check
    /// against it fails in practice.
    /// </summary>
    public int GetIngredientAmountRequired(string categoryId)
    {
        var recipe = CurrentRecipe;
        if (recipe != null)
        {
            for (var i = 0; i < recipe.Ingredients.Count; i++)
            {
                var ingredient = recipe.Ingredients[i];
                if (ingredient.Category?.Id == categoryId)
                {
                    return Math.Max(1, ingredient.Amount + GetLessIngredientsBonus());
                }
            }
        }

        _log.Error(ProductionLog.TAG, "#KITCHEN# could not find ingredient with categoryId = " + categoryId);
        return MissingIngredientAmount;
    }

    /// <summary>
    /// Tells whether the input can hold one batch of each ingredient. Capacity is the required
    /// amount times the output capacity, so a category other than the converter's own fits as soon
    /// as the output capacity is at least 1. Without a recipe nothing has to fit, hence true.
    /// </summary>
    public bool HasMinimunCapacityForCurrentRecipe()
    {
        var recipe = CurrentRecipe;
        if (recipe == null)
        {
            return true;
        }

        for (var i = 0; i < recipe.Ingredients.Count; i++)
        {
            var category = recipe.Ingredients[i].Category?.Id;
            if (category != null && GetStorageCapacity(category) < GetIngredientAmountRequired(category))
            {
                return false;
            }
        }

        return true;
    }

    public int GetLessIngredientsBonus() => _bonuses.GetLessIngredientsBonus(Model.id);

    /// <summary>
    /// Gives 0 without a product, else the amount the repository holds for this zone and category.
    /// A missing entry is logged and replaced by the fallback, so the machine can still work.
    /// </summary>
    public int GetBaseOutputCapacity()
    {
        if (!HasItem)
        {
            return 0;
        }

        var category = ConverterZoneModel.ItemCategory;
        if (_repository.GetStorageForZone(Model.id, category) is { } storage)
        {
            return storage.Amount;
        }

        _log.Error(ProductionLog.TAG, "#KITCHEN# could not find storage model for zone with id = " + Model.id + ", item = " + category + ". Returning 10 as fallback");
        return FallbackOutputCapacity;
    }

    public int GetOutputCapacity() => GetBaseOutputCapacity() + _bonuses.GetOutputStorageAmountBonus(Model.id);

    public int GetGlobalStorageCapacity() => GlobalCapacity;

    /// <summary>
    /// Serves both storages, told apart by the item type. The converter's own category gets the
    /// output capacity; an ingredient gets enough for that many batches, so needing 2 with an
    /// output capacity of 10 gives 20. Without a recipe an ingredient gets 0.
    /// </summary>
    public int GetStorageCapacity(string itemType)
    {
        if (itemType == ConverterZoneModel.ItemCategory)
        {
            return GetOutputCapacity();
        }

        return CurrentRecipe == null ? 0 : GetIngredientAmountRequired(itemType) * GetOutputCapacity();
    }

    /// <summary>
    /// Also the input displayer's visibility condition, so the display depends on both the tutorial
    /// step and the zone being built.
    /// </summary>
    public bool IsStorageAvailable() => CafeServices.TutorialProgress.IsCompleted(TutorialIds.TUT1E_End) && IsBuilt;

    /// <summary>
    /// Switches the product, or clears it when given null or an empty id. The same id returns
    /// early, so a running batch and the stock survive being set again. Otherwise the order
    /// matters: the old recipe must be read before the model changes, and the new one registered
    /// before production is tried.
    /// </summary>
    public void SetItemToProduce(string? itemId)
    {
        if (string.Equals(itemId, ConverterZoneModel.ItemId, StringComparison.Ordinal))
        {
            return;
        }

        // Cancelled first, so a batch begun for the old product can't finish under the new recipe.
        // No ingredients are lost, as they are taken only at the finish.
        Job?.CancelJob();
        var newRecipe = string.IsNullOrEmpty(itemId) ? null : _products.GetRecipeForItem(itemId);
        if (InputStorage != null)
        {
            // Copied because clearing an item may change the collection being walked. Ingredients
            // that the new recipe also uses stay in stock.
            var held = new List<string>(InputStorage.ItemTypes);
            foreach (var item in held)
            {
                if (!HasIngredient(newRecipe, item))
                {
                    InputStorage.RawData.ClearItem(item);
                }
            }
        }

        // CurrentRecipe still gives the old recipe here because ItemId is assigned further down;
        // moved after that line, this would take the wrong ingredients off the display.
        if (CurrentRecipe is { } oldRecipe && _inputDisplayer != null)
        {
            foreach (var ingredient in oldRecipe.Ingredients)
            {
                if (ingredient.Category?.Id is { } category)
                {
                    _inputDisplayer.RemoveVisibleItem(category);
                }
            }
        }

        ConverterZoneModel.ItemId = itemId;
        RegisterIngredients(newRecipe);
        _inputDisplayer?.Refresh();
        // Finished units are counted by category and not by product, so any left over would pass
        // for units of the new product.
        OutputStorage?.Clear();
        TryStartProducing();
    }

    public override void OnJobStarted(TimedJobController job)
    {
        base.OnJobStarted(job);
        PlayAnimation(WorkState);
    }

    /// <summary>
    /// Books the batch: product in, ingredients out, then the event. The next batch is not started
    /// here; Tick does that after its wait.
    /// </summary>
    public override void OnJobFinished(TimedJobController job)
    {
        base.OnJobFinished(job);
        PlayAnimation(IdleState);
        var recipe = CurrentRecipe;
        if (recipe == null)
        {
            return;
        }

        var category = ConverterZoneModel.ItemCategory;
        // A destroyed batch only skips the output: its ingredients are still taken and the event
        // is still sent.
        if (!_bonuses.IsDestroyedProductChance(Model.id))
        {
            OutputStorage?.RawData.AddAmount(category, recipe.ProduceAmount);
        }

        ProgressWidget?.Refresh();
        if (InputStorage != null)
        {
            foreach (var ingredient in recipe.Ingredients)
            {
                if (ingredient.Category?.Id is { } ingredientCategory)
                {
                    // The amount is worked out again at the finish, so it follows the bonus of the
                    // cook recorded now, not of the one who was there at the start.
                    InputStorage.RawData.SubtractAmount(ingredientCategory, GetIngredientAmountRequired(ingredientCategory));
                }
            }
        }

        _events?.OnItemGenerated(Model.id, category);
    }

    public override void OnJobPaused(CafeTimedJobController job)
    {
        base.OnJobPaused(job);
        PlayAnimation(IdleState);
    }

    public override void OnJobResumed(CafeTimedJobController job)
    {
        base.OnJobResumed(job);
        PlayAnimation(WorkState);
    }

    public override void OnJobCanceled(CafeTimedJobController job)
    {
        base.OnJobCanceled(job);
        PlayAnimation(IdleState);
    }

    /// <summary>
    /// Records who the cook is, which the ingredient bonus needs. Batches depend on HasOperator,
    /// which this method does not set.
    /// </summary>
    public override void OnEmployeeAssignedToZone(int employeeId)
    {
        base.OnEmployeeAssignedToZone(employeeId);
        ConverterZoneModel.WorkerId = employeeId;
    }

    public override void OnEmployeeFreeFromZone(int employeeId)
    {
        base.OnEmployeeFreeFromZone(employeeId);
        // With this flag off the next tick of a built converter pauses the batch, keeping the job
        // for the next cook. Resetting WorkerId below also brings the ingredient bonus to 0.
        ConverterZoneModel.HasOperator = false;
        ConverterZoneModel.WorkerId = KitchenConversorZoneModel.NoWorker;
    }

    /// <summary>
    /// Changes are not handled per amount; the displays are refreshed from OnContainerChanged and
    /// OnClear.
    /// </summary>
    public void OnAmountAdded(StorageContainer container, string itemType, int amount)
    {
    }

    public void OnAmountRemoved(StorageContainer container, string itemType, int amount)
    {
    }

    /// <summary>
    /// Both storages report here and are told apart by reference. An input change also goes out to
    /// the event listeners, an output change only to the widget.
    /// </summary>
    public void OnContainerChanged(StorageContainer container)
    {
        if (ReferenceEquals(container, InputStorage))
        {
            _inputDisplayer?.Refresh();
            _events?.OnInputStorageUpdated(Model.id);
        }
        else if (ReferenceEquals(container, OutputStorage))
        {
            ProgressWidget?.Refresh();
        }
    }

    public void OnClear(StorageContainer container)
    {
        if (ReferenceEquals(container, InputStorage))
        {
            _inputDisplayer?.Refresh();
        }
    }

    public override CafeZoneSaveModel GeneratePersistentModel() => new KitchenConverterSaveModel();

    /// <summary>
    /// The type test matches GeneratePersistentModel; a record of another type is returned with
    /// only what the base wrote.
    /// </summary>
    protected override ZoneSaveModel SaveInternal()
    {
        var record = base.SaveInternal();
        if (record is KitchenConverterSaveModel converter)
        {
            converter.outputItemId = ConverterZoneModel.ItemId;
            converter.outputAmount = OutputStorage?.RawData.GetItemAmount(ConverterZoneModel.ItemCategory) ?? 0;
            converter.inputItems = InputStorage == null
                ? new Dictionary<string, int>(StringComparer.Ordinal)
                : savedInputs.Of(InputStorage.ToDictionary());
        }

        return record;
    }

    /// <summary>
    /// Restores in a fixed order: product, output, inputs, job. A record of another type is logged
    /// and leaves the converter with only what the base loaded.
    /// </summary>
    protected override void LoadInternal(ZoneSaveModel record)
    {
        base.LoadInternal(record);
        if (record is not KitchenConverterSaveModel converter)
        {
            _log.Error(ProductionLog.TAG, "could not read save model as KitchenConverterSaveModel, probably an old save");
            return;
        }

        // A save is outside input: only a product of this converter's own category is taken.
        var itemId = converter.outputItemId;
        if (!string.IsNullOrEmpty(itemId) && _products.GetItem(itemId)?.Category?.Id != ConverterZoneModel.ItemCategory)
        {
            _log.Error(ProductionLog.TAG, "#KITCHEN# ignoring saved item " + itemId + " of zone " + Model.id + ": not a product of category " + ConverterZoneModel.ItemCategory);
            itemId = null;
        }

        // Comes before the amounts because changing the product clears the output and drops
        // ingredients that are not in the recipe; done later it would wipe what was just loaded.
        SetItemToProduce(itemId);
        OutputStorage?.RawData.SetAmount(ConverterZoneModel.ItemCategory, Math.Max(0, converter.outputAmount));
        if (InputStorage != null && converter.inputItems != null)
        {
            var items = new List<KeyValuePair<string, int>>(converter.inputItems.Count);
            foreach (var pair in converter.inputItems)
            {
                // Negative counts are raised to 0, as for the output above: a saved -3 loads as 0.
                items.Add(new KeyValuePair<string, int>(pair.Key, Math.Max(0, pair.Value)));
            }

            InputStorage.Load(items);
        }

        if (converter.timedJob is { } saved && Job != null)
        {
            // Keeps the saved duration and does not take the recipe's, so a batch that was started
            // as instant stays one.
            Job.Load(saved, new JobCreateInfo
            {
                Listener = this,
                Duration = saved.duration,
                BindingPoint = CafeView?.Transform,
                Type = string.IsNullOrEmpty(saved.type) ? JobType : saved.type,
                SpeedFactor = _speedFactors.CreateSpeedFactorService(this),
            });
            IsProducing = true;
        }

        // Run again because SetItemToProduce returns early when the id is unchanged, and so that
        // recipe ingredients absent from the save are still known to the storage.
        RegisterIngredients(CurrentRecipe);
        // A loaded job waits paused until Tick sees an operator, so it does not advance without a
        // cook.
        if (Job is { HasJob: true } sub)
        {
            sub.Pause();
        }
    }

    protected override void BindViewInternal(IZoneView view)
    {
        base.BindViewInternal(view);
        // Searched again at each binding, so the widget belongs to the view now bound. A view that
        // is not a scene component passes null to the search.
        _widget = ProductionWidgets.Find((view as Engine.Scene.Component)?.SceneObject);
        if (_progressViewModels != null && ProgressWidget is { } widget)
        {
            widget.SetData(_progressViewModels.GetConversorProgressViewModel(this));
        }
    }

    protected override void RefreshZoneLogicInternal()
    {
        base.RefreshZoneLogicInternal();
        if (!IsBuilt)
        {
            return;
        }

        _inputDisplayer?.Refresh();
        // A built converter without a product takes the first available one. This precedes showing
        // the widget, since Show refreshes it from the current data.
        if (!HasItem && _availability?.GetFirstAvailableProductForZoneId(Model.id) is { } first)
        {
            SetItemToProduce(first);
        }

        if (CafeServices.TutorialProgress.IsCompleted(TutorialIds.TUT1E_End) && WorldIndicatorsEnabled)
        {
            ProgressWidget?.Show();
        }
    }

    protected override void OnWorldIndicatorsStateChangedInternal(bool enabled)
    {
        base.OnWorldIndicatorsStateChangedInternal(enabled);
        if (enabled)
        {
            ProgressWidget?.Show();
            _inputDisplayer?.EnableWorldIndicators();
        }
        else
        {
            ProgressWidget?.Hide();
            _inputDisplayer?.DisableWorldIndicators();
        }
    }

    /// <summary>
    /// Without a recipe the answer is false for all categories, so clearing the product empties the
    /// whole input.
    /// </summary>
    private static bool HasIngredient(RecipeStaticModel? recipe, string category)
    {
        if (recipe == null)
        {
            return false;
        }

        foreach (var ingredient in recipe.Ingredients)
        {
            if (ingredient.Category?.Id == category)
            {
                return true;
            }
        }

        return false;
    }

    private void RegisterIngredients(RecipeStaticModel? recipe)
    {
        if (recipe == null)
        {
            return;
        }

        foreach (var ingredient in recipe.Ingredients)
        {
            if (ingredient.Category?.Id is not { } category)
            {
                continue;
            }

            // Only categories the storage does not know yet are added, so stock kept from the
            // previous recipe is not registered twice.
            if (InputStorage != null && !InputStorage.Knows(category))
            {
                InputStorage.RawData.AddInitialItemType(category);
            }

            _inputDisplayer?.AddVisibleItem(category);
        }
    }

    /// <summary>
    /// Does nothing when the view, its scene instance or an Animator is absent, so batches also run
    /// without a view.
    /// </summary>
    private void PlayAnimation(string state) =>
        CafeView?.SceneInstance?.GetComponentInChildren<Animator>()?.Play(state);

    /// <summary>
    /// Prefers a free slot of the type and falls back to an occupied one, so the result is null
    /// only when neither search finds a slot.
    /// </summary>
    private SlotController? PickSlot(eSlotType type)
    {
        var kind = (int)type;
        return Slots.GetRandomSlotOfType(kind, freeOnly: true) ?? Slots.GetRandomSlotOfType(kind);
    }
}
