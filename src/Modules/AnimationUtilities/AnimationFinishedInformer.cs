using Cafe.Engine.Composition;
using Cafe.Engine.Animation;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;

namespace Cafe.Modules.AnimationUtilities;

/// <summary>
/// A state hook that reports the end of an animation as its state is left: to the finished-listeners of the
/// animator's own object, or, when it has none, to those of the object and its active ancestors.
/// </summary>
public sealed class AnimationFinishedInformer : Component, IAnimatorListener
{
    public const string LogTag = "#Animation#";

    private readonly List<IAnimationFinishedListener> _listeners = [];
    private Animator? _animator;

    /// <summary>The states the hook sits on; empty for all of them.</summary>
    public string[] states { get; set; } = [];

    /// <summary>Injected.</summary>
    [Inject]
    public ILog? Log { get; set; }

    public bool _destroyed { get; private set; }

    void IAnimatorListener.OnStateExited(AnimatorRuntime animator, AnimatorStateDefinition state)
    {
        if (_destroyed || !AnimationHooks.Covers(states, state))
        {
            return;
        }

        _listeners.Clear();
        SceneObject.GetComponents(_listeners);
        if (_listeners.Count == 0)
        {
            SceneObject.GetComponentsInParent(_listeners, includeInactive: false);
        }

        if (_listeners.Count == 0)
        {
            Log?.Warning(LogTag, $"{SceneObject.Name}: no animation-finished listener is attached to this animator; attach one or remove the state hook.");
            return;
        }

        for (var i = 0; i < _listeners.Count; i++)
        {
            _listeners[i].OnAnimationFinished();
        }
    }

    protected override void Awake()
    {
        _animator = GetComponent<Animator>();
        _animator?.AddListener(this);
    }

    protected override void OnDestroy()
    {
        _destroyed = true;
        _animator?.RemoveListener(this);
    }
}
