/*
 * Checks the component pool that hands out whole scene objects: filling it, taking elements,
 * freeing them and removing them for good. The constructor only sets the template, parking
 * position and starting size; each test calls Initialize itself, after any further settings. The
 * tests read the list of pooled elements directly to see order, use and size.
 */
using System.Numerics;
using Cafe.Core.Pools;
using Cafe.Core.Tests.Fixtures;
using Cafe.Engine.Scene;

namespace Cafe.Core.Tests.Pools;

public sealed class ObjectPoolTests : IDisposable
{
    private readonly TestHost _world = new();
    private readonly ObjectPool _pool;

    public ObjectPoolTests()
    {
        _pool = _world.Scene.CreateObject("Pool").AddComponent<ObjectPool>();
        _pool.template = PoolTemplates.Markers();
        _pool.pooledPosition = new Vector3(0, -100, 0);
        _pool.initialElements = 2;
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Initialize_expands_once()
    {
        _pool.Initialize();
        // The second call must add nothing: the pool stays at 2 elements instead of reaching 4.
        _pool.Initialize();

        Assert.Equal(2, _pool.pooledElements.Count);
        Assert.All(_pool.pooledElements, e => Assert.Equal(new Vector3(0, -100, 0), e.SceneObject.Transform.Position));
    }

    [Fact]
    public void Provide_takes_free_elements_in_order_and_grows_when_none_is_free()
    {
        _pool.Initialize();

        var a = _pool.Provide();
        var b = _pool.Provide();
        // The two initial elements are taken, so this call has to make a third, and it too comes
        // out active.
        var c = _pool.Provide();

        Assert.Same(_pool.pooledElements[0].SceneObject, a);
        Assert.Same(_pool.pooledElements[1].SceneObject, b);
        Assert.Equal(3, _pool.pooledElements.Count);
        Assert.True(c.ActiveSelf);
    }

    [Fact]
    public void Free_without_reparenting_leaves_the_element_where_it_was_only_deactivated()
    {
        // Switches off the move back to the pool. The FreeAll test leaves this setting alone and
        // there finds the used element under the pool again.
        _pool.reparentOnFree = false;
        _pool.Initialize();
        var holder = _world.Scene.CreateObject("Holder");
        var element = _pool.Provide();
        element.Transform.SetParent(holder.Transform, keepWorld: false);
        element.Transform.LocalPosition = new Vector3(5, 5, 5);

        Assert.True(_pool.Free(element));

        Assert.Same(holder.Transform, element.Transform.Parent);
        Assert.Equal(new Vector3(5, 5, 5), element.Transform.LocalPosition);
        Assert.False(element.ActiveSelf);
    }

    [Fact]
    public void Free_of_a_stranger_is_false_and_FreeAll_deactivates_every_element()
    {
        _pool.Initialize();
        var used = _pool.Provide();

        // An object the pool does not hold is reported by the return value, not by an exception.
        Assert.False(_pool.Free(_world.Scene.CreateObject("Stranger")));
        _pool.FreeAll();

        Assert.False(used.ActiveSelf);
        Assert.All(_pool.pooledElements, e => Assert.False(e.IsUsed));
        Assert.Same(_pool.Transform, used.Transform.Parent);
    }

    [Fact]
    public void Unregister_removes_and_destroys()
    {
        _pool.Initialize();
        var element = _pool.pooledElements[0].SceneObject;

        Assert.True(_pool.Unregister(element));
        // The element left the list on the first call, so the second one finds nothing, even
        // before the step below has completed the destruction.
        Assert.False(_pool.Unregister(element));
        _world.Step();

        Assert.Single(_pool.pooledElements);
        Assert.True(element.IsDestroyed);
    }
}
