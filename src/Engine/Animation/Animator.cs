using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;

namespace Cafe.Engine.Animation;

/// <summary>
/// The animator of a scene object: owns an <see cref="AnimatorRuntime"/> made from its
/// <see cref="Definition"/> and has it ticked by the <see cref="Runner"/> (filled by the scene's
/// injector) while the component is active and enabled. Swapping the definition builds a new
/// runtime that keeps the listeners. Calls made before it has a definition log a warning and do
/// nothing, as calls with unknown names do.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<IAnimatorListener> _listeners = new();
    private AnimatorDefinition? _definition;
    private AnimatorRunner? _runner;
    private AnimatorRuntime? _runtime;
    private bool _warnedNoRunner;

    /// <summary>What ticks the runtime; set by injection before the component is enabled.</summary>
    public AnimatorRunner? Runner
    {
        get => _runner;
        set
        {
            if (ReferenceEquals(_runner, value))
            {
                return;
            }

            Unregister();
            _runner = value;
            Register();
        }
    }

    public AnimatorDefinition? Definition
    {
        get => _definition;
        set
        {
            if (ReferenceEquals(_definition, value))
            {
                return;
            }

            Unregister();
            _definition = value;
            _runtime = null;
            BuildRuntime();
            Register();
        }
    }

    /// <summary>The live animator, or null until there are both a definition and a scene object.</summary>
    public AnimatorRuntime? Runtime => _runtime;

    public AnimatorStateDefinition? CurrentState => _runtime?.CurrentState;

    public float NormalizedTime => _runtime?.NormalizedTime ?? 0f;

    public void AddListener(IAnimatorListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (!_listeners.Contains(listener))
        {
            _listeners.Add(listener);
            _runtime?.AddListener(listener);
        }
    }

    public bool RemoveListener(IAnimatorListener listener)
    {
        _runtime?.RemoveListener(listener);
        return _listeners.Remove(listener);
    }

    public void SetBool(string name, bool value) => Live(nameof(SetBool), name)?.SetBool(name, value);

    public void SetFloat(string name, float value) => Live(nameof(SetFloat), name)?.SetFloat(name, value);

    public void SetInteger(string name, int value) => Live(nameof(SetInteger), name)?.SetInteger(name, value);

    public void SetTrigger(string name) => Live(nameof(SetTrigger), name)?.SetTrigger(name);

    public void ResetTrigger(string name) => Live(nameof(ResetTrigger), name)?.ResetTrigger(name);

    public bool GetBool(string name) => Live(nameof(GetBool), name)?.GetBool(name) ?? false;

    public float GetFloat(string name) => Live(nameof(GetFloat), name)?.GetFloat(name) ?? 0f;

    public int GetInteger(string name) => Live(nameof(GetInteger), name)?.GetInteger(name) ?? 0;

    public void Play(string stateName) => Live(nameof(Play), stateName)?.Play(stateName);

    public bool HasState(string stateName) => _runtime?.HasState(stateName) ?? false;

    public void ResetToDefault() => Live(nameof(ResetToDefault), string.Empty)?.ResetToDefault();

    protected internal override void Awake() => BuildRuntime();

    protected internal override void OnEnable() => Register();

    protected internal override void OnDisable() => Unregister();

    private void BuildRuntime()
    {
        if (_runtime != null || _definition == null || SceneObject == null)
        {
            return;
        }

        _runtime = new AnimatorRuntime(_definition, SceneObject.World.Log);
        for (var i = 0; i < _listeners.Count; i++)
        {
            _runtime.AddListener(_listeners[i]);
        }
    }

    private void Register()
    {
        if (_runtime == null || SceneObject == null || !IsActiveAndEnabled)
        {
            return;
        }

        if (_runner == null)
        {
            if (!_warnedNoRunner)
            {
                _warnedNoRunner = true;
                SceneObject.World.Log.Warning(EngineLog.Tag, $"{this} has no animator runner; it will not advance until it gets one");
            }

            return;
        }

        _runner.Add(_runtime);
    }

    private void Unregister()
    {
        if (_runtime != null)
        {
            _runner?.Remove(_runtime);
        }
    }

    private AnimatorRuntime? Live(string operation, string name)
    {
        if (_runtime != null)
        {
            return _runtime;
        }

        if (SceneObject != null)
        {
            SceneObject.World.Log.Warning(EngineLog.Tag, $"{this} has no animator definition; {operation}(\"{name}\") ignored");
        }

        return null;
    }
}
