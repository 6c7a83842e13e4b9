using Cafe.Engine.Logging;
using Cafe.Engine.Loop;

namespace Cafe.Engine.StateMachines;

/// <summary>
/// One running instance of a graph, ticked by its owner. Events move it along the graph: the current
/// state's own transition for the event, else a global one, else the event is ignored. When every action
/// of the current state has finished (and its sub-machine, if any, has stopped) the machine sends itself
/// <see cref="FinishedEvent"/>. Events sent while a transition runs (from an action's enter or exit) wait
/// in a queue and are handled right after it, within the same call, so that the graph never re-enters
/// itself halfway through a state change. Main thread only; a tick allocates nothing.
/// </summary>
public sealed class StateMachine
{
    /// <summary>Sent by the machine itself once every action of the current state has finished.</summary>
    public const string FinishedEvent = "FINISHED";

    /// <summary>More events than this handled in one step means a loop in the graph; the rest are dropped.</summary>
    public const int MaxEventsPerStep = 100;

    private readonly StateMachineFactory _factory;
    private readonly Queue<string> _queue = new();
    private readonly List<IStateMachineListener> _listeners = [];
    private IStateMachineListener[] _listenerSnapshot = [];
    private Dictionary<string, int> _stateIndex = new(StringComparer.Ordinal);
    private Dictionary<string, int> _globalTransitions = new(StringComparer.Ordinal);
    private StateRuntime[] _states = [];
    private StateRuntime? _current;
    private int _version;
    private bool _inStep;
    private bool _finishedSent;
    private bool _stoppedInStep;
    private int _pendingSwitch = -1;

    internal StateMachine(StateMachineFactory factory, StateMachineGraph graph, StateMachine? parent)
    {
        _factory = factory;
        Graph = graph;
        Parent = parent;
        Variables = new StateMachineVariables(graph);
    }

    public StateMachineGraph Graph { get; }

    /// <summary>
    /// Called with each sub-machine this machine loads, before it starts; sub-machines inherit it, so that an owner
    /// that prepares the actions of a graph (the container filling them) reaches every depth.
    /// </summary>
    public Action<StateMachine>? SubMachineLoaded { get; set; }

    /// <summary>The machine whose state runs this one as its sub-machine, or null.</summary>
    public StateMachine? Parent { get; }

    /// <summary>This instance's variables; they exist from creation, so an owner can set them before starting.</summary>
    public StateMachineVariables Variables { get; }

    public RoutineScheduler? Routines => _factory.Routines;

    public bool IsInitialized { get; private set; }

    public bool IsRunning => _current != null;

    /// <summary>Running, or asked to start by an action of the step that is still unwinding.</summary>
    internal bool IsRunningOrStarting => _current != null || _pendingSwitch >= 0;

    /// <summary>The current state's name, or null while stopped.</summary>
    public string? CurrentStateName => _current?.Name;

    /// <summary>The state left most recently, or null before the first state change.</summary>
    public string? PreviousStateName { get; private set; }

    public int StateCount => Graph.States.Count;

    /// <summary>The running sub-machine of the current state, or null.</summary>
    public StateMachine? ActiveSubMachine => _current?.SubMachine is { IsRunning: true } child ? child : null;

    public string GetStateName(int index) => Graph.States[index].Name;

    /// <summary>The action objects of a state in graph order (initialising the machine when needed), for owners that hand them services.</summary>
    public IReadOnlyList<StateAction> GetActions(int stateIndex)
    {
        Initialize();
        return _states[stateIndex].Actions;
    }

    public IReadOnlyList<StateAction> GetActions(string stateName) => GetActions(IndexOf(stateName));

    /// <summary>The sub-machine of the named state once it has been loaded (its state entered), else null.</summary>
    public StateMachine? GetSubMachine(string stateName)
    {
        Initialize();
        return _states[IndexOf(stateName)].SubMachine;
    }

    public void AddListener(IStateMachineListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (!_listeners.Contains(listener))
        {
            _listeners.Add(listener);
            _listenerSnapshot = [.. _listeners];
        }
    }

    public bool RemoveListener(IStateMachineListener listener)
    {
        if (!_listeners.Remove(listener))
        {
            return false;
        }

        _listenerSnapshot = [.. _listeners];
        return true;
    }

