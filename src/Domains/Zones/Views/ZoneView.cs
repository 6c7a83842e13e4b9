/*
 * Keeps one level or building template loaded for a zone's scene object, and keeps the state taken
 * from that template in step with it. Initialize must run first, since it makes the loader, finds
 * the parent zone and collects the view's own slots. ShowLevel then drops what the outgoing
 * template contributed, loads the template for the visual level, and collects its renderers, state
 * machine, slots and clock elements. Slots from the view and from the template share one list, so
 * a swap takes out the template's and leaves the view's. Tick, the use events and the highlight
 * act on what the last ShowLevel left.
 */
using Cafe.Engine.Composition;
using Cafe.Domains.Zones.Module;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Modules.Materials;
using Cafe.Modules.StateMachines;
using Cafe.Modules.TemplateCollections;
using Cafe.Modules.Time;

namespace Cafe.Domains.Zones.Views;

/// <summary>
/// The zone module's own scene view: one level template at a time, the visual level given by the level
/// override table, an optional state machine in the template told when the zone's job starts and ends, and
/// the template's scheduled elements registered with the in-game clock. The cafe uses <see cref="CafeZoneView"/>.
/// </summary>
internal class ZoneView : Component, IZoneView
{
    public const string UsingStartedEvent = "USING_STARTED";
    public const string UsingFinishedEvent = "USING_FINISHED";
    public const string BuildingSuffix = "Building";

    private readonly List<ISlotView> _slots = [];
    /// <summary>
    /// Reused buffer for slot searches; its contents matter only within one register or unregister
    /// call.
    /// </summary>
    private readonly List<BaseSlotView> _slotScratch = [];
    /// <summary>
    /// Elements of the shown level that were initialized and registered, kept so they can be
    /// released without searching the scene again.
    /// </summary>
    private readonly List<ITimeScheduled> _timeScheduled = [];
    private readonly List<MeshRenderer> _renderers = [];
    private MaterialChanger? _materialChanger;

    public string id { get; set; } = string.Empty;

    public string templateId { get; set; } = string.Empty;

    public int initialLevel { get; set; }

    public string templateFolder { get; set; } = string.Empty;

    public string templatePrefix { get; set; } = string.Empty;

    public Material? placeholderMaterial { get; set; }

