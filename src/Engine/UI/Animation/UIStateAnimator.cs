using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;

namespace Cafe.Engine.UI.Animation;

/// <summary>
/// Drives a menu or widget through named states whose looks are tween timelines: named bool flags and triggers
/// pick transitions each frame, <see cref="Play"/> jumps to a state at once, <see cref="Rebind"/> starts over from
/// the default state with the flags cleared. Entering a state kills the timeline of the one left.
/// </summary>
public sealed class UIStateAnimator : Component
{
    private readonly Dictionary<string, UIAnimatorState> _states = new(StringComparer.Ordinal);
    private readonly List<UIAnimatorTransition> _transitions = new();
    private readonly Dictionary<string, bool> _flags = new(StringComparer.Ordinal);
    private readonly HashSet<string> _triggers = new(StringComparer.Ordinal);
    private Tween? _timeline;

    /// <summary>Plays the states' timelines; set by whoever builds the animator.</summary>
    public TweenManager? Tweens { get; set; }

    public string? DefaultState { get; set; }

    public string? CurrentState { get; private set; }

    /// <summary>Whether the current state's timeline is still running.</summary>
    public bool IsPlayingTimeline => _timeline is not null && _timeline.IsActive && !_timeline.IsComplete;

    public event Action<string>? StateEntered;

    public event Action<string>? StateExited;

    public void AddState(UIAnimatorState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        if (!_states.TryAdd(state.Name, state))
        {
            throw new InvalidOperationException($"UI animator on '{SceneObject.Name}' already has a state \"{state.Name}\".");
        }

        DefaultState ??= state.Name;
    }

    public void AddTransition(UIAnimatorTransition transition)
    {
        ArgumentNullException.ThrowIfNull(transition);
        Require(transition.To);
        if (transition.From is not null)
        {
            Require(transition.From);
        }

        _transitions.Add(transition);
    }

    public void SetBool(string name, bool value) => _flags[name] = value;

    public bool GetBool(string name) => _flags.TryGetValue(name, out var value) && value;

    public void SetTrigger(string name) => _triggers.Add(name);

    public void ResetTrigger(string name) => _triggers.Remove(name);

    /// <summary>Leaves the current state and enters the named one now, even if it is the current one (its timeline restarts).</summary>
    public void Play(string state)
    {
        var next = Require(state);
        if (CurrentState is { } current)
        {
            _timeline?.Kill();
            _timeline = null;
            var left = _states[current];
            left.OnExit?.Invoke();
            StateExited?.Invoke(current);
        }

        CurrentState = next.Name;
        if (next.Timeline is not null)
        {
            var tweens = Tweens ?? throw new InvalidOperationException($"UI animator on '{SceneObject.Name}' has no tween manager to play \"{next.Name}\".");
            _timeline = next.Timeline(tweens);
        }

        next.OnEnter?.Invoke();
        StateEntered?.Invoke(next.Name);
    }

    /// <summary>Clears every flag and trigger and enters the default state again.</summary>
    public void Rebind()
    {
        _flags.Clear();
        _triggers.Clear();
        if (DefaultState is not null)
        {
            Play(DefaultState);
        }
    }

    protected internal override void Start()
    {
        if (CurrentState is null && DefaultState is not null)
        {
            Play(DefaultState);
        }
    }

    protected internal override void Update(float deltaTime)
    {
        if (CurrentState is null)
        {
            return;
        }

        for (var i = 0; i < _transitions.Count; i++)
        {
            var transition = _transitions[i];
            if (transition.From is not null && transition.From != CurrentState)
            {
                continue;
            }

            if (transition.Trigger is not null && !_triggers.Contains(transition.Trigger))
            {
                continue;
            }

            if (transition.Flag is not null && GetBool(transition.Flag) != transition.FlagValue)
            {
                continue;
            }

            if (transition.Trigger is null && transition.Flag is null && IsPlayingTimeline)
            {
                continue;
            }

            if (transition.To == CurrentState && transition.Trigger is null)
            {
                // A flag that holds would re-enter the state it leads to every frame.
                continue;
            }

            if (transition.Trigger is not null)
            {
                _triggers.Remove(transition.Trigger);
            }

            Play(transition.To);
            return;
        }
    }

    private UIAnimatorState Require(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return _states.TryGetValue(name, out var state)
            ? state
            : throw new InvalidOperationException($"UI animator on '{SceneObject?.Name}' has no state \"{name}\".");
    }
}
