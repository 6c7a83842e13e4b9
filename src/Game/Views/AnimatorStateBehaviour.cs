using Cafe.Engine.Animation;
using Cafe.Engine.Scene;

namespace Cafe.Game.Views;

/// <summary>
/// A behaviour of one state of the animator on the same object: it hears that state being entered and left.
/// The engine's animator has no behaviours of its own, so the component names its state.
/// </summary>
public abstract class AnimatorStateBehaviour : Component, IAnimatorListener
{
    private Animator? _animator;

    /// <summary>The animator state this behaviour belongs to.</summary>
    public string stateName { get; set; } = string.Empty;

    void IAnimatorListener.OnStateEntered(AnimatorRuntime animator, AnimatorStateDefinition state)
    {
        if (string.Equals(state.Name, stateName, StringComparison.Ordinal))
        {
            OnStateEnter(SceneObject);
        }
    }

    void IAnimatorListener.OnStateExited(AnimatorRuntime animator, AnimatorStateDefinition state)
    {
        if (string.Equals(state.Name, stateName, StringComparison.Ordinal))
        {
            OnStateExit(SceneObject);
        }
    }

    protected abstract void OnStateEnter(SceneObject animated);

    protected virtual void OnStateExit(SceneObject animated)
    {
    }

    protected override void Start()
    {
        _animator = GetComponent<Animator>();
        _animator?.AddListener(this);
    }

    protected override void OnDestroy() => _animator?.RemoveListener(this);
}
