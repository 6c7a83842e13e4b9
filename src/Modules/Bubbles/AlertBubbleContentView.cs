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

    /// <summary>The time the content stays up once it has popped up; false when cut short.</summary>
    internal ValueTask<bool> Idle(CancellationToken cancellation) => Wait(idleDuration, cancellation);

    /// <summary>
    /// Takes the icon out of the world once it has gone: its animator only tells the transitions apart and moves
    /// nothing, so an icon left active would hang over its character after every alert.
    /// </summary>
    internal void Conceal() => SceneObject.SetActive(false);

    /// <summary>The show is over, stayed or cut short.</summary>
    internal void EndShow() => IsTransitioning = false;
}
