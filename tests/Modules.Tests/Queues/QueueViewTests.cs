/*
 * Checks how a QueueView turns the children of its scene object into queue slots and an entry
 * point. Each test adds the view first and the children after it, so the slots exist only once
 * Initialize has run.
 */
using System.Numerics;
using Cafe.Engine.Scene;
using Cafe.Modules.Queues;
using Cafe.Modules.Tests.Fakes;

namespace Cafe.Modules.Tests.Queues;

public class QueueViewTests
{
    private readonly TestScene scene = new();

    [Fact]
    public void Children_become_numbered_slots_and_the_last_the_entry()
    {
        var root = scene.Create("Line");
        var view = root.AddComponent<QueueView>();
        var a = new SceneObject(root, "A");
        var b = new SceneObject(root, "B");
        var c = new SceneObject(root, "C");
        a.Transform.Position = new Vector3(1, 0, 0);
        b.Transform.Position = new Vector3(2, 0, 0);
        c.Transform.Position = new Vector3(9, 0, 0);

        view.Initialize();

        Assert.Equal(["01", "02", "Entry"], new[] { a.Name, b.Name, c.Name });
        Assert.Equal(2, view.Capacity);
        // Indexes outside the two slots are clamped: 5 gives the last slot at x = 2 and -3 the
        // first at x = 1, never the entry at x = 9.
        Assert.Equal(new Vector3(2, 0, 0), view.GetQueueWorldPosition(5));
        Assert.Equal(new Vector3(1, 0, 0), view.GetQueueWorldPosition(-3));
        Assert.Equal(new Vector3(9, 0, 0), view.GetEntryWorldPoint());
    }

    [Fact]
    public void A_view_with_only_an_entry_has_no_slots()
    {
        var root = scene.Create("Line");
        var view = root.AddComponent<QueueView>();
        _ = new SceneObject(root, "A");

        view.Initialize();

        Assert.Equal(0, view.Capacity);
        // With no slot to clamp to, even index 0 yields the invalid constants.
        Assert.Equal(QueueConstants.INVALID_QUEUE_POSITION, view.GetQueueWorldPosition(0));
        Assert.Equal(QueueConstants.INVALID_QUEUE_ROTATION, view.GetQueueWorldRotation(0));
    }
}
