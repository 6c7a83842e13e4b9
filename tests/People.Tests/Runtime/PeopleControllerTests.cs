/*
 * Covers how a person enters and leaves the world: taking a view from the pool, starting and
 * stopping its state machine, and giving the view back for reuse. The tests run on a PeopleWorld,
 * whose pool counts the views it makes and takes back. A person stays registered in the people
 * system whether or not it has a view.
 */
using System.Numerics;
using Cafe.Domains.People.Runtime;
using Cafe.Engine.Logging;

namespace Cafe.Domains.People.Tests.Runtime;

public sealed class PeopleControllerTests : IDisposable
{
    private readonly PeopleWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Entering_the_world_takes_one_view_gives_its_machine_the_id_and_starts_it()
    {
        var person = _world.Person();
        var view = person.BaseView;

        // Person() has already put this person in the world, so this is a second call. It must
        // keep the current view and take no other from the pool.
        person.SpawnInWorld();

        Assert.Same(view, person.BaseView);
        Assert.Equal(1, _world.Pool.Made);
        Assert.Equal(person.Id, person.Fsm!.GetInt("PeopleId"));
        Assert.True(person.Fsm.IsEnabled);
        Assert.Equal("Idle", PeopleWorld.StateOf(person));
    }

    [Fact]
    public void Leaving_the_world_stops_the_machine_and_returns_the_view_to_the_pool()
    {
        var person = _world.Person();
        var fsm = person.Fsm!;

        person.DespawnFromWorld();

        Assert.Null(person.BaseView);
        Assert.False(fsm.IsEnabled);
        Assert.Equal(1, _world.Pool.Returned);
        person.SpawnInWorld();
        // The count stays at one because the returned view is used again.
        Assert.Equal(1, _world.Pool.Made);
    }

    [Fact]
    public void A_view_taken_back_mid_walk_stops_and_tells_its_next_person_nothing()
    {
        var first = _world.Person();
        // Ten frames cover a sixth of a second, so the walk is still under way when the view is
        // taken back.
        first.Navigation!.MoveThrough([Vector3.Zero, new Vector3(10f, 0f, 0f)]);
        _world.Frames(10);
        var view = first.BaseView!;

        first.DespawnFromWorld();
        var second = _world.Person();
        second.Fsm!.SendEvent("GO");
        second.Navigation!.Stop();
        // 700 frames are over eleven seconds. A completion left over from either walk would send
        // NAVIGATION_COMPLETED and move the second person from Walk to Arrived.
        _world.Frames(700);

        Assert.Same(view, second.BaseView);
        Assert.Equal(0, _world.Walk.ActiveUnitCount);
        Assert.Equal("Walk", PeopleWorld.StateOf(second));
    }

    [Fact]
    public void A_pool_without_a_view_leaves_the_person_registered_outside_the_world()
    {
        _world.Pool.Fail = true;
        // Spawned directly because the Person() helper sets a position on the view, which does not
        // exist when the pool fails.
        var person = _world.People.Spawn(1, "CLIENT")!;

        person.SpawnInWorld();

        Assert.Null(person.BaseView);
        Assert.Same(person, _world.People.Find(1));
        Assert.True(_world.Log.Has(LogLevel.Error, "Failed to spawn people 1 of type CLIENT using the pool"));
    }

    [Fact]
    public void A_second_model_is_refused()
    {
        var person = _world.Person();

        person.SetModel(new PeopleModel(42, _world.Statics.Records["WAITER"]));

        Assert.Equal(1, person.Id);
        Assert.True(_world.Log.Has(LogLevel.Error, "ERROR: Trying to set model twice in PeopleController. Model id:1"));
    }
}
