/*
 * Shows a zone by loading one template instance at a time and keeping three things in step with
 * it: the slot list, the clock's scheduled elements and the material changer. Initialize has to
 * run first, since it creates the loader and finds the pivots; until then the load calls do
 * nothing. A look change takes the old instance's slots out, loads the new template and registers
 * the slots found there. The view's own slots stay in the list throughout. Placeholder and
 * highlight looks swap materials on the instance that ShowLevel loaded last.
 */
using Cafe.Engine.Composition;
using Cafe.Domains.Zones.Secondary;
using Cafe.Engine.Logging;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Modules.Materials;
using Cafe.Modules.Queues;
using Cafe.Modules.Time;
using Cafe.Modules.TemplateCollections;



namespace Cafe.Domains.Zones.Views;

/// <summary>
/// The scene view of a cafe zone. It shows one level template at a time, named by the template prefix and
/// the visual level in two digits ("_00", "_03"), with "_NN_Building" while a level is built and "_Hidden"
/// while the zone's visibility conditions are not met; it keeps the zone's slot views in step with the
/// template shown. Pivots are children found by name, since templates hold no references.
/// </summary>
public class CafeZoneView : Component, IZoneView
{
    public const string HiddenSuffix = "Hidden";
    public const string BuildingSuffix = "_Building";

    public static readonly IReadOnlyList<string> MATERIAL_EXCLUDE_WORDS = ["shadow"];

    /// <summary>
    /// Mixes the view's own slots with those of the shown instance; a level change removes only the
    /// latter.
    /// </summary>
    private readonly List<ISlotView> _slots = [];
    /// <summary>
    /// Reused between calls to save allocations; its content counts only until the next method
    /// clears it.
    /// </summary>
    private readonly List<BaseSlotView> _slotViewsScratch = [];
    /// <summary>
    /// Remembers what was initialized and registered, so that the same elements can later be
    /// unregistered and disposed.
    /// </summary>
    private readonly List<ITimeScheduled> _timeScheduled = [];
    private readonly List<MeshRenderer> _renderersScratch = [];
    /// <summary>
    /// Covers the renderers of the instance ShowLevel loaded last; null until a load succeeds and
    /// again after HidePlaceholder starts.
    /// </summary>
    private MaterialChanger? _materialChanger;
    private int _level;
    /// <summary>
    /// The value -1 means no cap. A changed cap shows only at the next load, since setting it
    /// redraws nothing.
    /// </summary>
    private int _maxVisualLevel = -1;

    public string _id { get; set; } = string.Empty;

    public string _templateId { get; set; } = string.Empty;

    public int _initialLevel { get; set; }

    public List<ZoneViewVisibilityCondition> _visibilityConditions { get; set; } = [];

    public string templateFolder { get; set; } = string.Empty;

    public string templatePrefix { get; set; } = string.Empty;

    public string buildIndicatorPivotName { get; set; } = "BuildIndicatorPivot";

    private QueueView? _queueView;

    public string alertsPivotName { get; set; } = "AlertsPivot";

    public string timedJobPointName { get; set; } = "TimedJobPoint";

    /// <summary>The child that holds the view's own slot views; the view itself when empty.</summary>
    public string slotsParentName { get; set; } = string.Empty;

    public Material? placeholderMaterial { get; set; }

    public Material? highlightMaterial { get; set; }

    public bool hasQueue { get; set; }

    public bool queueShouldStartOpen { get; set; }

    /// <summary>The name of the child that holds the line's places.</summary>
    public string queueViewName { get; set; } = "Queue";

    /// <summary>The line's places: a queue view on the named child of this view, kept across level changes.</summary>
    public QueueView? queueView
    {
        get
        {
            // A found queue is cached, but a miss is not, so the children are searched again at
            // the next read.
            if (_queueView == null && SceneObject != null)
            {
                for (var i = 0; i < SceneObject.ChildCount; i++)
                {
                    var child = SceneObject.GetChild(i);
                    if (child.Name == queueViewName && child.GetComponent<QueueView>() is { } found)
                    {
                        _queueView = found;
                        break;
                    }
                }
            }

            return _queueView;
        }
    }

    /// <summary>Injected.</summary>
    [Inject]
    public PrefabCollectionLoader.Factory? templateLoaderFactory { get; set; }

