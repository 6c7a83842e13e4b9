/*
 * Lists an employee's traits as pooled rows and tells how tall the list is. SetData empties the
 * pool and spawns a filled row for each trait, in the order given. ContentHeight is worked out
 * from the rows present at the time of reading, so a holder should read it after SetData.
 */
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Layout;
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

    /// <summary>The height the rows take stacked in their column, with its spacing and padding: what a holder must leave them.</summary>
    public float ContentHeight
    {
        get
        {
            var rows = Rows;
            // An empty list takes no room at all, not even the padding, and the spacing below is
            // never multiplied by -1.
            if (rows.Count == 0)
            {
                return 0f;
            }

            var column = (_container ?? SceneObject).GetComponent<VerticalLayoutGroup>();
            // Gaps lie only between rows. With a vertical padding of 20, a spacing of 8 and three
            // rows of 60 the result is 20 + 16 + 180 = 216; without a layout group it is the bare
            // 180.
            var height = column is null ? 0f : column.Padding.Vertical + (column.Spacing * (rows.Count - 1));
            for (var i = 0; i < rows.Count; i++)
            {
                height += RectTransform.Require(rows[i].SceneObject).SizeDelta.Y;
            }

            return height;
        }
    }

    public void SetData(IEnumerable<ITraitUIModel> traits)
    {
        // Checked before the pool is emptied, so a null argument leaves the present rows standing.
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

    /// <summary>
    /// Built on first use and then kept, so a container assigned later has no effect; without one
    /// the rows go under the widget's own object.
    /// </summary>
    private WidgetSlots<EmployeeTraitWidget> Slots() => _widgets ??= new WidgetSlots<EmployeeTraitWidget>(_container ?? SceneObject, _buildRow);
}
