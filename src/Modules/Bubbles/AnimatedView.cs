using Cafe.Engine.Composition;
using Cafe.Engine.Animation;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;
using Cafe.Engine.Tweens;
using Cafe.Modules.AnimationUtilities;

namespace Cafe.Modules.Bubbles;

/// <summary>
/// A view whose appearing and disappearing are animator transitions driven by "IsVisible"; the end of each
/// transition's clip reports back. A clip end that never comes (a broken graph) ends the wait after a while.
/// </summary>
public abstract class AnimatedView : Component, IAnimationFinishedListener, IAnimatorListener
{
    public const string IsVisibleParameter = "IsVisible";
    public const float PollSeconds = 0.1f;
    public const float TransitionTimeoutSeconds = 5f;
    public const string LogTag = "#Bubbles#";

    private Animator? _animator;

    /// <summary>The animator graph in the content set, for an animator that has none yet.</summary>
    public string animatorDefinition { get; set; } = string.Empty;

    /// <summary>Injected: runs the waits, on the frame loop's game time.</summary>
    [Inject]
    public TweenManager? Tweens { get; set; }

    /// <summary>Injected: reads <see cref="animatorDefinition"/>.</summary>
    [Inject]
    public ContentRoot? Content { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public ILog? Log { get; set; }

    public bool IsTransitioning { get; protected set; }

    public Animator? Animator => _animator;

    public virtual void OnAnimationFinished() => IsTransitioning = false;

    void IAnimatorListener.OnClipEnded(AnimatorRuntime animator, AnimatorStateDefinition state)
    {
        if (!state.Loop && state.Length > 0f)
        {
            OnAnimationFinished();
        }
    }

    /// <summary>Takes the object's animator, back at its default state.</summary>
    protected void TakeAnimator()
    {
        ForgetAnimator();
        var animator = GetComponent<Animator>();
        if (animator == null)
        {
            return;
        }

        if (animator.Definition == null && animatorDefinition.Length > 0 && Content != null)
        {
            animator.Definition = Content.ReadParsed(animatorDefinition, AnimatorDefinitionReader.Read);
        }

        if (animator.Definition == null)
        {
            return;
        }

        animator.ResetToDefault();
        animator.AddListener(this);
        _animator = animator;
    }

    protected void ForgetAnimator()
    {
        _animator?.RemoveListener(this);
        _animator = null;
    }

    protected void SetVisible(bool visible) => _animator?.SetBool(IsVisibleParameter, visible);

    /// <summary>
    /// Starts appearing or going; false, at once, without an animator to drive it, and there is no transition to wait
    /// for.
    /// </summary>
    protected internal bool BeginTransition(bool visible)
    {
        IsTransitioning = true;
        if (_animator == null)
        {
            IsTransitioning = false;
            return false;
        }

        SetVisible(visible);
        return true;
    }

    /// <summary>
    /// How a wait for the running transition to end stands after <paramref name="waited"/> seconds of polls: null while
    /// it runs (await one poll of <see cref="PollSeconds"/> and ask again), else the wait's outcome, false when it was
    /// cancelled. The flows await the polls themselves: a wait of its own, as an async method, cost each flow a state
    /// machine and a continuation at every transition.
    /// </summary>
    protected bool? TransitionWaitOutcome(float waited, CancellationToken cancellation)
    {
        if (!IsTransitioning || _animator == null)
        {
            return !cancellation.IsCancellationRequested;
        }

        if (waited >= TransitionTimeoutSeconds)
        {
            Log?.Warning(LogTag, $"{SceneObject.Name}: no end of its transition came in {TransitionTimeoutSeconds} s; it is taken as ended.");
            IsTransitioning = false;
            return true;
        }

        return null;
    }

    /// <summary>
    /// One step of a wait for the running transition: true with the poll to await before asking again (it adds the
    /// poll to <paramref name="waited"/>); false once the wait is over, with its outcome in <paramref name="ended"/>,
    /// false when it was cancelled. A flow loops on it inside its own async method, so that a bubble's whole one-shot,
    /// its content's transitions with it, is one state machine.
    /// </summary>
    protected internal bool NextTransitionPoll(ref float waited, CancellationToken cancellation, out ValueTask<bool> poll, out bool ended)
    {
        if (TransitionWaitOutcome(waited, cancellation) is { } outcome)
        {
            poll = default;
            ended = outcome;
            return false;
        }

        waited += PollSeconds;
        poll = Wait(PollSeconds, cancellation);
        ended = false;
        return true;
    }

    /// <summary>True once the seconds have passed; false when cancelled first.</summary>
    protected ValueTask<bool> Wait(float seconds, CancellationToken cancellation) =>
        Tweens == null ? new ValueTask<bool>(!cancellation.IsCancellationRequested) : Tweens.Wait(seconds, cancellation);
}