    /// <summary>Injected; without it, level 0 is always shown as not built rather than hidden.</summary>
    [Inject(Optional = true)]
    public IZoneViewVisibilityService? visibilityService { get; set; }

    /// <summary>Injected; reports slots whose type the template misspelt.</summary>
    [Inject]
    public ILog? log { get; set; }

    /// <summary>Injected where the game has a clock; the templates' scheduled elements then follow it.</summary>
    [Inject(Optional = true)]
    public ITimeService? timeService { get; set; }

    public PrefabCollectionLoader? templateLoader { get; private set; }

    public IZoneUpgradeableIndicator? upgradeableIndicator { get; set; }

    public IZoneBuildeableIndicator? buildeableIndicator { get; set; }

    public Transform? buildIndicatorPivot { get; private set; }

    public Transform? alertsPivot { get; private set; }

    public Transform? _timedJobPoint { get; private set; }

    public Transform? _slotsParent { get; private set; }

    public string Id => _id;

    public string TemplateId => _templateId;

    public int InitialLevel => _initialLevel;

    public IZoneView? ParentZoneView { get; private set; }

    public IReadOnlyList<ISlotView>? Slots => _slots;

    /// <summary>
    /// Falls back to the view's own transform, so callers get a point even when the named child is
    /// missing.
    /// </summary>
    public Transform TimedJobPoint => _timedJobPoint ?? Transform;

    public Transform? BuildIndicatorPivot => buildIndicatorPivot;

    public SceneObject? SceneInstance => templateLoader?.InstanceInScene;

    /// <summary>
    /// The pattern is also false for a null list.
    /// </summary>
    public bool HasVisibilityConditions => _visibilityConditions is { Count: > 0 };

    public int CurrentLevel => _level;

    public int MaxVisualLevel => _maxVisualLevel;

    /// <summary>
    /// With a cap of 3, level 5 looks like 3 and level 2 stays 2; without a cap, level 5 stays 5.
    /// </summary>
    public int GetVisualLevel(int level) => _maxVisualLevel != -1 && _maxVisualLevel < level ? _maxVisualLevel : level;

    /// <summary>
    /// Level 3 gives "03" and level 12 gives "12"; the text must match the template names.
    /// </summary>
    public static string LevelSuffix(int visualLevel) => visualLevel.ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    public virtual void Initialize()
    {
        var factory = templateLoaderFactory
            ?? throw new InvalidOperationException($"Zone view '{SceneObject.Name}' ({_id}): templateLoaderFactory was not injected");
        templateLoader = factory(templateFolder, templatePrefix, SceneObject);
        // The search starts at the parent object, because starting here would find this view
        // itself.
        ParentZoneView = SceneObject.Parent?.GetComponentInParent<IZoneView>(includeInactive: true);
        buildIndicatorPivot = FindChild(buildIndicatorPivotName);
        alertsPivot = FindChild(alertsPivotName);
        _timedJobPoint = FindChild(timedJobPointName);
        _slotsParent = FindChild(slotsParentName);
        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            var child = SceneObject.GetChild(i);
            // The first child that carries an indicator wins, and one assigned beforehand is kept.
            upgradeableIndicator ??= child.GetComponent<IZoneUpgradeableIndicator>();
            if (buildeableIndicator == null && child.GetComponent<IZoneBuildeableIndicator>() is { } buildeable)
            {
                if (buildeable is Component component)
                {
                    // Injection comes before SetData, so the indicator has its dependencies when
                    // it receives the zone id.
                    SceneObject.Scene.Injector?.Inject(component);
                }

                buildeableIndicator = buildeable;
                buildeable.SetData(_id);
            }
        }

