using Cafe.Engine.Scene;

namespace Cafe.Modules.Bubbles;

/// <summary>A one-shot bubble in one call; the caller owns the bubble and despawns it.</summary>
public sealed class CreateAlertsUseCases
{
    private readonly IAlertBubbleViewPool _pool;

    public CreateAlertsUseCases(IAlertBubbleViewPool pool)
    {
        ArgumentNullException.ThrowIfNull(pool);
        _pool = pool;
    }

    public IAlertBubbleView CreateAlert(eBubbleAlert alertType, Transform parent)
    {
        var bubble = _pool.Spawn();
        bubble.BindView(parent);
        _ = bubble.ShowOneshotAsync(alertType);
        return bubble;
    }
}
