/*
 * Passes an animator's state changes on to IAnimationStateListener components, with the animator
 * and the state's hash. Attach registers with the animator and must come first. Each change then
 * runs Collect, which refills the shared listeners list and returns the animator, or null when
 * none is attached.
 */
using Cafe.Engine.Animation;
using Cafe.Engine.Scene;

namespace Cafe.Modules.Animation;

/// <summary>
/// Tells the state listeners of the animated object and of its ancestors, nearest first, when a
/// state is entered or left.
/// </summary>
public sealed class AnimationStateInformer : Component, IAnimatorListener
{
    private readonly List<IAnimationStateListener> listeners = [];
    private Animator? animator;

    /// <summary>
    /// Attaching again moves the registration, so the former animator's states are no longer
    /// reported.
    /// </summary>
    public void Attach(Animator target)
    {
        ArgumentNullException.ThrowIfNull(target);
        animator?.RemoveListener(this);
        animator = target;
        target.AddListener(this);
    }

    public void OnStateEntered(AnimatorRuntime runtime, AnimatorStateDefinition state)
    {
        if (Collect() is { } target)
        {
            foreach (var listener in listeners)
            {
                listener.OnAnimatorStateEntered(target, state.Hash);
            }
        }
    }

    public void OnStateExited(AnimatorRuntime runtime, AnimatorStateDefinition state)
    {
        if (Collect() is { } target)
        {
            foreach (var listener in listeners)
            {
                listener.OnAnimatorStateExited(target, state.Hash);
            }
        }
    }

    protected override void OnDestroy() => animator?.RemoveListener(this);

    private Animator? Collect()
    {
        listeners.Clear();
        if (animator is null)
        {
            return null;
        }

        // The search is repeated for every change, so listeners added since the last one are
        // found. Inactive objects count too, so a listener on a switched-off ancestor is still
        // told.
        animator.SceneObject.GetComponentsInParent(listeners, includeInactive: true);
        return animator;
    }
}
