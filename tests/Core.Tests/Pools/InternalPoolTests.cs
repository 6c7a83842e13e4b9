/*
 * Checks the pool that keeps its items under a container object and hands them out as components.
 * Spawn activates a free item or clones a new one; Despawn deactivates it and puts it back under
 * the container. The clone list gets one entry for each item the template builds, which lets the
 * tests tell reuse from cloning. Where a test destroys something, it steps the world before
 * checking the result.
 */
using System.Numerics;
using Cafe.Core.Pools;
using Cafe.Core.Tests.Fixtures;
using Cafe.Engine.Scene;

namespace Cafe.Core.Tests.Pools;

public sealed class InternalPoolTests : IDisposable
{
    private readonly TestHost _world = new();
    private readonly SceneObject _container;
    private readonly List<string> _made = [];

    public InternalPoolTests() => _container = _world.Scene.CreateObject("Container");

    public void Dispose() => _world.Dispose();

    private InternalPool<Marker> Pool(int initialSize) => new(PoolTemplates.Markers(_made), _container.Transform, initialSize, null);

    /// <summary>
    /// Three items already exist in each case, so the size is the larger of 3 and the initial size,
    /// and clones only fill the gap: an initial size of 5 gives 5 - 3 = 2, while 2 and 0 give none.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 0)]
    [InlineData(5, 5, 2)]
    [InlineData(0, 3, 0)]
    public void Items_already_under_the_container_are_kept_and_the_rest_cloned(int initialSize, int size, int cloned)
    {
        for (var i = 0; i < 3; i++)
        {
            new SceneObject(_container, "Existing").AddComponent<Marker>();
        }

        var pool = Pool(initialSize);

        Assert.Equal(size, pool.Size);
        Assert.Equal(cloned, _made.Count);
        // Covers the items that were there before as well: the pool switches them off when it
        // takes them over.
        Assert.All(Enumerable.Range(0, _container.ChildCount), i => Assert.False(_container.GetChild(i).ActiveSelf));
    }

    [Fact]
    public void Spawn_hands_out_the_first_free_item_and_clones_when_all_are_used()
    {
        var pool = Pool(3);
        var first = pool.Spawn();
        var second = pool.Spawn();
        pool.Despawn(first);

        // First is free again and comes before the unused third item, so it is picked. The next
        // Spawn takes that third item, and the one after finds all three in use and grows the pool
        // to four.
        Assert.Same(first, pool.Spawn());
        var third = pool.Spawn();
        Assert.NotSame(second, third);
        Assert.Equal(3, pool.Size);

        var fourth = pool.Spawn();
        Assert.Equal(4, pool.Size);
        Assert.True(fourth.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Despawn_puts_the_item_back_under_the_container_where_it_was_in_the_world()
    {
        var pool = Pool(1);
        var elsewhere = _world.Scene.CreateObject("Elsewhere");
        elsewhere.Transform.Position = new Vector3(10, 0, 0);
        var item = pool.Spawn();
        // Without keepWorld the local position counts from the new parent: (10, 0, 0) plus (1, 2,
        // 3) is (11, 2, 3) in the world, and Despawn must keep that while changing the parent.
        item.Transform.SetParent(elsewhere.Transform, keepWorld: false);
        item.Transform.LocalPosition = new Vector3(1, 2, 3);

        pool.Despawn(item);

        Assert.Same(_container.Transform, item.Transform.Parent);
        Assert.Equal(new Vector3(11, 2, 3), item.Transform.Position);
        Assert.False(item.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Despawning_a_stranger_or_nothing_changes_nothing()
    {
        var pool = Pool(1);
        var item = pool.Spawn();
        var stranger = _world.Scene.CreateObject("Stranger").AddComponent<Marker>();

        pool.Despawn(stranger);
        pool.Despawn(null!);

        Assert.True(item.SceneObject.ActiveSelf);
        Assert.True(stranger.SceneObject.ActiveSelf);
        Assert.Equal(1, pool.Size);
    }

    [Fact]
    public void A_free_item_destroyed_elsewhere_is_replaced_once_and_not_on_every_spawn()
    {
        var pool = Pool(1);
        var lost = pool.Spawn();
        pool.Despawn(lost);
        // Destroys the item behind the pool's back while it is free, so the pool still has it on
        // its books.
        lost.SceneObject.Destroy();
        _world.Step();

        var replacement = pool.Spawn();
        pool.Despawn(replacement);
        var again = pool.Spawn();

        Assert.Same(replacement, again);
        Assert.Equal(1, pool.Size);
        // One clone for the initial size and one replacement. A third would mean the dead entry
        // was met again on the later Spawn.
        Assert.Equal(2, _made.Count);
    }

    [Fact]
    public void Dispose_destroys_every_item()
    {
        var pool = Pool(2);
        var used = pool.Spawn();

        pool.Dispose();
        _world.Step();

        Assert.Equal(0, pool.Size);
        Assert.True(used.SceneObject.IsDestroyed);
        Assert.Equal(0, _container.ChildCount);
    }
}