    /// <summary>Creates this instance's actions and fills them from the graph; later calls do nothing.</summary>
    public void Initialize()
    {
        if (IsInitialized)
        {
            return;
        }

        var graph = Graph;
        var stateIndex = new Dictionary<string, int>(graph.States.Count, StringComparer.Ordinal);
        for (var i = 0; i < graph.States.Count; i++)
        {
            stateIndex.Add(graph.States[i].Name, i);
        }

        var states = new StateRuntime[graph.States.Count];
        for (var i = 0; i < states.Length; i++)
        {
            var definition = graph.States[i];
            var actions = new StateAction[definition.Actions.Count];
            for (var a = 0; a < actions.Length; a++)
            {
                actions[a] = _factory.Graphs.Actions.Build(graph, definition, a, Variables);
                actions[a].Machine = this;
            }

            states[i] = new StateRuntime(definition, actions, Transitions(definition.Transitions, stateIndex));
        }

        _stateIndex = stateIndex;
        _globalTransitions = Transitions(graph.GlobalTransitions, stateIndex);
        _states = states;
        IsInitialized = true;
        for (var i = 0; i < states.Length; i++)
        {
            var actions = states[i].Actions;
            for (var a = 0; a < actions.Length; a++)
            {
                actions[a].OnInitialize();
            }
        }
    }

    /// <summary>Enters the start state; does nothing while the machine runs.</summary>
    public void Start()
    {
        Initialize();
        if (_current == null && _pendingSwitch < 0)
        {
            SwitchState(Graph.Start);
        }
    }

    /// <summary>
    /// Leaves the current state, if any, and enters <paramref name="stateName"/>, running or not. Asked for
    /// while the machine changes state (from an action), the switch happens right after that change.
    /// </summary>
    public void SwitchState(string stateName)
    {
        var index = IndexOf(stateName);
        if (_inStep)
        {
            _pendingSwitch = index;
            return;
        }

        _inStep = true;
        try
        {
            ExitCurrent();
            Enter(index);
            Drain();
        }
        finally
        {
            EndStep();
        }
    }

    /// <summary>
    /// Leaves the current state (its actions exit, its routines and sub-machine stop) and stops; pending
    /// events and switches are dropped. A sub-machine that stops tells its parent, whose state may then finish.
    /// </summary>
    public void Stop()
    {
        if (_pendingSwitch >= 0)
        {
            // A start asked for within the step that is still unwinding: cancelled, and the parent must hear of it.
            _pendingSwitch = -1;
            _stoppedInStep = true;
        }

        if (_current == null)
        {
            return;
        }

        var outermost = !_inStep;
        _inStep = true;
        try
        {
            ExitCurrent();
            _queue.Clear();
            _pendingSwitch = -1;
            _stoppedInStep = true;
        }
        finally
        {
            if (outermost)
            {
                EndStep();
            }
        }
    }

    /// <summary>Updates the current state's unfinished actions in order, then its sub-machine.</summary>
    public void Update(float deltaTime)
    {
        var state = _current;
        if (state == null)
        {
            return;
        }

        var version = _version;
        var actions = state.Actions;
        for (var i = 0; i < actions.Length; i++)
        {
            var action = actions[i];
            if (action.IsFinished)
            {
                continue;
            }

            try
            {
                action.OnUpdate(deltaTime);
            }
            catch (Exception exception)
            {
                LogActionFailure(action, "update", exception);
            }

            if (_version != version)
            {
                return;
            }
        }

        var child = state.SubMachine;
        if (child != null && child.IsRunning)
        {
            child.Update(deltaTime);
        }
    }

    /// <summary>Moves the machine along the transition for <paramref name="eventName"/>; an event no transition takes is ignored.</summary>
    public void SendEvent(string eventName)
    {
        ArgumentException.ThrowIfNullOrEmpty(eventName);
        if (_current == null)
        {
            return;
        }

        if (_inStep)
        {
            _queue.Enqueue(eventName);
            return;
        }

        _inStep = true;
        try
        {
            Handle(eventName);
            Drain();
        }
        finally
        {
            EndStep();
        }
    }

    public override string ToString() => $"State machine '{Graph.Path}' in state '{CurrentStateName ?? "(stopped)"}'";

    internal void OnActionFinished()
    {
        if (_inStep || _current == null)
        {
            return;
        }

        _inStep = true;
        try
        {
            Drain();
        }
        finally
        {
            EndStep();
        }
    }

    private static Dictionary<string, int> Transitions(List<TransitionDefinition> transitions, Dictionary<string, int> stateIndex)
    {
        var table = new Dictionary<string, int>(transitions.Count, StringComparer.Ordinal);
        for (var i = 0; i < transitions.Count; i++)
        {
            table.Add(transitions[i].Event, stateIndex[transitions[i].To]);
        }

        return table;
    }

    private int IndexOf(string stateName)
    {
        ArgumentNullException.ThrowIfNull(stateName);
        Initialize();
        return _stateIndex.TryGetValue(stateName, out var index)
            ? index
            : throw new ArgumentException($"State machine '{Graph.Path}' has no state named '{stateName}'", nameof(stateName));
    }

    private void OnSubMachineStopped(StateMachine child)
    {
        if (_current?.SubMachine == child)
        {
            OnActionFinished();
        }
    }

