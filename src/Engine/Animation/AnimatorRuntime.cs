using Cafe.Engine.Logging;
using Cafe.Engine.Loop;

namespace Cafe.Engine.Animation;

/// <summary>
/// One live animator: the parameter values and the current state of an <see cref="AnimatorDefinition"/>,
/// advanced by <see cref="Tick"/>. A tick plays the current clip on (reporting each clip end), then
/// takes at most one transition: transitions from any state first, then the state's own, each in
/// the order written; triggers a taken transition tests are consumed. The default state is entered
/// at the first tick (or by the first Play), so that listeners added after creation hear it.
/// State changes asked for from inside a listener wait until that listener call returns.
/// Unknown names and wrong types are logged as warnings and change nothing; a state it lacks is named once.
/// </summary>
public sealed class AnimatorRuntime
{
    /// <summary>Chained state changes from listeners beyond this are cut off as a loop.</summary>
    private const int MaxChainedChanges = 32;

    /// <summary>Clip ends reported in one tick at most; a longer jump skips the rest of the loops.</summary>
    private const int MaxClipEndsPerTick = 1000;

    private readonly ILog _log;
    private readonly double[] _values;
    private IAnimatorListener[] _listeners = [];
    private int _current;
    private bool _entered;
    private float _time;
    private int _clipEnds;
    private float _speed = 1f;
    private int _generation;
    private bool _dispatching;
    private int _pendingState = -1;
    private HashSet<string>? _missingStatesWarned;

    public AnimatorRuntime(AnimatorDefinition definition, ILog log)
    {
        ArgumentNullException.ThrowIfNull(definition);
        ArgumentNullException.ThrowIfNull(log);
        Definition = definition;
        _log = log;
        _values = new double[definition.Parameters.Count];
        ResetValues();
        _current = definition.DefaultStateIndex;
    }

    public AnimatorDefinition Definition { get; }

    /// <summary>The state being played; the default state until something else was entered.</summary>
    public AnimatorStateDefinition CurrentState => Definition.States[_current];

    /// <summary>Seconds into the current loop of the current clip.</summary>
    public float StateTime => _time;

    /// <summary>How far through its clip the current state is, 0 to 1; a single clip that ended stays at 1.</summary>
    public float NormalizedTime
    {
        get
        {
            var length = CurrentState.Length;
            if (length <= 0f)
            {
                return _clipEnds > 0 ? 1f : 0f;
            }

            return Math.Clamp(_time / length, 0f, 1f);
        }
    }

    /// <summary>Times the current state's clip has ended since the state was entered.</summary>
    public int ClipEnds => _clipEnds;

    /// <summary>Multiplies the time the clips advance by; 0 holds them.</summary>
    public float Speed
    {
        get => _speed;
        set
        {
            if (!float.IsFinite(value) || value < 0f)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "An animator's speed is a finite number of at least 0");
            }

