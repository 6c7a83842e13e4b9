namespace Cafe.Modules.Bubbles;

/// <summary>The mood icon inside a bubble: pops up, stays for its idle time, and goes.</summary>
public sealed class AlertBubbleContentView : AnimatedView
{
    public float idleDuration { get; set; } = 3f;

    public void Initialize()
    {
        IsTransitioning = false;
        TakeAnimator();
    }

    /// <summary>Leaves the object as it is but stops driving it, as a newer content takes over.</summary>
    public void Release() => ForgetAnimator();

    /// <summary>
    /// Starts popping up, to stay its idle time once up (<see cref="Idle"/>); false, at once, without an animator to
    /// pop it, and the show is over. The bubble's flow waits for the transition and ends it (<see cref="EndShow"/>).
    /// </summary>
    internal bool BeginShow()
    {
        IsTransitioning = true;
        if (Animator == null)
        {
            IsTransitioning = false;
            return false;
        }

        SetVisible(true);
        return true;
    }

    /// <summary>The time the content stays up; false when cut short.</summary>
    internal ValueTask<bool> Idle(CancellationToken cancellation) => Wait(idleDuration, cancellation);

    /// <summary>The show is over, stayed or cut short.</summary>
    internal void EndShow() => IsTransitioning = false;

    /// <summary>Starts going; false, at once, without an animator to take it away.</summary>
    internal bool BeginHide()
    {
        IsTransitioning = true;
        if (Animator == null)
        {
            IsTransitioning = false;
            return false;
        }

        SetVisible(false);
        return true;
    }
}