    /// <summary>Runs a switch asked for during the step, then queued events, then the current state's finished event, until nothing is left.</summary>
    private void Drain()
    {
        var handled = 0;
        while (true)
        {
            var switchTo = _pendingSwitch;
            string? eventName = null;
            if (switchTo < 0)
            {
                if (_current == null)
                {
                    _queue.Clear();
                    return;
                }

                if (_queue.Count > 0)
                {
                    eventName = _queue.Dequeue();
                }
                else if (!_finishedSent && IsCurrentStateFinished())
                {
                    _finishedSent = true;
                    eventName = FinishedEvent;
                }
                else
                {
                    return;
                }
            }

            if (++handled > MaxEventsPerStep)
            {
                _factory.Log.Error(
                    EngineLog.Tag,
                    $"State machine '{Graph.Path}' handled more than {MaxEventsPerStep} events in one step and stopped at state '{_current?.Name}'; the graph loops through '{eventName ?? Graph.States[switchTo].Name}'");
                _queue.Clear();
                _pendingSwitch = -1;
                _finishedSent = true;
                return;
            }

            if (switchTo >= 0)
            {
                _pendingSwitch = -1;
                ExitCurrent();
                Enter(switchTo);
            }
            else
            {
                Handle(eventName!);
            }
        }
    }

    /// <summary>Ends the outermost step; a machine stopped during it tells its parent only now, once its own stack has unwound.</summary>
    private void EndStep()
    {
        _inStep = false;
        if (_stoppedInStep)
        {
            _stoppedInStep = false;
            if (_current == null && _pendingSwitch < 0)
            {
                Parent?.OnSubMachineStopped(this);
            }
        }
    }

    private bool IsCurrentStateFinished()
    {
        var state = _current!;
        var actions = state.Actions;
        for (var i = 0; i < actions.Length; i++)
        {
            if (!actions[i].IsFinished)
            {
                return false;
            }
        }

        return state.SubMachine == null || !state.SubMachine.IsRunningOrStarting;
    }

    private void Handle(string eventName)
    {
        if (!_current!.Transitions.TryGetValue(eventName, out var target) && !_globalTransitions.TryGetValue(eventName, out target))
        {
            return;
        }

        ExitCurrent();
        Enter(target);
    }

    private void ExitCurrent()
    {
        var state = _current;
        if (state == null)
        {
            return;
        }

        var child = state.SubMachine;
        if (child != null && child.IsRunning)
        {
            child.Stop();
        }

        var actions = state.Actions;
        for (var i = 0; i < actions.Length; i++)
        {
            var action = actions[i];
            try
            {
                action.OnExit();
            }
            catch (Exception exception)
            {
                LogActionFailure(action, "exit", exception);
            }

            action.StopAllRoutines();
            action.IsActive = false;
        }

        _current = null;
        _version++;
        PreviousStateName = state.Name;
        var listeners = _listenerSnapshot;
        for (var i = 0; i < listeners.Length; i++)
        {
            try
            {
                listeners[i].OnStateExited(this, state.Name);
            }
            catch (Exception exception)
            {
                _factory.Log.Error(EngineLog.Tag, $"A listener of state machine '{Graph.Path}' failed on leaving '{state.Name}'", exception);
            }
        }
    }

    private void Enter(int index)
    {
        var state = _states[index];
        _current = state;
        _version++;
        _finishedSent = false;
        var version = _version;
        var actions = state.Actions;
        for (var i = 0; i < actions.Length; i++)
        {
            actions[i].IsFinished = false;
            actions[i].IsActive = true;
        }

        for (var i = 0; i < actions.Length; i++)
        {
            try
            {
                actions[i].OnEnter();
            }
            catch (Exception exception)
            {
                LogActionFailure(actions[i], "enter", exception);
            }

            if (_version != version)
            {
                return;
            }
        }

        var listeners = _listenerSnapshot;
        for (var i = 0; i < listeners.Length; i++)
        {
            try
            {
                listeners[i].OnStateEntered(this, state.Name);
            }
            catch (Exception exception)
            {
                _factory.Log.Error(EngineLog.Tag, $"A listener of state machine '{Graph.Path}' failed on entering '{state.Name}'", exception);
            }

            if (_version != version)
            {
                return;
            }
        }

        if (state.Definition.SubMachine != null)
        {
            if (!state.SubMachineLoaded)
            {
                state.SubMachineLoaded = true;
                state.SubMachine = _factory.CreateSubMachine(this, state.Name, state.Definition.SubMachine);
                if (state.SubMachine is { } loaded && SubMachineLoaded is { } prepare)
                {
                    loaded.SubMachineLoaded = prepare;
                    prepare(loaded);
                }
            }

            state.SubMachine?.Start();
        }
    }

    private void LogActionFailure(StateAction action, string step, Exception exception) =>
        _factory.Log.Error(EngineLog.Tag, $"{action} failed on {step}", exception);
}
