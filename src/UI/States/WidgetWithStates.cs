/*
 * Switches between child panels through a handshake. SetState stores the wanted panel and asks the
 * current one to leave; its StateExitCompleted call then activates the new panel, whose
 * StateEnterCompleted call hands it the model through Refresh. With the default panels, which
 * report at once, all of this happens inside SetState; a panel that animates spreads it over time.
 * Initialization has to come first, since it collects the panels and makes this widget their
 * listener.
 */
using Cafe.Engine.Logging;
using Cafe.UI.Common;
using Cafe.UI.Lists;

namespace Cafe.UI.States;

/// <summary>
/// A pooled widget that shows exactly one of its child states at a time, picked by the model's state: switching
/// asks the current state to leave and enters the next once it has.
/// </summary>
public abstract class WidgetWithStates<TModel> : PooledWidget<TModel>, IWidgetWithStatesListener
{
    private readonly List<StateWidget<TModel>> _stateWidgets = [];
    private StateWidget<TModel>? _currentState;
    private StateWidget<TModel>? _nextState;
    private StateWidget<TModel>? _prevState;

    protected WidgetWithStates(ILog log) => Log = log ?? throw new ArgumentNullException(nameof(log));

    public StateWidget<TModel>? CurrentState => _currentState;

    /// <summary>
    /// True from the first entry until a second state is entered; it is already set when
    /// OnStateEnter runs.
    /// </summary>
    public bool IsFirstTimeStateSet => _currentState is not null && _prevState is null;

    public IReadOnlyList<StateWidget<TModel>> States => _stateWidgets;

    protected ILog Log { get; }

    public void SetState(string id)
    {
        StateWidget<TModel>? found = null;
        for (var i = 0; i < _stateWidgets.Count; i++)
        {
            if (string.Equals(_stateWidgets[i].StateID, id, StringComparison.Ordinal))
            {
                found = _stateWidgets[i];
                break;
            }
        }

        if (found is null)
        {
            Log.Error(UILog.Tag, "WidgetState with name " + id + " could not be found");
            return;
        }

        // Asking for the state already shown only hands it the model again, with no exit or entry.
        if (ReferenceEquals(found, _currentState))
        {
            Refresh();
            return;
        }

        // Stored before OnStateExit, because a state that reports at once enters the next one from
        // within that call.
        _nextState = found;
        if (_currentState is not null)
        {
            _currentState.OnStateExit();
            return;
        }

        EnterNextState();
    }

    public void Refresh()
    {
        if (_currentState is not null && Model is { } model)
        {
            _currentState.SetData(model);
        }
    }

    public virtual void StateEnterCompleted() => Refresh();

    public virtual void StateExitCompleted() => EnterNextState();

    protected virtual void OnStateChanged()
    {
    }

    protected override void InitializeInternal()
    {
        _currentState = null;
        _nextState = null;
        _prevState = null;
        _stateWidgets.Clear();
        // Inactive children are included because every state but the shown one is switched off.
        SceneObject.GetComponentsInChildren(_stateWidgets, includeInactive: true);
        for (var i = 0; i < _stateWidgets.Count; i++)
        {
            _stateWidgets[i].Initialize(this);
        }
    }

    protected override void DisposeInternal()
    {
        _currentState = null;
        _nextState = null;
        _prevState = null;
        for (var i = 0; i < _stateWidgets.Count; i++)
        {
            _stateWidgets[i].Dispose();
        }
    }

    protected override void SubscribeToEventsInternal()
    {
        for (var i = 0; i < _stateWidgets.Count; i++)
        {
            _stateWidgets[i].SubscribeToEvents();
        }
    }

    protected override void UnSubscribeToEventsInternal()
    {
        for (var i = 0; i < _stateWidgets.Count; i++)
        {
            _stateWidgets[i].UnSubscribeToEvents();
        }
    }

    protected override void TickInternal(float deltaTime)
    {
        if (_currentState is null)
        {
            Log.Error(UILog.Tag, "WidgetWithStates of type = " + GetType().Name + " has no current state");
            return;
        }

        _currentState.Tick(deltaTime);
    }

    protected override void OnDisable()
    {
        // Forgets the shown state, so the next SetState enters directly without waiting for an
        // exit; the collected panels stay.
        _currentState = null;
        _nextState = null;
        _prevState = null;
    }

    private void EnterNextState()
    {
        // An exit reported with nothing pending changes nothing.
        if (_nextState is null)
        {
            return;
        }

        _prevState = _currentState;
        _currentState = _nextState;
        _nextState = null;
        // All are switched off first, which also hides panels that were active before any state
        // was set.
        for (var i = 0; i < _stateWidgets.Count; i++)
        {
            _stateWidgets[i].SceneObject.SetActive(false);
        }

        _currentState.SceneObject.SetActive(true);
        _currentState.OnStateEnter();
        // Runs once OnStateEnter returns, which for an animated entry is before the state has its
        // model from Refresh.
        OnStateChanged();
    }
}
