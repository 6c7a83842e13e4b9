/*
 * Ties one zone's model, view, timed job and decorations together for the classes that derive from
 * it. Initialize makes the job and decoration parts once the base is ready, and Dispose drops them
 * before the base goes. Tick gathers time for SlowerTick, while RefreshZoneLogicInternal pushes
 * the current state to the view. The unlock and upgrade rules are worked out afresh at each read,
 * so the view follows them only when a refresh runs. Saving takes the record from
 * GeneratePersistentModel and adds the working job to it.
 */
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Decorations;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Views;
using Cafe.Engine.Scene;
using Cafe.Game.Ports.Scripting;
using Cafe.Game.TimedJobs;
using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Zones.CafeZones;

/// <summary>
/// The base of every cafe zone: one cafe timed job at a time, the unlock and upgrade rules, the price of the
/// next level, the world indicators and a slower tick every half second for the zone's periodic logic.
/// </summary>
public class CafeZoneController : ZoneController, ICafeZone, ITimedJobEventsListener, ICafeTimedJobEventsListener
{
    public const float SLOWER_TICK_INTERVAl = 0.5f;

    /// <summary>
    /// Seconds gathered since the last slower tick.
    /// </summary>
    private float _deltaAccumulated;

    /// <summary>
    /// The throw inside the base call makes null services fail with an ArgumentNullException before
    /// the base constructor runs.
    /// </summary>
    public CafeZoneController(CafeZoneModel model, CafeZoneControllerServices services)
        : base(model, services?.Zone ?? throw new ArgumentNullException(nameof(services)))
    {
        CafeServices = services;
    }

    public CafeZoneControllerServices CafeServices { get; }

    /// <summary>
    /// Null before Initialize and again after Dispose.
    /// </summary>
    public CafeZoneTimedJobSubController? Job { get; private set; }

    public DecorationSubController? Decorations { get; private set; }

    public bool WorldIndicatorsEnabled { get; private set; }

    public CafeZoneModel? CafeModel => Model as CafeZoneModel;

    public CafeZoneView? CafeView => baseView as CafeZoneView;

    public float deltaAccumulated => _deltaAccumulated;

    public bool IsUnlocked =>
        IsBuilt || CafeServices.RequirementsService.IsParentZoneRequirementFullfilled(Model.id, 1);

    /// <summary>
    /// Asks about the requirements of the next level, so a zone at level 2 is checked for level 3.
    /// Money is not part of this rule; ShouldShowUpgradeIndicator checks it separately.
    /// </summary>
    public bool CanBeUpgraded
    {
        get
        {
            if (IsAtMaxLevel || !IsParentBuilt || !IsUnlocked)
            {
                return false;
            }

            return !CafeServices.RequirementsService.HasPendingRequirements(Model.id, Model.level + 1);
        }
    }

    /// <summary>
    /// Money is not checked here, unlike for the upgrade indicator, so the build sign can show
    /// before the player can pay.
    /// </summary>
    public bool ShouldShowBuildIndicator =>
        WorldIndicatorsEnabled && !IsBuilt && !Build.IsBuilding && !IsAtMaxLevel && IsParentBuilt && IsTutorialDone && IsUnlocked;

    /// <summary>The money price of the next level, as shown and charged.</summary>
    public float Cost => CafeServices.Prettifier.Prettify(CafeModel?.GetBuildCost(Model.level + 1) ?? 0f);

    string ICafeZone.LocalizationKey => CafeModel?.StaticModel.LocalizationKey ?? string.Empty;

    string ICafeZone.UniqueLocalizationKey => CafeModel?.StaticModel.UniqueLocalizationKey ?? string.Empty;

    string? ICafeZone.Icon => CafeModel?.StaticModel.Icon;

    public virtual Transform? StorageBindingPoint => CafeView?.alertsPivot;

    private bool IsTutorialDone => CafeServices.TutorialProgress.IsCompleted(TutorialIds.TUT1E_End);

    public virtual bool ShouldShowUpgradeIndicator() =>
        WorldIndicatorsEnabled && !Build.IsBuilding && CanBeUpgraded
        && CafeServices.RequirementsService.HasEnoughMoneyToLevelUp(Model.id) && IsTutorialDone;

    public override void Initialize()
    {
        base.Initialize();
        Job = CafeServices.JobFactory(this);
        Job.Initialize();
        // The factory is null where decorations are not installed; Decorations then stays null and
        // later uses must check it.
        Decorations = CafeServices.DecorationFactory?.Invoke(Model.id);
        Decorations?.Initialize();
    }

    public override void Dispose()
    {
        // Disposing the job cancels one that is still working, which can call its listener, so Job
        // is cleared only afterwards and the base is disposed last.
        if (Job != null)
        {
            Job.Dispose();
            Job = null;
        }

        Decorations?.Dispose();
        Decorations = null;
        base.Dispose();
    }

