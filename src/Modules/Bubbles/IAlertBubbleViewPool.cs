/*
 * Lends out alert bubbles: a view taken with Spawn goes back through Despawn.
 */
namespace Cafe.Modules.Bubbles;

public interface IAlertBubbleViewPool
{
    IAlertBubbleView Spawn();

    void Despawn(IAlertBubbleView view);
}
