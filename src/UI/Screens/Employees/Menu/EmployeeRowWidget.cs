using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Screens.Employees.Widgets;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Employees.Menu;

/// <summary>
/// A titled row of employee portraits: the slots are pooled under the container and every new slot reports
/// its clicks to the row's listener.
/// </summary>
public abstract class EmployeeRowWidget<TSlot> : BaseWidget
    where TSlot : EmployeeSmallPortraitWidget
{
    private readonly Func<SceneObject, TSlot> _buildSlot;
    private WidgetSlots<TSlot>? _widgets;
    private IEmployeeSmallPortraitListener? _widgetsListener;

    protected EmployeeRowWidget(Func<SceneObject, TSlot> buildSlot) => _buildSlot = buildSlot ?? throw new ArgumentNullException(nameof(buildSlot));

    public Label? _titleLabel { get; set; }

    public SceneObject? _container { get; set; }

    public IReadOnlyList<TSlot> Slots => _widgets?.Spawned ?? [];

    public void SetListener(IEmployeeSmallPortraitListener listener) => _widgetsListener = listener;

    /// <summary>Shows the title and empties the row before its slots are spawned again.</summary>
    protected void StartRow(string title)
    {
        if (_titleLabel != null)
        {
            _titleLabel.Text = title;
        }

        Pool().DespawnAll();
    }

    protected TSlot SpawnSlot()
    {
        var slot = Pool().Spawn();
        if (_widgetsListener != null)
        {
            slot.SetListeners(_widgetsListener);
        }

        return slot;
    }

    protected override void InitializeInternal() => Pool();

    protected override void DisposeInternal() => _widgets?.DespawnAll();

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }

    private WidgetSlots<TSlot> Pool() => _widgets ??= new WidgetSlots<TSlot>(_container ?? SceneObject, _buildSlot);
}
