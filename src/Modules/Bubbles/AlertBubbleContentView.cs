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

    /// <summary>Pops up and stays its idle time; false when cut short.</summary>
    public async Task<bool> ShowAsync(CancellationToken cancellation)
    {
        IsTransitioning = true;
        try
        {
            if (Animator == null)
            {
                return !cancellation.IsCancellationRequested;
            }

            SetVisible(true);
            for (var waited = 0f; ; waited += PollSeconds)
            {
                if (TransitionWaitOutcome(waited, cancellation) is { } ended)
                {
                    return ended && await Wait(idleDuration, cancellation);
                }

                if (!await Wait(PollSeconds, cancellation))
                {
                    return false;
                }
            }
        }
        finally
        {
            IsTransitioning = false;
        }
    }

    /// <summary>Goes; false when cut short.</summary>
    public async Task<bool> HideAsync(CancellationToken cancellation)
    {
        IsTransitioning = true;
        if (Animator == null)
        {
            IsTransitioning = false;
            return !cancellation.IsCancellationRequested;
        }

        SetVisible(false);
        for (var waited = 0f; ; waited += PollSeconds)
        {
            if (TransitionWaitOutcome(waited, cancellation) is { } ended)
            {
                return ended;
            }

            if (!await Wait(PollSeconds, cancellation))
            {
                return false;
            }
        }
    }
}
