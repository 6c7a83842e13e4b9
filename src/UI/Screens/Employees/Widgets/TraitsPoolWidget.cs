using Cafe.Engine.Scene;
using Cafe.UI.Models.Employees;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Employees.Widgets;

/// <summary>The rows of an employee's traits; each fill gives the old rows back first.</summary>
public sealed class TraitsPoolWidget : BaseWidget
{
    private readonly Func<SceneObject, EmployeeTraitWidget> _buildRow;
    private WidgetSlots<EmployeeTraitWidget>? _widgets;

    public TraitsPoolWidget(Func<SceneObject, EmployeeTraitWidget> buildRow) => _buildRow = buildRow ?? throw new ArgumentNullException(nameof(buildRow));

    public SceneObject? _container { get; set; }

    public IReadOnlyList<EmployeeTraitWidget> Rows => _widgets?.Spawned ?? [];

    public void SetData(IEnumerable<ITraitUIModel> traits)
    {
        ArgumentNullException.ThrowIfNull(traits);
        var rows = Slots();
        rows.DespawnAll();
        foreach (var trait in traits)
        {
            rows.Spawn().SetData(trait);
        }
    }

    protected override void InitializeInternal() => Slots();

    protected override void DisposeInternal() => _widgets?.DespawnAll();

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }

    private WidgetSlots<EmployeeTraitWidget> Slots() => _widgets ??= new WidgetSlots<EmployeeTraitWidget>(_container ?? SceneObject, _buildRow);
}
