using Cafe.Engine.Animation;
using Cafe.Engine.Scene;

namespace Cafe.Modules.Bubbles;

/// <summary>The mood shown inside a bubble; one template per alert type.</summary>
public sealed class AlertBubbleContentView : Component
{
    private BubbleTransition? transition;

    public float idleDuration { get; set; } = 3f;

    public bool IsTransitioning => transition?.IsTransitioning ?? false;

    public void Initialize(IFrameDelay delay)
    {
        transition = new BubbleTransition(delay);
        transition.Attach(SceneObject.GetComponent<Animator>());
    }

    public void ForgetAnimator() => transition?.Detach();

    public async Task Show(IFrameDelay delay, CancellationToken cancellation)
    {
        if (transition?.Animator is null)
        {
            return;
        }

        await transition.Run(visible: true, cancellation);
        await delay.Delay(idleDuration, cancellation);
    }

    public Task Hide(CancellationToken cancellation) =>
        transition?.Animator is null ? Task.CompletedTask : transition.Run(visible: false, cancellation);
}