    public override void Tick(float deltaTime)
    {
        base.Tick(deltaTime);
        _deltaAccumulated += deltaTime;
        // The slower tick gets the time really gathered, not the constant: two ticks of 0.3 s give
        // one call with 0.6. A single long tick of 2 s also gives one call, with 2.
        if (_deltaAccumulated >= SLOWER_TICK_INTERVAl)
        {
            SlowerTick(_deltaAccumulated);
            // Cleared after the call, so deltaAccumulated still holds the gathered time while
            // SlowerTick runs.
            _deltaAccumulated = 0f;
        }
    }

    public virtual void SimulationTick(float deltaTime) => Tick(deltaTime);

    public void EnableWorldIndicators()
    {
        // The flag is set before the refresh because both indicator rules read it.
        WorldIndicatorsEnabled = true;
        RefreshWorldIndicators();
        if (IsBuilt)
        {
            OnWorldIndicatorsStateChangedInternal(true);
        }
    }

    public void DisableWorldIndicators()
    {
        WorldIndicatorsEnabled = false;
        RefreshWorldIndicators();
        if (IsBuilt)
        {
            OnWorldIndicatorsStateChangedInternal(false);
        }
    }

    /// <summary>
    /// Runs the hook of a built zone only; it neither changes WorldIndicatorsEnabled nor refreshes
    /// the view's signs.
    /// </summary>
    public void OnWorldIndicatorsStateChanged(bool enabled)
    {
        if (IsBuilt)
        {
            OnWorldIndicatorsStateChangedInternal(enabled);
        }
    }

    public void RefreshWorldIndicators()
    {
        var view = CafeView;
        if (view == null)
        {
            return;
        }

        view.ShowBuildeable(ShouldShowBuildIndicator);
        view.ShowUpgradable(ShouldShowUpgradeIndicator());
    }

    public void RefreshVisibility()
    {
        if (!IsUnlocked)
        {
            Disable();
            return;
        }

        Enable();
        // An unbuilt but unlocked zone shows its level 0 look only when its view has visibility
        // conditions.
        if (Model.level == 0 && CafeView is { HasVisibilityConditions: true } view)
        {
            view.ShowLevel(0);
        }
    }

    public virtual void Enable() => CafeView?.SceneObject.SetActive(true);

    public virtual void Disable() => CafeView?.SceneObject.SetActive(false);

    /// <summary>
    /// A derived zone returns its own record here. SaveInternal sets timedJob afterwards, so a
    /// value given to it here is overwritten.
    /// </summary>
    public virtual CafeZoneSaveModel GeneratePersistentModel() => new();

    public virtual void OnJobStarted(TimedJobController job)
    {
    }

    public virtual void OnJobProgress(TimedJobController job)
    {
    }

    /// <summary>
    /// The job sub-controller has already let go of the finished job when it calls this, so an
    /// override can create the next one here.
    /// </summary>
    public virtual void OnJobFinished(TimedJobController job)
    {
    }

    public virtual void OnJobPaused(CafeTimedJobController job)
    {
    }

    public virtual void OnJobResumed(CafeTimedJobController job)
    {
    }

    public virtual void OnJobCanceled(CafeTimedJobController job)
    {
    }

    protected virtual void SlowerTick(float accumulatedSeconds)
    {
    }

    protected virtual void OnWorldIndicatorsStateChangedInternal(bool enabled)
    {
    }

    protected override ZoneSaveModel SaveInternal()
    {
        var record = GeneratePersistentModel();
        // A job that was made but never started does not count as HasJob and is saved as null.
        record.timedJob = Job is { HasJob: true } job ? job.GenerateSaveModel() : null;
        return record;
    }

    /// <summary>
    /// The record class whose members this kind compares. A kind that saves more makes a record class of its own, so
    /// that its records are made anew at each save until it says how to compare what it adds.
    /// </summary>
    protected virtual Type SavedType => typeof(CafeZoneSaveModel);

    // A working job's record moves with its time, so only a zone without one keeps its record.
    protected override bool SavesAgain(ZoneSaveModel last) =>
        last.GetType() == SavedType && last is CafeZoneSaveModel { timedJob: null } && Job is not { HasJob: true };

    protected override void RefreshZoneLogicInternal()
    {
        base.RefreshZoneLogicInternal();
        var view = CafeView;
        if (view != null)
        {
            view.RefreshSlots();
            // Decoration points are looked up under the view's scene instance, so they wait until
            // there is one.
            if (Decorations != null && view.SceneInstance != null)
            {
                Decorations.RefreshPoints(view.SceneInstance.Transform);
            }

            if (!IsBuilt && !Build.IsBuilding)
            {
                view.RefreshBuildeableIndicator();
            }
        }

        RefreshVisibility();
        RefreshWorldIndicators();
    }
}
