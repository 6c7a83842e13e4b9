/*
 * Lays out the employees menu: category rows are respawned from the model on each SetData, while
 * the cooks' row is one fixed widget that is hidden first, then shown, filled and moved into place
 * if the model has cooks. The listener reaches the rows only during SetData, so SetListeners has
 * to come before it. TryRefreshEmployee asks the spawned rows in turn and stops at the first that
 * reports success.
 */
using Cafe.Engine.Scene;
using Cafe.UI.Models.Employees;
using Cafe.UI.Screens.Employees.Widgets;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Employees.Menu;

/// <summary>The employees menu's rows: one per category in the model's order, then the cooks' row when there is one.</summary>
public sealed class EmployeeCategoriesPool : BaseWidget
{
    private readonly Func<SceneObject, EmployeeCategoryWidget> _buildRow;
    private WidgetSlots<EmployeeCategoryWidget>? _widgets;
    private IEmployeeSmallPortraitListener? _widgetsListener;

    public EmployeeCategoriesPool(Func<SceneObject, EmployeeCategoryWidget> buildRow) => _buildRow = buildRow ?? throw new ArgumentNullException(nameof(buildRow));

    public SceneObject? _container { get; set; }

    /// <summary>
    /// Optional: without it the model's cooks are passed over.
    /// </summary>
    public CookEmployeeCategoryWidget? _cookCategoryWidget { get; set; }

    public IReadOnlyList<EmployeeCategoryWidget> Rows => _widgets?.Spawned ?? [];

    public void SetListeners(IEmployeeSmallPortraitListener listener) => _widgetsListener = listener;

    public void SetData(IEmployeeListUIModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        var rows = Pool();
        rows.DespawnAll();
        // Hidden up front, so a model without cooks does not leave the former cooks' row on
        // screen.
        _cookCategoryWidget?.SceneObject.SetActive(false);
        foreach (var category in model.EmployeesCategories)
        {
            var row = rows.Spawn();
            if (_widgetsListener != null)
            {
                row.SetListener(_widgetsListener);
            }

            row.SetData(category);
        }

        if (model.CookEmployeesCategory is { } cooks && _cookCategoryWidget != null)
        {
            _cookCategoryWidget.SceneObject.SetActive(true);
            if (_widgetsListener != null)
            {
                _cookCategoryWidget.SetListener(_widgetsListener);
            }

            _cookCategoryWidget.SetData(cooks);

            // The cooks sit after the worker rows and before the employees who work nowhere.
            var unassignedLast = Rows.Count > 0 && Rows[^1].Model?.CategoryId == Models.Employees.EmployeesUIModelService.NotAssignedCategory;
            // With rows A, B and the unassigned one, the cooks take the unassigned row's index and
            // land after B; with only A and B they go last. The count is tested first, since
            // Rows[^1] would throw on an empty list.
            var before = unassignedLast ? Rows[^1] : null;
            if (before != null)
            {
                _cookCategoryWidget.SceneObject.Transform.SetSiblingIndex(before.SceneObject.Transform.GetSiblingIndex());
            }
            else
            {
                _cookCategoryWidget.SceneObject.Transform.SetAsLastSibling();
            }
        }
    }

    /// <summary>The portrait of the first slot of that employee, walking the rows in order; the cooks' row waits for the next refresh.</summary>
    public void TryRefreshEmployee(string uniqueEmployeeId)
    {
        foreach (var row in Rows)
        {
            // An employee found in two rows is refreshed only in the earlier one.
            if (row.TryRefreshEmployee(uniqueEmployeeId))
            {
                return;
            }
        }
    }

    protected override void InitializeInternal()
    {
        Pool();
        _cookCategoryWidget?.Initialize();
    }

    protected override void DisposeInternal()
    {
        _widgets?.DespawnAll();
        // The cooks' row does not come from the slots, so DespawnAll does not reach it and it is
        // hidden and disposed separately.
        _cookCategoryWidget?.SceneObject.SetActive(false);
        _cookCategoryWidget?.Dispose();
    }

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }

    /// <summary>
    /// Made on first use, so SetData also works before initialization. The parent is fixed at that
    /// point, which is why _container must be set earlier.
    /// </summary>
    private WidgetSlots<EmployeeCategoryWidget> Pool() => _widgets ??= new WidgetSlots<EmployeeCategoryWidget>(_container ?? SceneObject, _buildRow);
}
