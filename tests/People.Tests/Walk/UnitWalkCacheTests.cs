/*
 * Checks that walks cached under a pair of place names survive being saved to a key-value store
 * and loaded into another WalkWorld, and that bad stored text is logged without leaving an entry.
 * Both walks must use the same names, since the names find the cached path.
 */
using System.Numerics;
using Cafe.Domains.People.Walk;
using Cafe.Engine.Logging;
using Cafe.Game.Tests.Fixtures;

namespace Cafe.Domains.People.Tests.Walk;

public sealed class UnitWalkCacheTests : IDisposable
{
    private readonly WalkWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_cached_walk_kept_in_the_device_store_is_walked_again_in_a_new_scene()
    {
        var walker = _world.Walker(speed: 5f, withSeeker: true);
        walker.Walk.MoveWithPathfinding(new Vector3(-5f, 0f, 0f), new Vector3(5f, 0f, 3f), "door", "table");
        _world.RunUntil("the first walk ends", () => walker.Completions == 1, maxSeconds: 5);
        var store = new MemoryKeyValueStore();

        // Saved after the first walk has ended, when its path is surely known and cached.
        _world.System.Cache.SaveToStore(store);
        using var next = new WalkWorld();
        next.System.Cache.LoadFromStore(store, next.Log);
        var again = next.Walker(speed: 5f, withSeeker: true);
        again.Walk.MoveWithPathfinding(new Vector3(-5f, 0f, 0f), new Vector3(5f, 0f, 3f), "door", "table");

        // The seeker is done straight after the call, with no frame run: the path came from the
        // loaded cache.
        Assert.True(again.PathfindingSeeker!.IsDone);
        next.RunUntil("the cached walk ends", () => again.Completions == 1, maxSeconds: 5);
        WalkWorld.Near(new Vector3(5f, 0f, 3f), again.Position);
    }

    /// <summary>
    /// The first text does not parse at all. The second is valid JSON under the key of door and
    /// table, but its start has two numbers where the other points have three.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{\"door-table\":{\"segments\":[{\"start\":[0,0],\"end\":[1,0,0],\"pivot\":[0,0,0]}]}}")]
    public void Unreadable_store_text_is_logged_and_leaves_no_broken_walk(string text)
    {
        var store = new MemoryKeyValueStore();
        store.SetString(UnitWalkCache.StoreKey, text);

        _world.System.Cache.LoadFromStore(store, _world.Log);

        Assert.True(_world.Log.Has(LogLevel.Error, "walk cache"));
        Assert.Null(_world.System.GetFromCache("door", "table"));
    }
}
