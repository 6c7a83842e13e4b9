using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Models.Employees;
using Cafe.UI.Screens.Employees.Widgets;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Employees.Menu;

/// <summary>The cooks' row: one slot per built kitchen converter, without a locked slot.</summary>
public sealed class CookEmployeeCategoryWidget : BaseWidget
{
    private readonly Func<SceneObject, CookEmployeeSmallPortraitWidget> _buildSlot;
    private WidgetSlots<CookEmployeeSmallPortraitWidget>? _widgets;
    private IEmployeeSmallPortraitListener? _widgetsListener;

    public CookEmployeeCategoryWidget(Func<SceneObject, CookEmployeeSmallPortraitWidget> buildSlot) => _buildSlot = buildSlot ?? throw new ArgumentNullException(nameof(buildSlot));

    public Label? _titleLabel { get; set; }

    public SceneObject? _container { get; set; }

    public IReadOnlyList<CookEmployeeSmallPortraitWidget> Slots => _widgets?.Spawned ?? [];

    public void SetListener(IEmployeeSmallPortraitListener listener) => _widgetsListener = listener;

    public void SetData(ICookEmployeeCategoryUIModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        if (_titleLabel != null)
        {
            _titleLabel.Text = model.TitleLocalized;
        }

        var slots = Pool();
        slots.DespawnAll();
        foreach (var slotModel in model.CookEmployeesAssigned)
        {
            var slot = slots.Spawn();
            if (_widgetsListener != null)
            {
                slot.SetListeners(_widgetsListener);
            }

            slot.SetData(slotModel);
        }
    }

    protected override void InitializeInternal() => Pool();

    protected override void DisposeInternal() => _widgets?.DespawnAll();

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }

    private WidgetSlots<CookEmployeeSmallPortraitWidget> Pool() => _widgets ??= new WidgetSlots<CookEmployeeSmallPortraitWidget>(_container ?? SceneObject, _buildSlot);
}
