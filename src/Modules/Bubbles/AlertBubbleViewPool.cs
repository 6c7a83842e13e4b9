/*
 * Hands out bubbles from a stack, so the one given back last is spawned first. Spawn activates and
 * initializes a bubble, and Despawn undoes that before stacking it again.
 */
using Cafe.Engine.Scene;

namespace Cafe.Modules.Bubbles;

/// <summary>Bubbles kept under one "AlertBubbleViews" object, two made in advance.</summary>
public sealed class AlertBubbleViewPool : IAlertBubbleViewPool
{
    public const string HOLDER_NAME = "AlertBubbleViews";
    public const int PREWARM = 2;

    private readonly Func<SceneObject, AlertBubbleView> create;
    private readonly Stack<AlertBubbleView> free = new();

    public AlertBubbleViewPool(SceneObject container, Func<SceneObject, AlertBubbleView> create)
    {
        ArgumentNullException.ThrowIfNull(container);
        this.create = create ?? throw new ArgumentNullException(nameof(create));
        Holder = new SceneObject(container, HOLDER_NAME);
        for (var i = 0; i < PREWARM; i++)
        {
            var bubble = create(Holder);
            bubble.SceneObject.SetActive(false);
            free.Push(bubble);
        }
    }

    public SceneObject Holder { get; }

    public int FreeCount => free.Count;

    public IAlertBubbleView Spawn()
    {
        // There is no upper limit: after the two made in advance, a third Spawn without a Despawn
        // creates another, which joins the stack once given back.
        var bubble = free.Count > 0 ? free.Pop() : create(Holder);
        bubble.SceneObject.SetActive(true);
        bubble.Initialize();
        return bubble;
    }

    public void Despawn(IAlertBubbleView view)
    {
        if (view is not AlertBubbleView bubble)
        {
            throw new ArgumentException("Only bubbles of this pool can be given back to it.", nameof(view));
        }

        // Cancels the running flows before the bubble can be reused; Initialize makes a fresh
        // token source at the next Spawn.
        bubble.Dispose();
        // Takes the bubble off whatever parent BindView gave it.
        bubble.Transform.SetParent(Holder.Transform, keepWorld: false);
        bubble.SceneObject.SetActive(false);
        free.Push(bubble);
    }
}
