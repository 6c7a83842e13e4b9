using Cafe.Engine.Animation;
using Cafe.Engine.Scene;

namespace Cafe.Modules.AnimationUtilities;

/// <summary>
/// A state hook on the animator's object: as one of its states (every state when none is named) is entered
/// or left, it tells the <see cref="IAnimationStateListener"/>s of the object and its ancestors, nearest first.
/// </summary>
public sealed class AnimationStateInformer : Component, IAnimatorListener
{
    private readonly List<IAnimationStateListener> _listeners = [];
    private Animator? _animator;

    /// <summary>The states the hook sits on; empty for all of them.</summary>
    public string[] states { get; set; } = [];

    void IAnimatorListener.OnStateEntered(AnimatorRuntime animator, AnimatorStateDefinition state)
    {
        if (_animator != null && AnimationHooks.Covers(states, state))
        {
            Collect();
            for (var i = 0; i < _listeners.Count; i++)
            {
                _listeners[i].OnAnimatorStateEntered(_animator, state.Hash);
            }
        }
    }

    void IAnimatorListener.OnStateExited(AnimatorRuntime animator, AnimatorStateDefinition state)
    {
        if (_animator != null && AnimationHooks.Covers(states, state))
        {
            Collect();
            for (var i = 0; i < _listeners.Count; i++)
            {
                _listeners[i].OnAnimatorStateExited(_animator, state.Hash);
            }
        }
    }

    protected override void Awake()
    {
        _animator = GetComponent<Animator>();
        _animator?.AddListener(this);
    }

    protected override void OnDestroy() => _animator?.RemoveListener(this);

    private void Collect()
    {
        _listeners.Clear();
        SceneObject.GetComponentsInParent(_listeners, includeInactive: true);
    }
}
