namespace Cafe.Modules.Bubbles;

/// <summary>Bubbles to hand out and take back.</summary>
public interface IAlertBubbleViewPool
{
    IAlertBubbleView Spawn();

    void Despawn(IAlertBubbleView bubble);
}