    public Material? highlightMaterial { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public PrefabCollectionLoader.Factory? templateLoaderFactory { get; set; }

    /// <summary>Injected where the game has a clock.</summary>
    [Inject(Optional = true)]
    public ITimeService? timeService { get; set; }

    public PrefabCollectionLoader? templateLoader { get; private set; }

    public ZoneLevelOverrideService levelOverrideService { get; private set; } = new();

    public IFsm? fsm { get; private set; }

    /// <summary>
    /// The level last asked for, before overrides; the template shown may be that of another level.
    /// </summary>
    public int level { get; private set; }

    public string Id => id;

    public string TemplateId => templateId;

    public int InitialLevel => initialLevel;

    public IZoneView? ParentZoneView { get; private set; }

    public IReadOnlyList<ISlotView>? Slots => _slots;

    public SceneObject? SceneInstance => templateLoader?.InstanceInScene;

    public int GetVisualLevel(int forLevel) => levelOverrideService.FindFinalLevel(forLevel);

    public virtual void Initialize()
    {
        var factory = templateLoaderFactory
            ?? throw new InvalidOperationException($"Zone view '{SceneObject.Name}' ({id}): templateLoaderFactory was not injected");
        templateLoader = factory(templateFolder, templatePrefix, SceneObject);
        // The search starts at the parent object, so the view cannot find itself; a view without a
        // parent object gets null.
        ParentZoneView = SceneObject.Parent?.GetComponentInParent<IZoneView>(includeInactive: true);
        // A new table on each call, so overrides set before Initialize are lost.
        levelOverrideService = new ZoneLevelOverrideService();
        RegisterSlotsFromView();
    }

    public virtual void Dispose() => templateLoader?.Dispose();

    public virtual void ShowLevel(int newLevel)
    {
        level = newLevel;
        // Must come before the load: it finds the slots to remove by searching SceneInstance,
        // which the load changes.
        UnregisterSlotsFromLevelInstance();
        UnregisterTimeScheduledElements();
        var instance = templateLoader?.Load(CafeZoneView.LevelSuffix(GetVisualLevel(newLevel)));
        if (instance != null)
        {
            _renderers.Clear();
            instance.GetComponentsInChildren(_renderers, includeInactive: true);
            // Built anew for each loaded level, so placeholder and highlight materials go to the
            // renderers now shown.
            _materialChanger = new MaterialChanger(_renderers);
            fsm = instance.GetComponentInChildren<IFsm>(includeInactive: true);
            fsm?.Initialize();
            fsm?.Enable();
        }
        else
        {
            fsm = null;
        }

        RegisterSlotsFromLevelInstance();
        RegisterTimeScheduledElements();
    }

    public virtual void ShowBuilding()
    {
        // The same remove, load, add order as in ShowLevel, for slots alone; level keeps its
        // value.
        UnregisterSlotsFromLevelInstance();
        templateLoader?.Load(BuildingSuffix);
        RegisterSlotsFromLevelInstance();
    }

    public virtual void ShowBuildingProgress(float progress)
    {
    }

    public virtual void Show() => SceneObject.SetActive(true);

    public virtual void Hide() => SceneObject.SetActive(false);

    public virtual void OnUseStarted()
    {
    }

    public virtual void OnUseFinished()
    {
    }

    public void OnStartUsing() => fsm?.SendEvent(UsingStartedEvent);

    public void OnFinishUsing() => fsm?.SendEvent(UsingFinishedEvent);

    /// <summary>An absent or empty table counts as {1}: every level shows its own template.</summary>
    public virtual void SetVisualOverrides(int[]? levels) =>
        levelOverrideService.Add(levels is { Length: > 0 } ? levels : [1]);

    public virtual void ClearVisualOverrides() => levelOverrideService.Clear();

    /// <summary>
    /// Rebuilds the list from nothing, view slots first, so slots added to or taken out of the
    /// scene since the last search are accounted for.
    /// </summary>
    public virtual void RefreshSlots()
    {
        _slots.Clear();
        RegisterSlotsFromView();
        RegisterSlotsFromLevelInstance();
    }

    public void Tick(float deltaTime) => fsm?.Tick(deltaTime);

    public void ShowPlaceholder()
    {
        // Level 1 must be loaded first, because loading builds the material changer for the
        // renderers to be covered.
        ShowLevel(1);
        _materialChanger?.ChangeMaterial(placeholderMaterial, CafeZoneView.MATERIAL_EXCLUDE_WORDS);
    }

    public void HidePlaceholder()
    {
        // Materials are put back while the changer still holds this template's renderers;
        // ShowLevel may replace it.
        _materialChanger?.ResetMaterial();
        _materialChanger = null;
        ShowLevel(0);
    }

    public void ShowSelectionHighlight() => _materialChanger?.ChangeMaterial(highlightMaterial, CafeZoneView.MATERIAL_EXCLUDE_WORDS);

    public void HideSelectionHighlight() => _materialChanger?.ResetMaterial();

    /// <summary>The slot views of the view's direct children, in child order.</summary>
    private void RegisterSlotsFromView()
    {
        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            if (SceneObject.GetChild(i).GetComponent<BaseSlotView>() is { } slot && !_slots.Contains(slot))
            {
                _slots.Add(slot);
            }
        }
    }

    private void RegisterSlotsFromLevelInstance()
    {
        // Cleared by hand because the search is skipped when no template is shown, and slots of an
        // earlier search would then be added again.
        _slotScratch.Clear();
        SceneInstance?.GetComponentsInChildren(_slotScratch, includeInactive: true);
        for (var i = 0; i < _slotScratch.Count; i++)
        {
            if (!_slots.Contains(_slotScratch[i]))
            {
                _slots.Add(_slotScratch[i]);
            }
        }
    }

    private void UnregisterSlotsFromLevelInstance()
    {
        _slotScratch.Clear();
        SceneInstance?.GetComponentsInChildren(_slotScratch, includeInactive: true);
        for (var i = 0; i < _slotScratch.Count; i++)
        {
            _slots.Remove(_slotScratch[i]);
        }
    }

    private void RegisterTimeScheduledElements()
    {
        _timeScheduled.Clear();
        SceneInstance?.GetComponentsInChildren(_timeScheduled, includeInactive: true);
        for (var i = 0; i < _timeScheduled.Count; i++)
        {
            // Initialized before the clock learns of it; without a clock the element is still
            // initialized.
            _timeScheduled[i].Initialize();
            timeService?.Register(_timeScheduled[i]);
        }
    }

    private void UnregisterTimeScheduledElements()
    {
        for (var i = 0; i < _timeScheduled.Count; i++)
        {
            // Taken off the clock before it is disposed, so the clock is not left holding a
            // disposed element.
            timeService?.Unregister(_timeScheduled[i]);
            _timeScheduled[i].Dispose();
        }

        _timeScheduled.Clear();
    }
}
