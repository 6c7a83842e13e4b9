/*
 * Lists the candidates for one place in two groups of rows and reports hire clicks to a listener.
 * The controller calls SetListeners, then SetData, which stores the model and runs Refresh;
 * PreShow runs Refresh again. Refresh clears both groups, sets the zone name, switches the hire
 * tab and the second group on or off, and spawns a row per employee in the model. A choice goes
 * from the row straight to the widget listener, without passing through this menu.
 */
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Scroll;
using Cafe.UI.Buttons;
using Cafe.UI.Common;
using Cafe.UI.Listeners;
using Cafe.UI.Models.Employees;
using Cafe.UI.Popups;
using Cafe.UI.Screens.Employees.Widgets;

namespace Cafe.UI.Screens.Employees.Assign;

/// <summary>
/// Who can fill one place: first the employees who work nowhere, then those of other places; a hire tab when
/// nobody is free. It refreshes only on a hire, so a choice made here never redraws it under the player.
/// </summary>
public sealed class AssignEmployeeMenu : CafeMenu, IEmployeesRefreshMenu
{
    private readonly Func<SceneObject, EmployeeAssignWidget> _buildRow;
    private readonly Action _onHireClicked;
    private WidgetSlots<EmployeeAssignWidget>? _unassignedWidgets;
    private WidgetSlots<EmployeeAssignWidget>? _assignedWidgets;
    private IAssignEmployeeMenuListener? _listener;
    private IEmployeeAssignWidgetListener? _widgetListener;

    public AssignEmployeeMenu(UIServices services, Func<SceneObject, EmployeeAssignWidget> buildRow)
        : base(services)
    {
        _buildRow = buildRow ?? throw new ArgumentNullException(nameof(buildRow));
        _onHireClicked = OnHireClicked;
    }

    public Label? _zoneNameLabel { get; set; }

    public SceneObject? _unassignedContainer { get; set; }

    public SceneObject? _assignedContainer { get; set; }

    public ScrollRect? _scrollRect { get; set; }

    public SceneObject? _hireEmployeeTab { get; set; }

    public ButtonBase? _hireButton { get; set; }

    public IAssignEmployeeMenuUIModel? _uiModel { get; private set; }

    public IReadOnlyList<EmployeeAssignWidget> UnassignedRows => _unassignedWidgets?.Spawned ?? [];

    public IReadOnlyList<EmployeeAssignWidget> AssignedRows => _assignedWidgets?.Spawned ?? [];

    /// <summary>
    /// Call this before SetData: Fill hands the widget listener to a row as it spawns it, so rows
    /// already drawn keep the one they had until the next Refresh.
    /// </summary>
    public void SetListeners(IEmployeeAssignWidgetListener widgetListener, IAssignEmployeeMenuListener listener)
    {
        _widgetListener = widgetListener ?? throw new ArgumentNullException(nameof(widgetListener));
        _listener = listener ?? throw new ArgumentNullException(nameof(listener));
    }

    public void SetData(IAssignEmployeeMenuUIModel model)
    {
        _uiModel = model ?? throw new ArgumentNullException(nameof(model));
        if (_scrollRect != null)
        {
            // 1 is the top of the list, so a new place starts at its first row.
            _scrollRect.VerticalNormalizedPosition = 1f;
        }

        Refresh();
    }

    public void Refresh()
    {
        // Pools must come first, since the two calls below rely on both slot sets existing.
        // Clearing before the model check leaves the menu empty while no model is set.
        Pools();
        _unassignedWidgets!.DespawnAll();
        _assignedWidgets!.DespawnAll();
        if (_uiModel is not { } model)
        {
            return;
        }

        if (_zoneNameLabel != null)
        {
            _zoneNameLabel.Text = model.ZoneName;
        }

        var unassigned = model.UnassignedEmployees;
        var assigned = model.AssignedEmployees;
        // No unassigned and three assigned employees show the hire tab and three rows; two
        // unassigned and none assigned show two rows, without the tab or the second group.
        _assignedContainer?.SetActive(assigned.Count > 0);
        _hireEmployeeTab?.SetActive(unassigned.Count == 0);
        Fill(_unassignedWidgets, unassigned);
        Fill(_assignedWidgets, assigned);
    }

    public void OnEmployeeHired(int employeeId) => Refresh();

    /// <summary>
    /// Leaves the rows as they are until the next hire, SetData or showing.
    /// </summary>
    public void OnEmployeeFired(int employeeId)
    {
    }

    public void OnEmployeeAssignedToZone(int employeeId, string zoneId)
    {
    }

    public void OnEmployeeFreeFromZone(int employeeId, string zoneId)
    {
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _hireButton?.Initialize();
        Pools();
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        _hireButton?.Dispose();
        _unassignedWidgets?.DespawnAll();
        _assignedWidgets?.DespawnAll();
    }

    protected override void SubscribeToEventsInternal()
    {
        base.SubscribeToEventsInternal();
        _hireButton?.onClick.Add(_onHireClicked);
    }

    protected override void UnSubscribeToEventsInternal()
    {
        _hireButton?.onClick.Remove(_onHireClicked);
        base.UnSubscribeToEventsInternal();
    }

    protected override void PreShow()
    {
        base.PreShow();
        Refresh();
    }

    private void Fill(WidgetSlots<EmployeeAssignWidget> rows, IReadOnlyList<IEmployeeUIModel> models)
    {
        foreach (var model in models)
        {
            var row = rows.Spawn();
            if (_widgetListener != null)
            {
                row.SetListeners(_widgetListener);
            }

            row.SetData(model);
        }
    }

    /// <summary>
    /// Creates each slot set once. Its container is fixed at that first call, with the menu's own
    /// SceneObject in place of a missing one, so a container assigned later is not picked up.
    /// </summary>
    private void Pools()
    {
        _unassignedWidgets ??= new WidgetSlots<EmployeeAssignWidget>(_unassignedContainer ?? SceneObject, _buildRow);
        _assignedWidgets ??= new WidgetSlots<EmployeeAssignWidget>(_assignedContainer ?? SceneObject, _buildRow);
    }

    private void OnHireClicked() => _listener?.OnHireButtonClicked();
}
