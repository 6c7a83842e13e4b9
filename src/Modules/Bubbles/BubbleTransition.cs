using Cafe.Engine.Animation;

namespace Cafe.Modules.Bubbles;

/// <summary>
/// The appear and disappear transitions of a bubble or its content: "IsVisible" on the animator, and
/// the end of the transition's clip. A clip end that never comes is given up after a time limit, so
/// that a broken animation cannot hold a bubble on screen for ever.
/// </summary>
internal sealed class BubbleTransition(IFrameDelay delay) : IAnimatorListener
{
    public const string IS_VISIBLE = "IsVisible";
    public const float POLL_SECONDS = 0.1f;
    public const float TIME_LIMIT_SECONDS = 3f;

    public Animator? Animator { get; private set; }

    public bool IsTransitioning { get; set; }

    public bool TimedOut { get; private set; }

    public void Attach(Animator? animator)
    {
        Detach();
        Animator = animator;
        if (animator is not null)
        {
            animator.ResetToDefault();
            animator.AddListener(this);
        }
    }

    public void Detach()
    {
        Animator?.RemoveListener(this);
        Animator = null;
    }

    public void OnClipEnded(AnimatorRuntime animator, AnimatorStateDefinition state) => IsTransitioning = false;

    public async Task Run(bool visible, CancellationToken cancellation)
    {
        IsTransitioning = true;
        if (Animator is null)
        {
            IsTransitioning = false;
            return;
        }

        Animator.SetBool(IS_VISIBLE, visible);
        var waited = 0f;
        while (IsTransitioning && Animator is not null)
        {
            if (waited >= TIME_LIMIT_SECONDS)
            {
                TimedOut = true;
                IsTransitioning = false;
                break;
            }

            await delay.Delay(POLL_SECONDS, cancellation);
            waited += POLL_SECONDS;
        }
    }
}
