using Cafe.UI.Widgets;

namespace Cafe.UI.States;

/// <summary>
/// One child panel of a state switcher, with a string id; entering and leaving end with a handshake, so that a
/// state may animate before it reports (by default it reports at once).
/// </summary>
public abstract class StateWidget<TModel> : BaseWidget
{
    private IWidgetWithStatesListener? _statesListener;

    public abstract string StateID { get; }

    public TModel? Model { get; private set; }

    public void Initialize(IWidgetWithStatesListener listener)
    {
        _statesListener = listener;
        Initialize();
    }

    public void SetData(TModel model)
    {
        Model = model;
        Refresh();
    }

    public virtual void Refresh()
    {
    }

    public virtual void OnStateEnter() => CompleteEnter();

    public virtual void OnStateExit() => CompleteExit();

    public void CompleteEnter() => _statesListener?.StateEnterCompleted();

    public void CompleteExit() => _statesListener?.StateExitCompleted();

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
