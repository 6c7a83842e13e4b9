using Cafe.Domains.Clients.Tests.Fixtures;
using Cafe.Engine.Scene;
using Cafe.Modules.Bubbles;

namespace Cafe.Domains.Clients.Tests.Alerts;

/// <summary>The client's road with the content's mood bubbles pooled under the scene, as the cafe binds them.</summary>
public sealed class AlertCafe : IDisposable
{
    private readonly SynchronizationContext? _previousContext;

    public AlertCafe()
    {
        Road = RoadCafe.Create(extra: b => new BubbleViewInstaller(BubbleViewInstaller.ContentBubbleTemplate).Install(b));
        // The bubbles' flows resume on the frame loop, as they do when the game starts them inside a frame.
        _previousContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Road.Cafe.Scene.World.Loop.SynchronizationContext);
        Pool = (AlertBubbleViewPool)Road.Resolve<IAlertBubbleViewPool>();
    }

    public RoadCafe Road { get; }

    public AlertBubbleViewPool Pool { get; }

    /// <summary>The bubbles lying in the pool, not handed out.</summary>
    public int Pooled => Children(Pool.Holder).Count(static o => !o.ActiveSelf);

    /// <summary>The alert bubbles anywhere under an object.</summary>
    public static List<AlertBubbleView> BubblesUnder(SceneObject root)
    {
        var found = new List<AlertBubbleView>();
        Collect(root, found);
        return found;
    }

    public void Dispose()
    {
        Road.Dispose();
        SynchronizationContext.SetSynchronizationContext(_previousContext);
    }

    private static IEnumerable<SceneObject> Children(SceneObject parent)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            yield return parent.GetChild(i);
        }
    }

    private static void Collect(SceneObject parent, List<AlertBubbleView> found)
    {
        foreach (var child in Children(parent))
        {
            if (child.GetComponent<AlertBubbleView>() is { } bubble)
            {
                found.Add(bubble);
            }

            Collect(child, found);
        }
    }
}
