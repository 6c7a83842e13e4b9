/*
 * Turns the exit of an animator state into OnAnimationFinished calls on listeners looked up at
 * that moment. Attach has to come first, as it registers this component with the animator; before
 * it, and after OnDestroy, an exit is ignored.
 */
using Cafe.Engine.Animation;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;

namespace Cafe.Modules.Animation;

/// <summary>Tells the finished-listeners of the animated object (or, without any, of its active ancestors) that a state was left.</summary>
public sealed class AnimationFinishedInformer : Component, IAnimatorListener
{
    private readonly List<IAnimationFinishedListener> listeners = [];
    private Animator? animator;
    private bool destroyed;

    public ILog? Log { get; set; }

    /// <summary>
    /// The previous animator is let go first, so that only the latest target reports here.
    /// </summary>
    public void Attach(Animator target)
    {
        ArgumentNullException.ThrowIfNull(target);
        animator?.RemoveListener(this);
        animator = target;
        target.AddListener(this);
    }

    public void OnStateExited(AnimatorRuntime runtime, AnimatorStateDefinition state)
    {
        if (destroyed || animator is null)
        {
            return;
        }

        listeners.Clear();
        animator.SceneObject.GetComponents(listeners);
        if (listeners.Count == 0)
        {
            // Ancestors are searched only when the object itself has no listener, so a listener of
            // its own keeps the event from those above.
            animator.SceneObject.GetComponentsInParent(listeners, includeInactive: false);
        }

        if (listeners.Count == 0)
        {
            Log?.Warning("#Animation#", "No animation finished listener on " + animator.SceneObject.Name + ": attach one or remove the state hook.");
            return;
        }

        foreach (var listener in listeners)
        {
            listener.OnAnimationFinished();
        }
    }

    protected override void OnDestroy()
    {
        // The flag makes an exit that still arrives after destruction do nothing.
        destroyed = true;
        animator?.RemoveListener(this);
    }
}
