using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Models.Employees;
using Cafe.UI.Screens.Employees.Widgets;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Employees.Menu;

/// <summary>One worker type's row: its title, one slot per place and the locked slot of the next place.</summary>
public sealed class EmployeeCategoryWidget : BaseWidget
{
    private readonly Func<SceneObject, EmployeeSmallPortraitWidget> _buildSlot;
    private WidgetSlots<EmployeeSmallPortraitWidget>? _widgets;
    private IEmployeeSmallPortraitListener? _widgetsListener;

    public EmployeeCategoryWidget(Func<SceneObject, EmployeeSmallPortraitWidget> buildSlot) => _buildSlot = buildSlot ?? throw new ArgumentNullException(nameof(buildSlot));

    public Label? _titleLabel { get; set; }

    public SceneObject? _container { get; set; }

    public EmployeeAvailableToUnlockWidget? _availableToUnlockWidget { get; set; }

    public IEmployeeCategoryUIModel? Model { get; private set; }

    public IReadOnlyList<EmployeeSmallPortraitWidget> Slots => _widgets?.Spawned ?? [];

    public void SetListener(IEmployeeSmallPortraitListener listener) => _widgetsListener = listener;

    public void SetData(IEmployeeCategoryUIModel model)
    {
        Model = model ?? throw new ArgumentNullException(nameof(model));
        if (_titleLabel != null)
        {
            _titleLabel.Text = model.TitleLocalized;
        }

        var slots = Pool();
        slots.DespawnAll();
        foreach (var slotModel in model.EmployeesAssigned)
        {
            var slot = slots.Spawn();
            if (_widgetsListener != null)
            {
                slot.SetListeners(_widgetsListener);
            }

            slot.SetData(slotModel);
        }

        // The locked slot stays last in the row.
        _availableToUnlockWidget?.SceneObject.Transform.SetAsLastSibling();
        _availableToUnlockWidget?.SetData(model.ZoneNameLocalized, model.LevelRequiredForNextEmployee);
    }

    public bool TryRefreshEmployee(string uniqueEmployeeId)
    {
        foreach (var slot in Slots)
        {
            if (slot.UniqueEmployeeId == uniqueEmployeeId)
            {
                slot.RefreshPortrait();
                return true;
            }
        }

        return false;
    }

    protected override void InitializeInternal()
    {
        Pool();
        _availableToUnlockWidget?.Initialize();
    }

    protected override void DisposeInternal()
    {
        _widgets?.DespawnAll();
        _availableToUnlockWidget?.Dispose();
    }

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }

    private WidgetSlots<EmployeeSmallPortraitWidget> Pool() => _widgets ??= new WidgetSlots<EmployeeSmallPortraitWidget>(_container ?? SceneObject, _buildSlot);
}
