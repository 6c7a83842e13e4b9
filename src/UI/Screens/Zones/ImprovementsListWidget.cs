/*
 * Fills a zone's row with tiles and keeps track of the selected one through a
 * SelectableWidgetGroup. Initialization creates the group and must come before SetData or any
 * selection call. SetData empties the group, adds one tile per model in order and selects the
 * first. A tapped tile calls back with its index, the row selects that position, and the menu then
 * receives the improvement's id.
 */
using Cafe.Core.Pools;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.UI.Models.Zones.Improvements;
using Cafe.UI.Selection;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Zones;

/// <summary>
/// The row of a zone's tiles: the zone's own tile first (a fixed one of the screen), then one pooled tile per
/// improvement. Exactly one is selected; the menu hears which.
/// </summary>
public sealed class ImprovementsListWidget : BaseWidget
{
    public const int POOL_SIZE = 3;

    private readonly ILog _log;
    private readonly Action<int, bool> _onTileSelected;
    private SelectableWidgetGroup<ImprovementWidget>? _widgets;
    private Action<string>? _onImprovementSelected;

    public ImprovementsListWidget(ILog log)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _onTileSelected = OnTileSelected;
    }

    public IComponentInjector? Container { get; set; }

    public ISceneObjectTemplate? _widgetPrefab { get; set; }

    public Transform? _container { get; set; }

    public ImprovementWidget? _buildWidget { get; set; }

    /// <summary>
    /// Empty before initialization, whereas the selecting methods throw at that point.
    /// </summary>
    public IReadOnlyList<ImprovementWidget> Tiles => _widgets?.Widgets ?? [];

    public ImprovementWidget? Selected => _widgets?.Current;

    /// <summary>
    /// Tiles are added in model order, so the loop index is also the position in the group: a build
    /// entry and two improvements become 0, 1 and 2. If no fixed tile is assigned, the build entry
    /// gets a pooled tile like the rest.
    /// </summary>
    public void SetData(IZoneImprovementsUIModel improvementsModel, Action<string> onImprovementSelected)
    {
        ArgumentNullException.ThrowIfNull(improvementsModel);
        _onImprovementSelected = onImprovementSelected;
        var group = Group;
        group.Clear();
        var entries = improvementsModel.ImprovementModels;
        for (var i = 0; i < entries.Count; i++)
        {
            ImprovementWidget tile;
            if (entries[i].Id == ZoneLevelImprovementMiniUIModel.BUILD_ID && _buildWidget is { } build)
            {
                build.Initialize();
                group.Add(build);
                tile = build;
            }
            else
            {
                tile = group.Create();
            }

            tile.SetData(i, entries[i], _onTileSelected);
        }

        // Every refill goes back to the first tile, whatever was selected before. The callback
        // runs before SetData returns, so the caller must be ready to handle it by then.
        SetSelectedIndex(0, notify: true);
    }

    public void Refresh() => _widgets?.Refresh();

    public void SelectFirstWidget() => SetSelectedIndex(0, notify: true);

    public void SetSelectedIndex(int index, bool notify)
    {
        var group = Group;
        // The group changes first and the id is read from its current tile afterwards, so the menu
        // hears what is really selected. With no current tile, nothing is reported.
        group.SetSelected(index, instant: false);
        if (notify && group.Current is { } current)
        {
            _onImprovementSelected?.Invoke(current.ImprovementId);
        }
    }

    /// <summary>
    /// Selects without telling the menu, unlike SelectFirstWidget, so a caller that needs the menu
    /// updated has to do that itself.
    /// </summary>
    public void SelectWidgetById(string improvementId) => Group.SetSelected(tile => tile.ImprovementId == improvementId, instant: false);

    /// <summary>
    /// A repeated call keeps the existing group. A missing template throws at once, while a missing
    /// container falls back to the row's own transform.
    /// </summary>
    protected override void InitializeInternal()
    {
        if (_widgets is not null)
        {
            return;
        }

        _buildWidget?.Initialize();
        var template = _widgetPrefab ?? throw new InvalidOperationException($"The improvements row '{SceneObject.Name}' has no tile template.");
        _widgets = new SelectableWidgetGroup<ImprovementWidget>(Container, template, _container ?? Transform, POOL_SIZE, _log);
        if (_buildWidget is { } build)
        {
            _widgets.Add(build);
        }
    }

    /// <summary>
    /// The group is emptied but not dropped, so initializing again stops at the null check and goes
    /// on with the same group.
    /// </summary>
    protected override void DisposeInternal() => _widgets?.Clear();

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }

    private SelectableWidgetGroup<ImprovementWidget> Group =>
        _widgets ?? throw new InvalidOperationException($"The improvements row '{SceneObject.Name}' is used before it was initialized.");

    /// <summary>
    /// Deselection is ignored here, as a change of selection is driven by the newly chosen tile.
    /// </summary>
    private void OnTileSelected(int index, bool selected)
    {
        if (selected)
        {
            SetSelectedIndex(index, notify: true);
        }
    }
}