        // Runs after the child look-ups because it reads _slotsParent.
        RegisterSlotsFromView();
    }

    public virtual void Dispose() => templateLoader?.Dispose();

    public virtual void ShowLevel(int level)
    {
        // Stored before the hidden check, so the building look and the indicators follow the
        // requested level even when the zone is hidden.
        _level = level;
        if (level == 0 && visibilityService != null && !visibilityService.AreVisibilityRequirementsMet(_visibilityConditions))
        {
            ShowHidden();
            return;
        }

        // Has to precede Load: the slots to remove are found by walking the instance still in the
        // scene.
        UnregisterSlotsFromLevelInstance();
        UnregisterTimeScheduledElements();
        var instance = templateLoader?.Load(LevelSuffix(GetVisualLevel(level)));
        if (instance != null)
        {
            // The old changer puts its materials back before it is replaced; afterwards nothing
            // would hold what it changed.
            _materialChanger?.ResetMaterial();
            _renderersScratch.Clear();
            instance.GetComponentsInChildren(_renderersScratch, includeInactive: true);
            _materialChanger = new MaterialChanger(_renderersScratch);
            Show();
        }

        RegisterSlotsFromLevelInstance();
        RegisterTimeScheduledElements();
    }

    public void ShowHidden()
    {
        // The hidden template goes through the same slot swap, so slots of the previous look do
        // not linger in the list.
        UnregisterSlotsFromLevelInstance();
        templateLoader?.Load(HiddenSuffix);
        RegisterSlotsFromLevelInstance();
    }

    /// <summary>The building look of the level shown last, which is the level being left, not the one being built.</summary>
    public virtual void ShowBuilding()
    {
        UnregisterSlotsFromLevelInstance();
        // Level 2 loads "02_Building"; with a visual cap of 1 it loads "01_Building".
        templateLoader?.Load(LevelSuffix(GetVisualLevel(_level)) + BuildingSuffix);
        RegisterSlotsFromLevelInstance();
    }

    public virtual void ShowBuildingProgress(float progress)
    {
    }

    /// <summary>
    /// Switches the template instance, not the view's object, so the queue and pivots on other
    /// children keep their state.
    /// </summary>
    public virtual void Show() => SceneInstance?.SetActive(true);

    public virtual void Hide() => SceneInstance?.SetActive(false);

    public virtual void OnUseStarted()
    {
    }

    public virtual void OnUseFinished()
    {
    }

    /// <summary>The first entry, when at least 1, caps the visual level; later entries are not used.</summary>
    public virtual void SetVisualOverrides(int[]? levels) =>
        _maxVisualLevel = levels is { Length: > 0 } && levels[0] >= 1 ? levels[0] : -1;

    public virtual void ClearVisualOverrides()
    {
    }

    public virtual void RefreshZoneViewData()
    {
    }

    public virtual void Tick(float deltaTime)
    {
    }

    public virtual void RegisterSlotsFromView()
    {
        _slotViewsScratch.Clear();
        // Without a named slots parent the search covers the whole view.
        CollectOwnSlots(_slotsParent?.SceneObject ?? SceneObject, _slotViewsScratch);
        AddSlots(_slotViewsScratch);
    }

    public virtual void RegisterSlotsFromLevelInstance()
    {
        var instance = SceneInstance;
        if (instance == null)
        {
            return;
        }

        _slotViewsScratch.Clear();
        instance.GetComponentsInChildren(_slotViewsScratch);
        AddSlots(_slotViewsScratch);
    }

    public void UnregisterSlotsFromLevelInstance()
    {
        var instance = SceneInstance;
        if (instance == null)
        {
            return;
        }

        _slotViewsScratch.Clear();
        // Inactive children are included so that slots switched off since their registration are
        // removed as well.
        instance.GetComponentsInChildren(_slotViewsScratch, includeInactive: true);
        for (var i = 0; i < _slotViewsScratch.Count; i++)
        {
            _slots.Remove(_slotViewsScratch[i]);
        }
    }

    public virtual void RefreshSlots()
    {
        // Rebuilding from nothing also drops slots that have become inactive or were destroyed,
        // which adding alone would not do.
        _slots.Clear();
        RegisterSlotsFromView();
        RegisterSlotsFromLevelInstance();
    }

    public void RegisterTimeScheduledElements()
    {
        var instance = SceneInstance;
        if (instance == null)
        {
            return;
        }

        // Clearing forgets the earlier elements without disposing them, so
        // UnregisterTimeScheduledElements has to run first, as it does in ShowLevel.
        _timeScheduled.Clear();
        instance.GetComponentsInChildren(_timeScheduled, includeInactive: true);
        for (var i = 0; i < _timeScheduled.Count; i++)
        {
            // Elements are initialized even without a clock; only the registration depends on it.
            _timeScheduled[i].Initialize();
            timeService?.Register(_timeScheduled[i]);
        }
    }

    public void UnregisterTimeScheduledElements()
    {
        // Works from the remembered list rather than the instance, so it does not matter which
        // template is in the scene.
        for (var i = 0; i < _timeScheduled.Count; i++)
        {
            timeService?.Unregister(_timeScheduled[i]);
            _timeScheduled[i].Dispose();
        }

        _timeScheduled.Clear();
    }

    public void ShowBuildeable(bool show)
    {
        if (buildeableIndicator == null)
        {
            return;
        }

        // Only an unbuilt zone can be built: a request to show at level 2 hides the indicator
        // instead.
        if (show && _level == 0)
        {
            buildeableIndicator.Show();
        }
        else
        {
            buildeableIndicator.Hide();
        }
    }

    public void ShowUpgradable(bool show)
    {
        if (upgradeableIndicator == null)
        {
            return;
        }

        // The mirror of ShowBuildeable: at level 0 there is nothing to upgrade, so the indicator
        // is hidden.
        if (show && _level > 0)
        {
            upgradeableIndicator.Show();
        }
        else
        {
            upgradeableIndicator.Hide();
        }
    }

    public void RefreshBuildeableIndicator() => buildeableIndicator?.Refresh();

    public void ShowPlaceholder()
    {
        // Loads the real first level and then recolours it. This also sets the current level to 1
        // until HidePlaceholder returns it to 0.
        ShowLevel(1);
        _materialChanger?.ChangeMaterial(placeholderMaterial, MATERIAL_EXCLUDE_WORDS);
    }

    public void HidePlaceholder()
    {
        // Materials are restored before the changer is dropped. If level 0 then turns out hidden,
        // no new changer is made and highlighting does nothing.
        _materialChanger?.ResetMaterial();
        _materialChanger = null;
        ShowLevel(0);
    }

    public void ShowSelectionHighlight() => _materialChanger?.ChangeMaterial(highlightMaterial, MATERIAL_EXCLUDE_WORDS);

    public void HideSelectionHighlight() => _materialChanger?.ResetMaterial();

    public bool TryGetZoneZoomPoint(out ZoneZoomPoint? point)
    {
        // Searches from near to far: this object, its direct children, then the template instance
        // at any depth. The first hit wins.
        point = SceneObject.GetComponent<ZoneZoomPoint>();
        for (var i = 0; point == null && i < SceneObject.ChildCount; i++)
        {
            point = SceneObject.GetChild(i).GetComponent<ZoneZoomPoint>();
        }

        point ??= SceneInstance?.GetComponentInChildren<ZoneZoomPoint>(includeInactive: true);
        return point != null;
    }

    /// <summary>
    /// The active slot views below <paramref name="root"/>, leaving out those of nested zone views: the scene's
    /// nesting is the zone tree, and a room must not take its tables' seats for its own.
    /// </summary>
    private static void CollectOwnSlots(SceneObject root, List<BaseSlotView> found)
    {
        // An inactive object ends the walk, so its whole subtree adds no slots.
        if (!root.ActiveInHierarchy)
        {
            return;
        }

        root.GetComponents(found);
        for (var i = 0; i < root.ChildCount; i++)
        {
            var child = root.GetChild(i);
            // Only children are tested, since the starting object may carry this zone's own view;
            // a nested zone is skipped with everything below it.
            if (child.GetComponent<IZoneView>() == null)
            {
                CollectOwnSlots(child, found);
            }
        }
    }

    private void AddSlots(List<BaseSlotView> found)
    {
        for (var i = 0; i < found.Count; i++)
        {
            // Matches only when the text is not null, that is, when the slot's type could not be
            // read.
            if (found[i] is CafeSlotView { UnknownSlotTypeText: { } text } unknown)
            {
                if (!unknown.UnknownTypeReported)
                {
                    // The flag lives on the slot, so registering it again after a refresh does not
                    // repeat the error.
                    unknown.UnknownTypeReported = true;
                    log?.Error(ZonesLog.TAG, "Zone " + _id + ": slot '" + unknown.SceneObject.Name + "' has the unknown slot type '" + text + "' and is left out");
                }

                continue;
            }

            // Keeps a slot from being listed twice when registration is repeated or two searches
            // meet the same one.
            if (!_slots.Contains(found[i]))
            {
                _slots.Add(found[i]);
            }
        }
    }

    private Transform? FindChild(string name)
    {
        // An empty name means no child was asked for, which is how an unset slots parent comes to
        // mean the view itself.
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        // Only direct children are compared, and the first one with the name wins.
        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            var child = SceneObject.GetChild(i);
            if (child.Name == name)
            {
                return child.Transform;
            }
        }

        return null;
    }
}
