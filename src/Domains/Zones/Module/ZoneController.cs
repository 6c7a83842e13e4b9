using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Views;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Zones.Module;

/// <summary>
/// One zone at run time: its model, its four parts (construction, hierarchy, slots, timed jobs) and its
/// bound scene view. Cafe zones and production zones specialise it through the virtual hooks.
/// </summary>
public class ZoneController : IZone
{
    public const string TAG = "#ZONES#";

    public ZoneController(ZoneModel model, ZoneControllerServices services)
    {
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(services);
        Model = model;
        Services = services;
    }

    public ZoneModel Model { get; }

    /// <summary>The zone's id, by which notifications, navigation and the screens name the zone they are about.</summary>
    public string Id => Model.id;

    public ZoneControllerServices Services { get; }

    public ZoneBuildSubController Build { get; private set; } = null!;

    public ZoneHierarchySubController Hierarchy { get; private set; } = null!;

    public ZoneSlotsSubController Slots { get; private set; } = null!;

    public ZoneTimedJobsSubController TimedJobs { get; private set; } = null!;

    public IZoneView? baseView { get; private set; }

    public bool IsInitialized { get; private set; }

    private ZoneSaveModel? _saved;

    public bool IsBuilt => Model.level >= 1 && IsParentBuilt;

    public bool IsParentBuilt => Hierarchy?.ParentZone is not { } parent || parent.IsBuilt;

    public bool IsAtMaxLevel => Model.level >= Model.template.maxLevel;

    public float ZoneProgress => GetZoneProgress(0);

    int IZone.Level => Model.level;

    string IZone.ZoneType => Model.template.zoneType;

    float IZone.NextLevelBuildDuration => Model.GetBuildDuration(Model.level + 1);

    IZoneConstruction IZone.Construction => Build;

    IZone? IZone.Parent => Hierarchy?.ParentZone;

    /// <summary>Refused once a model is set: the zone keeps the one it has.</summary>
    public void SetModel(ZoneModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        Services.Log.Error(TAG, "ERROR: Trying to set model twice in ZoneController. Model id:" + Model.id);
    }

    public int GetCurrentHierarchyLevel()
    {
        var sum = Model.level;
        var children = Hierarchy.Children;
        for (var i = 0; i < children.Count; i++)
        {
            sum += children[i].GetCurrentHierarchyLevel();
        }

        return sum;
    }

    public int GetMaxHierarchyLevel()
    {
        var sum = Model.template.maxLevel;
        var children = Hierarchy.Children;
        for (var i = 0; i < children.Count; i++)
        {
            sum += children[i].GetMaxHierarchyLevel();
        }

        return sum;
    }

    /// <summary>The share of the zone's tree that would be built after <paramref name="addedLevels"/> more level-ups.</summary>
    public float GetZoneProgress(int addedLevels)
    {
        var current = GetCurrentHierarchyLevel() + addedLevels;
        var max = GetMaxHierarchyLevel();
        return current < max ? (float)current / max : 1f;
    }

    public virtual void Initialize()
    {
        Build = Services.BuildFactory(this);
        Hierarchy = Services.HierarchyFactory(this);
        Slots = Services.SlotsFactory(this);
        TimedJobs = Services.TimedJobsFactory(this);
        Build.Initialize();
        Hierarchy.Initialize();
        Slots.Initialize();
        TimedJobs.Initialize();
        IsInitialized = true;
    }

    public virtual void Dispose()
    {
        if (!IsInitialized)
        {
            return;
        }

        Build.Dispose();
        TimedJobs.Dispose();
        Hierarchy.Dispose();
        Slots.Dispose();
        IsInitialized = false;
        Build = null!;
        Hierarchy = null!;
        Slots = null!;
        TimedJobs = null!;
    }

    public virtual void Tick(float deltaTime) => Build.Tick(deltaTime);

    public void Load(ZoneSaveModel record)
    {
        ArgumentNullException.ThrowIfNull(record);
        Model.level = LoadedLevel(record.level);
        Build.Load(record.buildJob);
        LoadInternal(record);
        if (!Model.template.manualLoad)
        {
            ShowViewCurrentLevel();
        }
    }

    /// <summary>A saved level beyond the template's levels has no look nor figures: it is held to the last level.</summary>
    private int LoadedLevel(int saved)
    {
        var level = Math.Clamp(saved, 0, Math.Max(0, Model.template.maxLevel));
        if (level != saved)
        {
            Services.Log.Error(TAG, string.Format(System.Globalization.CultureInfo.InvariantCulture,
                "{0} The saved level {1} of zone {2} is outside 0 to {3}; it is loaded as {4}.", TAG, saved, Model.id, Model.template.maxLevel, level));
        }

        return level;
    }

    /// <summary>
    /// The zone's record; the last one again while it still reads as the zone does now (a save's records are only
    /// read), for kinds that can tell (<see cref="SavesAgain"/>).
    /// </summary>
    public ZoneSaveModel Save()
    {
        if (_saved is { } last && SavesAgain(last) && StandsAsSaved(last))
        {
            return last;
        }

        var record = SaveInternal();
        record.id = Model.id;
        record.templateId = Model.template.id;
        record.level = Model.level;
        record.buildJob = Build.Save();
        _saved = record;
        return record;
    }

    /// <summary>
    /// Whether the kind's own part of its last record (<see cref="SaveInternal"/>'s) still reads as now, member for
    /// member; a kind that does not say makes a new record at each save. A kind that adds to the record must check it.
    /// </summary>
    protected virtual bool SavesAgain(ZoneSaveModel last) => false;

    private bool StandsAsSaved(ZoneSaveModel last) =>
        string.Equals(last.id, Model.id, StringComparison.Ordinal)
        && string.Equals(last.templateId, Model.template.id, StringComparison.Ordinal)
        && last.level == Model.level
        && Build.ReadsAs(last.buildJob);

    public void BindView(IZoneView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        baseView = view;
        view.SetVisualOverrides(Model.template.visualLevels);
        Slots.BindView(view);
        BindViewInternal(view);
        if (!Model.template.manualLoad)
        {
            ShowViewCurrentLevel();
        }
    }

    public void UnbindView()
    {
        baseView?.ClearVisualOverrides();
        baseView = null;
        Slots.UnbindView();
        UnbindViewInternal();
    }

    public virtual void ShowViewCurrentLevel()
    {
        if (!IsBuilt)
        {
            if (Build.IsBuilding)
            {
                baseView?.ShowBuilding();
                RefreshZoneLogic();
                return;
            }

            if (!IsParentBuilt)
            {
                return;
            }

            baseView?.ShowLevel(0);
            return;
        }

        baseView?.ShowLevel(Model.level);
        var children = Hierarchy.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].ShowViewCurrentLevel();
        }

        RefreshZoneLogic();
    }

    public void RefreshZoneLogic()
    {
        Slots.RefreshSlots();
        RefreshZoneLogicInternal();
    }

    public override string ToString() => Model.id;

    protected virtual void LoadInternal(ZoneSaveModel record)
    {
    }

    protected virtual ZoneSaveModel SaveInternal() => new();

    protected virtual void BindViewInternal(IZoneView view)
    {
    }

    protected virtual void UnbindViewInternal()
    {
    }

    protected virtual void RefreshZoneLogicInternal()
    {
    }
}
