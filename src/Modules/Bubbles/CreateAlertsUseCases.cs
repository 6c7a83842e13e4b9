using Cafe.Engine.Scene;

namespace Cafe.Modules.Bubbles;

public sealed class CreateAlertsUseCases(IAlertBubbleViewPool pool)
{
    /// <summary>A bubble bound to <paramref name="parent"/> that shows the alert once; the caller despawns it.</summary>
    public IAlertBubbleView CreateAlert(eBubbleAlert alertType, Transform parent)
    {
        var bubble = pool.Spawn();
        bubble.BindView(parent);
        _ = bubble.ShowOneshotAsync(alertType);
        return bubble;
    }
}
