/*
 * Tests the registry of living people: how ids are given, how people are spawned, found and
 * removed, and what happens when this is done during a tick. An id is only proposed by
 * GenerateUniqueId and becomes used when a spawn succeeds. The tick test swaps in controllers that
 * count their ticks; the others use the default ones from PeopleWorld.
 */
using Cafe.Domains.People.Runtime;
using Cafe.Engine.Logging;

namespace Cafe.Domains.People.Tests.Runtime;

public sealed class PeopleSystemTests : IDisposable
{
    private readonly PeopleWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Ids_are_handed_out_from_one_and_never_go_back()
    {
        var people = _world.People;

        Assert.Equal(1, people.GenerateUniqueId());
        // Asking twice gives the same id, because only a successful Spawn moves the counter on.
        Assert.Equal(1, people.GenerateUniqueId());
        people.Spawn(people.GenerateUniqueId(), "CLIENT");
        Assert.Equal(2, people.GenerateUniqueId());

        // A restored person with a high id, then one with a low id: the next new id stays above both.
        people.Spawn(10, "CLIENT");
        people.Spawn(3, "WAITER");
        // Spawning 3 after 10 leaves the counter at 10, since it follows the highest id seen and
        // not the latest.
        Assert.Equal(10, people.LastGeneratedId);
        Assert.Equal(11, people.GenerateUniqueId());
    }

    [Fact]
    public void Spawning_an_id_that_lives_returns_that_person_untouched()
    {
        var first = _world.Person();
        var navigation = first.Navigation;
        var view = first.BaseView;

        // The living id wins over the requested template: nothing is rebuilt and "WAITER" is
        // ignored.
        var again = _world.People.Spawn(first.Id, "WAITER");

        Assert.Same(first, again);
        Assert.Same(navigation, again!.Navigation);
        Assert.Same(view, again.BaseView);
        Assert.Equal("CLIENT", again.Model.template.id);
    }

    [Fact]
    public void An_unknown_template_or_a_missing_controller_spawns_nobody()
    {
        Assert.Null(_world.People.Spawn(1, "NOBODY"));
        Assert.True(_world.Log.Has(LogLevel.Error, "Failed to create people model 1. No static model NOBODY found."));

        // The template is valid this time, so the spawn gets past the model and fails at the
        // controller.
        _world.Controllers.Make = _ => null;
        Assert.Null(_world.People.Spawn(2, "CLIENT"));
        Assert.True(_world.Log.Has(LogLevel.Error, "Failed to create controller for people of type CLIENT"));
        Assert.Equal(0, _world.People.Count);
        // Failed spawns use up no id, so the next person would still get 1.
        Assert.Equal(0, _world.People.LastGeneratedId);
    }

    [Fact]
    public void Find_by_id_and_by_filter_follow_the_registry()
    {
        var a = _world.Person();
        var b = _world.Person("WAITER");
        var c = _world.Person();

        Assert.Same(b, _world.People.Find(b.Id));
        Assert.Null(_world.People.Find(99));
        // Matches come back in the order they were spawned.
        Assert.Equal([a, c], _world.People.Find(p => p.Model.template.id == "CLIENT"));
        Assert.Same(b, _world.People.FindFirst(p => p.Model.template.type == "WAITER"));
        Assert.Null(_world.People.FindFirst(_ => false));
    }

    [Fact]
    public void A_person_may_despawn_another_or_spawn_a_new_one_from_inside_the_tick()
    {
        var made = new List<TickingController>();
        // Keeps each controller in creation order, so made[2] is the person spawned from inside
        // the tick.
        _world.Controllers.Make = model =>
        {
            var controller = new TickingController(model, _world.Services);
            made.Add(controller);
            return controller;
        };
        _world.People.Spawn(1, "CLIENT");
        _world.People.Spawn(2, "CLIENT");
        var first = made[0];
        var second = made[1];
        first.OnTick = () =>
        {
            _world.People.Despawn(2);
            _world.People.Spawn(3, "CLIENT");
            // Cleared so that the second tick does not repeat the despawn and spawn.
            first.OnTick = null;
        };

        _world.People.Tick(0.1f);
        _world.People.Tick(0.1f);

        // Person 2 was removed before its turn in the same pass and must be skipped. Person 3
        // joins from the next pass on, so after two passes the first has two ticks and the third
        // has one.
        Assert.Equal(0, second.Ticks);
        Assert.Equal(2, first.Ticks);
        Assert.Equal(1, made[2].Ticks);
        Assert.Null(_world.People.Find(2));
    }

    [Fact]
    public void Despawning_disposes_the_person_and_returns_its_view()
    {
        var person = _world.Person();

        _world.People.Despawn(person.Id);

        Assert.Null(_world.People.Find(person.Id));
        Assert.Null(person.BaseView);
        // Despawning through the system takes the sub-controllers away as well as the view.
        Assert.Null(person.Navigation);
        Assert.Equal(1, _world.Pool.Returned);
    }

    [Fact]
    public void Disposing_the_system_despawns_everybody()
    {
        _world.Person();
        _world.Person();

        // The fixture disposes the same system again when the test ends, so a second Dispose must
        // do no harm.
        _world.People.Dispose();

        Assert.Equal(0, _world.People.Count);
        Assert.Equal(2, _world.Pool.Returned);
    }
}