            _speed = value;
        }
    }

    public bool HasState(string name) => Definition.StateIndexOf(name) >= 0;

    public bool HasState(int hash) => Definition.StateIndexOf(hash) >= 0;

    public bool HasParameter(string name) => Definition.ParameterIndexOf(name) >= 0;

    public void AddListener(IAnimatorListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (Array.IndexOf(_listeners, listener) >= 0)
        {
            return;
        }

        // A new array, so that a dispatch already under way keeps the listeners it started with.
        var grown = new IAnimatorListener[_listeners.Length + 1];
        _listeners.CopyTo(grown, 0);
        grown[^1] = listener;
        _listeners = grown;
    }

    public bool RemoveListener(IAnimatorListener listener)
    {
        var index = Array.IndexOf(_listeners, listener);
        if (index < 0)
        {
            return false;
        }

        var shrunk = new IAnimatorListener[_listeners.Length - 1];
        Array.Copy(_listeners, 0, shrunk, 0, index);
        Array.Copy(_listeners, index + 1, shrunk, index, shrunk.Length - index);
        _listeners = shrunk;
        return true;
    }

    public void SetBool(string name, bool value)
    {
        var index = Find(name, AnimatorParameterType.Bool, nameof(SetBool));
        if (index >= 0)
        {
            _values[index] = value ? 1 : 0;
        }
    }

    public void SetFloat(string name, float value)
    {
        var index = Find(name, AnimatorParameterType.Float, nameof(SetFloat));
        if (index < 0)
        {
            return;
        }

        if (!float.IsFinite(value))
        {
            _log.Warning(EngineLog.Tag, $"Animator '{Definition.Name}': SetFloat(\"{name}\", {value}) ignored, the value is not a finite number");
            return;
        }

        _values[index] = value;
    }

    public void SetInteger(string name, int value)
    {
        var index = Find(name, AnimatorParameterType.Int, nameof(SetInteger));
        if (index >= 0)
        {
            _values[index] = value;
        }
    }

    public void SetTrigger(string name)
    {
        var index = Find(name, AnimatorParameterType.Trigger, nameof(SetTrigger));
        if (index >= 0)
        {
            _values[index] = 1;
        }
    }

    public void ResetTrigger(string name)
    {
        var index = Find(name, AnimatorParameterType.Trigger, nameof(ResetTrigger));
        if (index >= 0)
        {
            _values[index] = 0;
        }
    }

    public bool GetBool(string name)
    {
        var index = Find(name, AnimatorParameterType.Bool, nameof(GetBool));
        return index >= 0 && _values[index] != 0;
    }

    public float GetFloat(string name)
    {
        var index = Find(name, AnimatorParameterType.Float, nameof(GetFloat));
        return index >= 0 ? (float)_values[index] : 0f;
    }

    public int GetInteger(string name)
    {
        var index = Find(name, AnimatorParameterType.Int, nameof(GetInteger));
        return index >= 0 ? (int)_values[index] : 0;
    }

    /// <summary>True while the trigger is set and no transition has consumed it.</summary>
    public bool IsTriggerSet(string name)
    {
        var index = Find(name, AnimatorParameterType.Trigger, nameof(IsTriggerSet));
        return index >= 0 && _values[index] != 0;
    }

    /// <summary>Leaves the current state and enters <paramref name="stateName"/> from the start of its clip.</summary>
    public void Play(string stateName)
    {
        var index = Definition.StateIndexOf(stateName);
        if (index < 0)
        {
            // Loops that draw states at random ask again and again; once per state says all there is to say.
            if ((_missingStatesWarned ??= new HashSet<string>(StringComparer.Ordinal)).Add(stateName))
            {
                _log.Warning(EngineLog.Tag, $"Animator '{Definition.Name}' has no state '{stateName}'; Play ignored");
            }

            return;
        }

        ChangeState(index);
    }

    /// <summary>Puts every parameter back to its default and the animator into its default state.</summary>
    public void ResetToDefault()
    {
        ResetValues();
        if (_entered)
        {
            ChangeState(Definition.DefaultStateIndex);
        }
        else
        {
            _current = Definition.DefaultStateIndex;
        }
    }

    public void Tick(float deltaTime)
    {
        if (!float.IsFinite(deltaTime) || deltaTime < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(deltaTime), deltaTime, "A tick's delta time is a finite number of at least 0");
        }

        if (_dispatching)
        {
            throw new InvalidOperationException($"Animator '{Definition.Name}' cannot be ticked from one of its own listeners");
        }

        if (!_entered)
        {
            ChangeState(_current);
        }

        var generation = _generation;
        var clipEnded = PlayClip(deltaTime * _speed);
        if (generation != _generation)
        {
            // A clip-end listener changed the state; that change is this tick's one.
            return;
        }

        if (!TryTransitions(Definition.AnyTransitions, clipEnded, skipCurrent: true))
        {
            TryTransitions(Definition.StateTransitions[_current], clipEnded, skipCurrent: false);
        }
    }

    public override string ToString() => $"{Definition.Name} in {CurrentState.Name}";

    /// <summary>Plays the current clip on; true when it ended during this call.</summary>
    private bool PlayClip(float advance)
    {
        var state = CurrentState;
        var generation = _generation;
        if (state.Length <= 0f)
        {
            if (_clipEnds > 0)
            {
                return false;
            }

            _clipEnds = 1;
            NotifyClipEnded(state);
            return true;
        }

        if (!state.Loop && _clipEnds > 0)
        {
            return false;
        }

        _time += advance;
        var ended = false;
        var reported = 0;
        while (_time >= state.Length)
        {
            if (reported >= MaxClipEndsPerTick)
            {
                _time %= state.Length;
                break;
            }

            ended = true;
            reported++;
            _clipEnds++;
            if (!state.Loop)
            {
                _time = state.Length;
                NotifyClipEnded(state);
                break;
            }

            _time -= state.Length;
            NotifyClipEnded(state);
            if (generation != _generation)
            {
                break;
            }
        }

        return ended;
    }

    private bool TryTransitions(ResolvedTransition[] transitions, bool clipEnded, bool skipCurrent)
    {
        for (var i = 0; i < transitions.Length; i++)
        {
            var transition = transitions[i];
            if (skipCurrent && transition.Target == _current)
            {
                continue;
            }

            if (transition.HasExitTime && !ExitTimeReached(clipEnded))
            {
                continue;
            }

            if (!ConditionsHold(transition.Conditions))
            {
                continue;
            }

            var conditions = transition.Conditions;
            for (var c = 0; c < conditions.Length; c++)
            {
                if (conditions[c].IsTrigger)
                {
                    _values[conditions[c].Parameter] = 0;
                }
            }

            ChangeState(transition.Target);
            return true;
        }

        return false;
    }

    /// <summary>A looping clip lets an exit-time transition go at each of its ends; a single clip once it has ended.</summary>
    private bool ExitTimeReached(bool clipEnded) => CurrentState.Loop ? clipEnded : _clipEnds > 0;

    private bool ConditionsHold(ResolvedCondition[] conditions)
    {
        for (var i = 0; i < conditions.Length; i++)
        {
            var condition = conditions[i];
            var value = _values[condition.Parameter];
            var holds = condition.Mode switch
            {
                AnimatorConditionMode.If => value != 0,
                AnimatorConditionMode.IfNot => value == 0,
                AnimatorConditionMode.Greater => value > condition.Threshold,
                AnimatorConditionMode.Less => value < condition.Threshold,
                AnimatorConditionMode.Equals => value == condition.Threshold,
                AnimatorConditionMode.NotEquals => value != condition.Threshold,
                _ => false,
            };
            if (!holds)
            {
                return false;
            }
        }

        return true;
    }

    private void ChangeState(int target)
    {
        if (_dispatching)
        {
            _pendingState = target;
            return;
        }

        _dispatching = true;
        try
        {
            for (var changes = 0; ; changes++)
            {
                _generation++;
                if (_entered)
                {
                    Notify(_listeners, CurrentState, exited: true);
                }

                _current = target;
                _time = 0f;
                _clipEnds = 0;
                _entered = true;
                Notify(_listeners, CurrentState, exited: false);

                if (_pendingState < 0)
                {
                    break;
                }

                target = _pendingState;
                _pendingState = -1;
                if (changes >= MaxChainedChanges)
                {
                    _log.Error(EngineLog.Tag, $"Animator '{Definition.Name}': listeners kept changing the state; stopped in '{CurrentState.Name}'");
                    break;
                }
            }
        }
        finally
        {
            _dispatching = false;
        }
    }

    private void NotifyClipEnded(AnimatorStateDefinition state)
    {
        _dispatching = true;
        var listeners = _listeners;
        try
        {
            for (var i = 0; i < listeners.Length; i++)
            {
                try
                {
                    listeners[i].OnClipEnded(this, state);
                }
                catch (Exception exception)
                {
                    _log.Error(EngineLog.Tag, $"Animator '{Definition.Name}': a clip-end listener of '{state.Name}' failed", exception);
                }
            }
        }
        finally
        {
            _dispatching = false;
        }

        if (_pendingState >= 0)
        {
            var target = _pendingState;
            _pendingState = -1;
            ChangeState(target);
        }
    }

    private void Notify(IAnimatorListener[] listeners, AnimatorStateDefinition state, bool exited)
    {
        for (var i = 0; i < listeners.Length; i++)
        {
            try
            {
                if (exited)
                {
                    listeners[i].OnStateExited(this, state);
                }
                else
                {
                    listeners[i].OnStateEntered(this, state);
                }
            }
            catch (Exception exception)
            {
                _log.Error(EngineLog.Tag, $"Animator '{Definition.Name}': a listener of '{state.Name}' failed", exception);
            }
        }
    }

    private int Find(string name, AnimatorParameterType type, string operation)
    {
        var index = Definition.ParameterIndexOf(name);
        if (index < 0)
        {
            _log.Warning(EngineLog.Tag, $"Animator '{Definition.Name}' has no parameter '{name}'; {operation} ignored");
            return -1;
        }

        var actual = Definition.Parameters[index].Type;
        if (actual != type)
        {
            _log.Warning(EngineLog.Tag, $"Animator '{Definition.Name}': '{name}' is a {actual} parameter, not a {type}; {operation} ignored");
            return -1;
        }

        return index;
    }

    private void ResetValues()
    {
        var parameters = Definition.Parameters;
        for (var i = 0; i < parameters.Count; i++)
        {
            var parameter = parameters[i];
            _values[i] = parameter.Type switch
            {
                AnimatorParameterType.Bool => parameter.DefaultValue != 0 ? 1 : 0,
                AnimatorParameterType.Int => Math.Truncate(parameter.DefaultValue),
                AnimatorParameterType.Trigger => 0,
                _ => parameter.DefaultValue,
            };
        }
    }
}
