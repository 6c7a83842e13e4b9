/*
 * Checks café people from creation to removal in a café built by PeopleCafe, covering their model
 * and controller classes, views, bodies, effects and slots. Creating a controller does not put the
 * person in the world; SpawnInWorld does, and the Spawn helper yields a person already there.
 * Removal through the people service waits for the next frame. The first class uses a standard
 * café per test, while the second builds cafés with altered settings to see what happens when a
 * body or a pool is missing.
 */
using System.Numerics;
using Autofac;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.CafePeople.Primary;
using Cafe.Domains.People.Common;
using Cafe.Domains.People.Runtime;
using Cafe.Domains.People.Runtime.Primary;
using Cafe.Domains.People.Tests.Fixtures;
using Cafe.Engine.Logging;
using Cafe.Game.StaticData;

namespace Cafe.Domains.People.Tests.CafePeople;

public sealed class CafePeopleTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for every test, so each test has its own café with
    /// ids starting at 1, and Dispose tears it down.
    /// </summary>
    private readonly PeopleCafe _cafe = PeopleCafe.Create();

    public void Dispose() => _cafe.Dispose();

    [Fact]
    public void New_people_get_ids_from_1_and_the_model_class_of_their_kind()
    {
        var client = _cafe.People.CreateController(eCafePeopleType.CLIENT)!;
        var cook = _cafe.People.CreateController(eCafePeopleType.COOK)!;
        var barista = _cafe.People.CreateController(eCafePeopleType.BARISTA)!;
        var waiter = _cafe.People.CreateController(eCafePeopleType.WAITER)!;

        Assert.Equal([1, 2, 3, 4], new[] { client.Id, cook.Id, barista.Id, waiter.Id });
        // IsType accepts only the exact class, so a client must not get a derived model such as
        // EmployeeModel.
        Assert.IsType<CafePeopleModel>(client.Model);
        Assert.IsType<EmployeeModel>(cook.Model);
        Assert.IsType<EmployeeModel>(barista.Model);
        Assert.IsType<EmployeeModel>(waiter.Model);
        Assert.Equal(eCafePeopleType.COOK, cook.CafeModel!.StaticModel!.PeopleType);
    }

    [Fact]
    public void A_persons_id_text_is_its_id_in_invariant_digits_made_once()
    {
        // Twelve people, so that the ids reach two digits.
        var people = Enumerable.Range(0, 12).Select(_ => _cafe.People.CreateController(eCafePeopleType.CLIENT)!).ToList();

        Assert.Equal(people.Select(p => p.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)), people.Select(p => p.IdText));
        // Same compares references: the text has to be kept and handed out again, not formatted on
        // each read.
        Assert.Same(people[11].IdText, people[11].IdText);
    }

    [Fact]
    public void A_kind_bound_after_the_defaults_gets_the_model_and_the_controller_its_binding_makes()
    {
        // The binding is keyed by the name of the kind and supplies both the model and the
        // controller. It takes over for COOK alone; the barista below still gets the default
        // model.
        using var cafe = PeopleCafe.Create(builder => builder.RegisterInstance(CafePeopleClassBinding.Of(
            nameof(eCafePeopleType.COOK),
            static (id, record) => new KitchenModel(id, record),
            static (context, model) => new KitchenPerson(model, context.Resolve<CafePeopleControllerServices>()))));

        var cook = Assert.IsType<KitchenPerson>(cafe.People.CreateController(eCafePeopleType.COOK));
        var barista = cafe.People.CreateController(eCafePeopleType.BARISTA)!;

        Assert.IsType<KitchenModel>(cook.Model);
        Assert.Same(cook, cafe.Resolve<IPeopleSystem>().Find(cook.Id));
        Assert.IsType<EmployeeModel>(barista.Model);
        Assert.Empty(cafe.Log.Errors);
    }

    [Fact]
    public void A_person_removed_twice_before_a_tick_is_despawned_once_at_the_tick()
    {
        var person = _cafe.Spawn(eCafePeopleType.CLIENT);
        var slot = _cafe.FreeSlot(Cafe.Domains.Zones.Slots.eSlotType.CLIENT);
        person.Slot!.LockSlot(slot);

        _cafe.People.RemovePerson(person);
        _cafe.People.RemovePerson(person);
        // Removal is only queued, so the person can still be found and stays in the world until
        // the frame runs. That frame also frees the slot the person had locked, and the second
        // request must cause neither another despawn nor an error.
        Assert.NotNull(_cafe.Resolve<IPeopleSystem>().Find(person.Id));
        Assert.True(person.IsInWorld);
        _cafe.Frame();

        Assert.Null(_cafe.Resolve<IPeopleSystem>().Find(person.Id));
        Assert.False(person.IsInWorld);
        Assert.True(slot.IsFree);
        Assert.Empty(_cafe.Log.Errors);
    }

    [Fact]
    public void A_saved_position_is_applied_on_the_first_spawn_only()
    {
        var record = new CafePeopleSaveModel { peopleType = "FARMER", hasPosition = true, position = new SaveVector3(new Vector3(2f, 0f, 3f)) };
        // The record is used twice: here its type chooses the kind of person, and Load then takes
        // over the saved state, including the position.
        var farmer = _cafe.People.CreateControllerFromSaveModel(record)!;
        farmer.Load(record);

        farmer.SpawnInWorld();
        Assert.Equal(new Vector3(2f, 0f, 3f), farmer.CafeView!.Position);
        farmer.DespawnFromWorld();
        farmer.SpawnInWorld();

        // The first spawn uses up the start position, so a later spawn cannot put the farmer back
        // at the saved place.
        Assert.Null(farmer.CafeModel!.StartPosition);
        Assert.IsType<EmployeeModel>(farmer.Model);
    }

    [Fact]
    public void A_view_back_from_the_pool_keeps_its_walk_controller_and_carries_no_old_body()
    {
        var person = _cafe.Spawn(eCafePeopleType.CLIENT);
        var view = person.CafeView!;
        var walk = view.Walk;
        // Kept before the despawn, because the view goes back to its pool and the body must be
        // checked after the two part.
        var body = person.Visuals!.VisualData!.Body!.View!;

        person.DespawnFromWorld();
        Assert.False(body.ActiveSelf);
        var other = _cafe.Spawn(eCafePeopleType.CLIENT);

        Assert.Same(view, other.CafeView);
        Assert.Same(walk, other.CafeView!.Walk);
        var bodies = new List<PeopleBodyView>();
        view.SceneObject.GetComponentsInChildren(bodies);
        // A body left behind by the first client would make two here, as the second client brings
        // its own.
        Assert.Single(bodies);
    }

    [Theory]
    [InlineData(PeopleInstaller.MoneyFx)]
    [InlineData(PeopleInstaller.TipFx)]
    public void An_effect_pool_makes_two_effects_and_binds_one_to_a_person_s_pivot(string id)
    {
        var person = _cafe.Spawn(eCafePeopleType.CLIENT);
        // The pools are registered by key; the cast gives access to Size, which the interface is
        // not used for here.
        var pool = (PeopleFxPool)_cafe.Resolve<Autofac.Features.Indexed.IIndex<string, IPeopleFxPool>>()[id];
        var finished = 0;

        var fx = (PeopleFx)pool.Spawn();
        fx.Bind(person.CafeView!.alertsPivot);
        fx.Show(() => finished++);

        // One effect is out at this point and Size is still the initial amount, so taking one does
        // not make the pool grow.
        Assert.Equal(PeopleFxPool.InitialAmount, pool.Size);
        Assert.Same(person.CafeView.Transform, fx.Transform.Parent);
        Assert.True(fx.SceneObject.ActiveInHierarchy);
        // No frame has run since Show, so the callback was called before Show returned.
        Assert.Equal(1, finished);
        pool.Despawn(fx);
        Assert.False(fx.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_shortcuts_fill_a_grid_of_people_playing_their_action_and_clear_it()
    {
        var shortcuts = _cafe.Scene.CreateObject("Shortcuts").AddComponent<PeopleShortcuts>();
        shortcuts.People = _cafe.People;
        shortcuts._peopleType = eCafePeopleType.WAITER;
        shortcuts._n = 10;
        shortcuts._nRows = 4;
        shortcuts._distance = 2f;

        shortcuts.SpawnXPeople();

        Assert.Equal(10, shortcuts.Spawned.Count);
        // Index 9 with four rows and a distance of 2: 9 / 4 = 2 gives x = 4, and 9 % 4 = 1 gives z
        // = 2.
        Assert.Equal(new Vector3(4f, 0f, 2f), shortcuts.Spawned[9].CafeView!.Position);
        Assert.Equal("action", shortcuts.Spawned[9].CafeView!.Animator!.CurrentState!.Name);
        // Held on to because DespawnPeople empties the list, while the person leaves the world
        // only with the next frame.
        var first = shortcuts.Spawned[0];
        shortcuts.DespawnPeople();
        _cafe.Frame();
        Assert.False(first.IsInWorld);
        Assert.Empty(shortcuts.Spawned);
    }

    [Fact]
    public void A_view_without_a_body_still_knows_it_walks_and_the_next_body_takes_it_up()
    {
        var person = _cafe.Spawn(eCafePeopleType.CLIENT);
        var view = person.CafeView!;
        view.ClearVisualData();

        // With no body there is no animator to hold the flag, so the view remembers it and passes
        // it on when SetVisualData brings a new body.
        view.IsMoving = true;
        Assert.True(view.IsMoving);
        Assert.Null(view.Animator);
        view.SetVisualData(person.Visuals!.VisualData!);

        Assert.True(view.Animator!.GetBool(CafePeopleView.IsMovingParameter));
        person.Navigation!.Stop();
        Assert.False(view.Animator.GetBool(CafePeopleView.IsMovingParameter));
    }

    [Fact]
    public void A_kind_the_cafe_does_not_know_gets_the_plain_person_and_a_wrong_model_is_refused()
    {
        // An unknown kind still yields a usable plain controller, along with a logged error.
        var builder = _cafe.Resolve<IPeopleSystem>().Spawn(50, "BUILDER");
        Assert.IsType<CafePeopleController>(builder);
        Assert.True(_cafe.Log.Has(LogLevel.Error, "Could not find any PeopleController for people type = BUILDER"));

        var factory = _cafe.Resolve<IPeopleControllerFactory>();
        // A plain model that claims to be a COOK, whose controller expects an employee's model.
        // The factory answers with null and a logged error, not an exception.
        var wrong = new CafePeopleModel(51, new CafePeopleStaticModel("COOK", "COOK"));
        Assert.Null(factory.CreateController(wrong));
        Assert.True(_cafe.Log.Has(LogLevel.Error, "Failed to create controller for people with controllerType = COOK. Model provided could not be casted correctly."));
    }

    /// <summary>
    /// These two add nothing to their base classes; being distinct types is what lets the test tell
    /// the binding's products from the defaults.
    /// </summary>
    private sealed class KitchenModel(int id, CafePeopleStaticModel staticModel) : EmployeeModel(id, staticModel);

    private sealed class KitchenPerson(CafePeopleModel model, CafePeopleControllerServices services) : CafePeopleController(model, services);
}

public sealed class CafePeoplePoolsTests
{
    [Fact]
    public void A_kind_without_any_body_enters_the_world_without_a_look_logged_and_still_walks()
    {
        var settings = new Cafe.Domains.People.Randomizer.Settings.PeopleRandomizerSettingsLoader(Cafe.Core.Content.CoreContent.NextToProgram().Root).LoadSettings();
        // Takes away the waiter's entry, so the randomizer has no body to offer for that kind.
        settings.groups[0].types.RemoveAll(t => t.peopleType == "WAITER");
        using var cafe = PeopleCafe.Create(builder => builder.RegisterInstance(settings));

        var waiter = cafe.Spawn(eCafePeopleType.WAITER);
        var command = cafe.Resolve<Cafe.Domains.People.Commands.Primary.IPeopleMovementUseCases>()
            .MoveToPosition(waiter, new Vector3(1f, 0f, 1f), Vector3.Zero, Quaternion.Identity, teleportOnArrival: false);
        // Starts the walk; the command goes on only while RunUntil runs the café, for at most 20
        // seconds.
        var run = cafe.Run(command.Execute());
        cafe.RunUntil("the waiter without a look arrives", () => run.IsDone, maxSeconds: 20);

        Assert.True(waiter.IsInWorld);
        Assert.False(waiter.Visuals!.HasVisualData);
        Assert.True(cafe.Log.Has(LogLevel.Error, "Could not find any body for peopleType = WAITER"));
        Assert.Equal(Cafe.Game.Commands.eCommandResult.Success, command.Result);
        Assert.False(waiter.CafeView!.IsMoving);
    }

    [Fact]
    public void A_kind_without_a_pool_setup_is_logged_at_start_and_stays_out_of_the_world_while_the_others_enter_it()
    {
        // Sets up a pool for clients only. The gap for waiters is logged while the café is being
        // built, before any waiter is asked for.
        var settings = new CafePeopleViewsPoolService.Settings
        {
            poolsSetup = [new CafePeopleViewsPoolService.PoolSetup { peopleType = eCafePeopleType.CLIENT, template = "templates/people/Person.json", initialAmount = 1 }],
        };
        using var cafe = PeopleCafe.Create(builder => builder.RegisterInstance(settings));

        Assert.True(cafe.Log.Has(LogLevel.Error, "No setup provided for pool of people type WAITER"));
        var waiter = cafe.People.CreateController(eCafePeopleType.WAITER)!;
        // Without a pool there is no view to take, so the call leaves the waiter out of the world
        // and does not throw.
        waiter.SpawnInWorld();
        var client = cafe.Spawn(eCafePeopleType.CLIENT);

        Assert.False(waiter.IsInWorld);
        Assert.True(client.IsInWorld);
    }
}
