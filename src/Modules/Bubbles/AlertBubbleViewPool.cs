using Cafe.Core.Pools;
using Cafe.Engine.Scene;

namespace Cafe.Modules.Bubbles;

/// <summary>Bubbles pooled under a holder object "AlertBubbleViews", two made in advance.</summary>
public sealed class AlertBubbleViewPool : IAlertBubbleViewPool, IDisposable
{
    public const string HolderName = "AlertBubbleViews";
    public const int InitialSize = 2;

    private readonly InternalPool<AlertBubbleView> _pool;

    public AlertBubbleViewPool(ISceneObjectTemplate bubbleTemplate, Transform container, IComponentInjector? injector)
    {
        ArgumentNullException.ThrowIfNull(bubbleTemplate);
        ArgumentNullException.ThrowIfNull(container);
        Holder = new SceneObject(container.SceneObject, HolderName);
        _pool = new InternalPool<AlertBubbleView>(bubbleTemplate, Holder.Transform, InitialSize, injector);
    }

    public SceneObject Holder { get; }

    public IAlertBubbleView Spawn()
    {
        var bubble = _pool.Spawn();
        bubble.Initialize();
        return bubble;
    }

    public void Despawn(IAlertBubbleView bubble)
    {
        ArgumentNullException.ThrowIfNull(bubble);
        bubble.Dispose();
        if (bubble is AlertBubbleView view)
        {
            _pool.Despawn(view);
        }
    }

    public void Dispose() => _pool.Dispose();
}
