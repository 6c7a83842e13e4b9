using Cafe.UI.Widgets;

namespace Cafe.UI.Lists;

/// <summary>A widget that a list spawns for one model and that redraws itself from it.</summary>
public abstract class PooledWidget<TModel> : BaseWidget
{
    protected TModel? _model;

    public TModel? Model => _model;

    public void SetData(TModel model)
    {
        _model = model;
        RefreshData();
    }

    public virtual void RefreshData()
    {
    }

    protected override void InitializeInternal()
    {
    }

    protected override void DisposeInternal()
    {
    }

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }
}
