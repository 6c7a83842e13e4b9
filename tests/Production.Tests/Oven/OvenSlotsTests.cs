/*
 * Exercises the oven's recipe slots from the drawing of recipes out of scripted decks, through
 * baking and delivery to the counter, to saving and loading. The tests build their own TestOven,
 * usually start a recipe, set Model.HasOperator and advance time with Step or RunUntil. They then
 * read the outcome from System, Zone, the counter, the recorded side effects and the error log.
 * Order matters in a bake: the recipe is chosen and its ingredients supplied first, then the
 * operator arrives, and a later step creates the job. Nothing is shared between tests, so bonuses
 * changed in one do not reach another.
 */
using Autofac;
using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Counter;
using Cafe.Domains.Production.Oven;
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Domains.Production.Tests.Fixtures;
using Cafe.Domains.Zones.Tests.Fixtures;
using Newtonsoft.Json;

namespace Cafe.Domains.Production.Tests.Oven;

public class OvenSlotsTests
{
    /// <summary>
    /// Without arguments the count deck is scripted with a single "0", so recipes are drawn without
    /// traits and a test can ignore them. A script may be shorter than the number of draws: one
    /// count card here still serves all four slots.
    /// </summary>
    private static TestOven Oven(params string[] traitCounts) =>
        new(new ScriptedDecks()
            .Script(OvenDecks.OVEN_TRAITS_COUNT, traitCounts.Length == 0 ? ["0"] : traitCounts)
            .Script(OvenDecks.OVEN_TRAITS, "FLUFFY", "TRENDY", "GOURMET", "FLUFFY"));

    /// <summary>
    /// The display bonus is set before the counter is fetched, so that the counter is prepared with
    /// the wanted number of displays. Changing the bonus afterwards has to be followed by
    /// RefreshDisplaySlots, as the test with the waiting recipe does.
    /// </summary>
    private static CounterZoneController Counter(TestOven oven, int displays = 2)
    {
        oven.Bonuses.DisplaySlots = displays;
        return (CounterZoneController)oven.CounterWithDisplays();
    }

    /// <summary>
    /// The count cards 1, 0, 2 and 1 go to the slots in order and add up to four trait draws. That
    /// this equals the four count draws is a coincidence of the numbers, which is why the two decks
    /// are counted separately.
    /// </summary>
    [Fact]
    public void A_fresh_oven_draws_four_recipes_each_with_one_count_card_and_that_many_traits()
    {
        using var oven = Oven("1", "0", "2", "1");

        // The list is a snapshot, so all the assertions below look at the same four recipe
        // objects.
        var recipes = oven.System.AvailableRecipes.ToList();

        Assert.Equal(4, recipes.Count);
        Assert.All(recipes, r => Assert.Equal(eOvenRecipeState.IDLE, r.State));
        Assert.Equal([1, 0, 2, 1], recipes.Select(r => r.Traits.Count));
        Assert.Equal(["FLUFFY"], recipes[0].Traits.Select(t => t.Id));
        Assert.Equal(4, oven.Decks.Draws.Count(d => d == OvenDecks.OVEN_TRAITS_COUNT));
        Assert.Equal(4, oven.Decks.Draws.Count(d => d == OvenDecks.OVEN_TRAITS));
        Assert.Equal(4, recipes.Select(r => r.Id).Distinct().Count());
        Assert.All(recipes, r => Assert.Equal("OvenProduct", r.Item.Category!.Type));
    }

    /// <summary>
    /// A count card that cannot be parsed must not stop the recipe from being created: it acts like
    /// a count of zero, and the card's text is appended to the logged error.
    /// </summary>
    [Theory]
    [InlineData("two")]
    [InlineData("")]
    public void A_count_card_that_is_no_number_gives_a_recipe_without_traits(string card)
    {
        using var oven = Oven(card);

        var recipe = oven.System.AvailableRecipes.First();

        Assert.Empty(recipe.Traits);
        Assert.Contains(oven.Cafe.Log.Errors, e => e == "#OVEN# could not parse as int card with id = " + card);
    }

    /// <summary>
    /// The cap limits draws, not the traits that are kept. An unknown card such as NOPE uses up its
    /// draw and is not replaced, so four recipes take exactly four times MaxTraitsPerRecipe cards
    /// however large the count card is.
    /// </summary>
    [Fact]
    public void A_huge_count_card_is_capped_and_unknown_trait_cards_are_skipped()
    {
        using var oven = new TestOven(new ScriptedDecks()
            .Script(OvenDecks.OVEN_TRAITS_COUNT, "1000000")
            .Script(OvenDecks.OVEN_TRAITS, "FLUFFY", "NOPE"));

        var recipe = oven.System.AvailableRecipes.First();

        Assert.Equal(["FLUFFY"], recipe.Traits.Select(t => t.Id));
        Assert.Contains("#OVEN# could not create trait with id = NOPE, skipping", oven.Cafe.Log.Errors);
        Assert.Equal(OvenProductCreationService.MaxTraitsPerRecipe * 4, oven.Decks.Draws.Count(d => d == OvenDecks.OVEN_TRAITS));
    }

    [Fact]
    public void A_started_recipe_bakes_while_the_cook_stands_at_the_oven_and_goes_to_the_counter()
    {
        using var oven = Oven();
        var counter = Counter(oven);
        // StartFirstRecipe also stocks the ingredients unless it is called with supply: false, so
        // from here the operator is the one condition still missing.
        var recipe = oven.StartFirstRecipe();
        Assert.Equal(eOvenRecipeState.PRODUCING, recipe.State);
        Assert.Same(recipe, oven.System.ActiveRecipe);
        Assert.Contains("cook idle OVEN", oven.Side.Seen);

        // Time alone must not start the job: the recipe is already PRODUCING and supplied, yet no
        // job exists until an operator is present.
        oven.Step(60);
        Assert.False(oven.Zone.Job!.HasJob);

        oven.Model.HasOperator = true;
        oven.RunUntil("the bake starts", () => oven.Zone.Job!.HasJob, 0.6);
        Assert.Equal(recipe.ProduceDurationUnscaled, oven.Zone.Job!.TotalTime);
        // ActiveRecipe turns null when the finished recipe has been handed over, not merely when
        // the job ends. The extra 1 on top of the duration leaves room for that hand-over.
        oven.RunUntil("the bake reaches the counter", () => oven.System.ActiveRecipe == null, recipe.ProduceDurationUnscaled + 1);

        // The ingredients are used up by the time the bake is delivered, so the next recipe has to
        // be supplied anew.
        Assert.Equal(0, oven.Zone.InputStorage!.RawData.SharedAmount);
        var display = Assert.Single(counter.ProductsDisplay!.DisplaySlots, d => d.ProductId == recipe.Id);
        Assert.Equal(recipe.Amount, counter.GetAmount(recipe.Id));
        Assert.Equal(1, oven.Side.Statistics["COOK_PASTRY"]);
        // Both saves belong to a successful finish: the destroyed bake further down goes through
        // the same start and ends with no saves at all.
        Assert.Equal(2, oven.Side.Saves);
        Assert.Contains("notify RecipeFinished OVEN_RECIPE", oven.Side.Seen);
        Assert.Contains("sent " + recipe.Id, oven.Side.Seen);
        // The slot that was baked from is filled again, which keeps the offer at four while the
        // finished recipe itself is gone from it.
        Assert.Equal(4, oven.System.AvailableRecipes.Count());
        Assert.DoesNotContain(recipe, oven.System.AvailableRecipes);
        Assert.NotNull(display);
    }

    [Fact]
    public void The_cook_leaving_pauses_the_bake_where_it_was()
    {
        using var oven = Oven();
        oven.StartFirstRecipe();
        oven.Model.HasOperator = true;
        oven.RunUntil("the bake starts", () => oven.Zone.Job!.HasJob, 0.6);
        oven.Step(100);

        oven.Model.HasOperator = false;
        // One step lets the zone notice that the operator has left. Progress is read only after
        // it, because the value must stay exactly the same over the 300 steps that follow.
        oven.Step();
        var progress = oven.Zone.Job!.Progress;
        oven.Step(300);

        Assert.True(oven.Zone.Job.IsPaused);
        Assert.Equal(progress, oven.Zone.Job.Progress);
        oven.Model.HasOperator = true;
        oven.Step();
        Assert.False(oven.Zone.Job.IsPaused);
    }

    /// <summary>
    /// Only the first ingredient is stocked, in exactly the amount required, so a recipe that needs
    /// more than one stays incomplete.
    /// </summary>
    [Fact]
    public void Without_every_ingredient_no_bake_starts()
    {
        using var oven = Oven();
        var recipe = oven.StartFirstRecipe(supply: false);
        oven.Model.HasOperator = true;
        var first = recipe.Ingredients[0].Category!.Id;
        oven.Zone.InputStorage!.RawData.AddAmount(first, oven.Zone.GetIngredientAmountRequired(first));

        oven.Step(120);

        // The recipe is drawn, so its number of ingredients is not fixed and the expectation
        // follows it. With two ingredients both sides are true because no job exists; with one,
        // the stock is complete, the job runs and both sides are false.
        Assert.Equal(recipe.Ingredients.Count > 1, !oven.Zone.Job!.HasJob);
        Assert.False(oven.Zone.HasEnoughIngredients() && recipe.Ingredients.Count > 1);
    }

    /// <summary>
    /// With no displays the finished recipe has nowhere to go and remains the active one, which
    /// blocks the oven for any other recipe until the counter has room.
    /// </summary>
    [Fact]
    public void Starting_a_recipe_while_another_waits_for_the_counter_is_refused()
    {
        using var oven = Oven();
        var counter = Counter(oven, displays: 0);
        var recipe = oven.StartFirstRecipe();
        oven.Model.HasOperator = true;
        oven.RunUntil("the bake ends", () => recipe.State == eOvenRecipeState.FINISHED, recipe.ProduceDurationUnscaled + 1);
        // Further steps show that the recipe keeps waiting in FINISHED instead of being dropped.
        // The waiting must not be logged as a full counter either, which is asserted below.
        oven.Step(60);
        Assert.Equal(eOvenRecipeState.FINISHED, recipe.State);

        var other = oven.System.AvailableRecipes.First();
        oven.System.SetRecipeToProduce(other.Id);

        Assert.Contains("#OVEN# could not assign a new product because one is currently being produced", oven.Cafe.Log.Errors);
        Assert.Equal(eOvenRecipeState.IDLE, other.State);
        Assert.DoesNotContain(oven.Cafe.Log.Errors, e => e.Contains("counter is full", StringComparison.Ordinal));

        // The bonus is raised, the counter is told to read it again, and a single step is then
        // enough for the waiting recipe to be delivered.
        oven.Bonuses.DisplaySlots = 2;
        counter.RefreshDisplaySlots();
        oven.Step();
        Assert.Null(oven.System.ActiveRecipe);
        Assert.Equal(recipe.Amount, counter.GetAmount(recipe.Id));
    }

    /// <summary>
    /// A destroyed bake still ends and frees the oven, but skips the effects of success: no
    /// products, no statistics, no save and no notification.
    /// </summary>
    [Fact]
    public void A_destroyed_bake_reaches_neither_the_counter_nor_the_statistics_and_its_slot_is_drawn_again()
    {
        using var oven = Oven();
        var counter = Counter(oven);
        oven.Bonuses.Destroyed = true;
        var recipe = oven.StartFirstRecipe();
        // The slot is remembered before the bake, because afterwards it holds a different recipe
        // and could no longer be found through this one. The comparison is by reference, so an
        // equal-looking recipe would not match.
        var slot = oven.System.Slots.First(s => ReferenceEquals(s.Recipe, recipe));
        oven.Model.HasOperator = true;

        oven.RunUntil("the bake ends", () => oven.System.ActiveRecipe == null, recipe.ProduceDurationUnscaled + 1);

        Assert.Equal(0, counter.GetAmount(recipe.Id));
        Assert.Empty(oven.Side.Statistics);
        Assert.Equal(0, oven.Side.Saves);
        Assert.DoesNotContain("notify RecipeFinished OVEN_RECIPE", oven.Side.Seen);
        // The cook is reported idle when a recipe is started, and a second time by the end of the
        // destroyed bake.
        Assert.Equal(2, oven.Side.Seen.Count(s => s == "cook idle OVEN"));
        Assert.NotSame(recipe, slot.Recipe);
        Assert.Equal(eOvenRecipeState.IDLE, slot.Recipe!.State);
    }

    [Fact]
    public void Unknown_recipe_ids_and_finishing_without_a_recipe_are_logged_and_change_nothing()
    {
        using var oven = Oven();
        // The offers are read first, so the unknown id is looked up against slots whose recipes
        // have already been requested.
        _ = oven.System.AvailableRecipes.ToList();

        oven.System.SetRecipeToProduce("missing");
        oven.System.FinishCurrentRecipe();

        Assert.Null(oven.System.GetRecipe("missing"));
        Assert.Contains("#OVEN# could not find specified product", oven.Cafe.Log.Errors);
        Assert.Contains("#OVEN# tried to mark as completed the current recipe but none was set", oven.Cafe.Log.Errors);
        Assert.Contains("#OVEN# could not find slot with recipe dynamic id = missing", oven.Cafe.Log.Errors);
        Assert.Null(oven.System.ActiveRecipe);
    }

    [Fact]
    public void A_quiet_lookup_finds_a_slots_recipe_by_its_id_and_answers_a_missing_one_without_logging()
    {
        using var oven = Oven();
        var offered = oven.System.AvailableRecipes.ToList();
        // The error count is taken after the recipes have been read, so that the comparison at the
        // end covers nothing but the two lookups.
        var errors = oven.Cafe.Log.Errors.Count();

        Assert.True(oven.System.TryGetRecipe(offered[1].Id, out var found));
        Assert.Same(offered[1], found);
        Assert.False(oven.System.TryGetRecipe("missing", out var missing));
        Assert.Null(missing);

        Assert.Equal(errors, oven.Cafe.Log.Errors.Count());
    }

    [Fact]
    public void An_instant_draw_gives_a_tenth_of_a_second_bake()
    {
        using var oven = Oven();
        // The bonus is switched on before the recipe starts, so it is already in force when the
        // job's duration is decided. The job then takes InstantJobDuration in place of the
        // recipe's own duration.
        oven.Bonuses.Instant = true;
        oven.StartFirstRecipe();
        oven.Model.HasOperator = true;

        oven.RunUntil("the bake starts", () => oven.Zone.Job!.HasJob, 0.6);

        Assert.Equal(OvenZoneController.InstantJobDuration, oven.Zone.Job!.TotalTime);
    }

    /// <summary>
    /// The croissant needs 2 milk and the bonus is added to that. With -1.4 the sum 0.6 becomes 1,
    /// with 1.6 the sum 3.6 becomes 4, and with -6 the sum -4 is raised to the minimum of 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 2)]
    [InlineData(-1.4f, 1)]
    [InlineData(1.6f, 4)]
    [InlineData(-6f, 1)]
    public void The_staff_ingredient_bonus_changes_the_amount_needed_never_below_one(float staff, int milk)
    {
        using var oven = Oven();
        oven.Side.StaffBonuses[OvenBonusesService.MODIFY_INGREDIENTS_AMOUNT] = staff;
        // Loading a prepared slot fixes the recipe to a known item, since a drawn one could need a
        // different amount of milk or none.
        oven.System.LoadSaveModel([new OvenSlotSaveModel { recipe = new OvenRecipeSaveModel { itemId = "CROISSANT_01" } }]);
        oven.System.SetRecipeToProduce(oven.System.Slots[0].Recipe!.Id);

        Assert.Equal(milk, oven.Zone.GetIngredientAmountRequired("MILK"));
        // Asking for an ingredient the recipe does not use returns the MissingIngredientAmount
        // constant and logs an error instead of throwing.
        Assert.Equal(OvenZoneController.MissingIngredientAmount, oven.Zone.GetIngredientAmountRequired("FLOUR"));
        Assert.Contains("#OVEN# could not find ingredient with categoryId = FLOUR", oven.Cafe.Log.Errors);
    }

    [Fact]
    public void The_bake_speed_adds_the_ovens_duration_bonus_and_is_kept_above_zero()
    {
        using var oven = Oven();
        oven.StartFirstRecipe();
        oven.Model.HasOperator = true;
        oven.RunUntil("the bake starts", () => oven.Zone.Job!.HasJob, 0.6);
        // The same service object is asked again after each bonus change, which shows that the
        // factor is worked out on every call and not fixed when the job starts. The base is 1, so
        // a bonus of 0.5 gives 1.5, while -3 would fall below zero and yields MinimumFactor.
        var speed = oven.Zone.Job!.CurrentJob!.SpeedFactorService;
        var bonuses = oven.Cafe.Resolve<Economy.Bonuses.Primary.IBonusesSystem>();

        Assert.Equal(1f, speed.GetSpeedFactor());
        bonuses.UpdateLocalBonus("OVEN", OvenBonusesService.PRODUCE_DURATION, "test", 0.5f);
        Assert.Equal(1.5f, speed.GetSpeedFactor());
        bonuses.UpdateLocalBonus("OVEN", OvenBonusesService.PRODUCE_DURATION, "test", -3f);
        Assert.Equal(OvenTimedJobSpeedFactorService.MinimumFactor, speed.GetSpeedFactor());
    }

    [Fact]
    public void Slots_and_a_bake_saved_mid_job_come_back_with_the_bake_held_until_the_cook_returns()
    {
        // These values outlive the first oven, which is disposed before the second is built, so
        // the restored bake can depend on nothing but the two saved texts.
        string slotsJson, zoneJson;
        IOvenRecipeModel started;
        float progress;
        using (var oven = Oven("1"))
        {
            started = oven.StartFirstRecipe();
            oven.Model.HasOperator = true;
            oven.RunUntil("the bake starts", () => oven.Zone.Job!.HasJob, 0.6);
            oven.Step(200);
            progress = oven.Zone.Job!.Progress;
            // A running bake is spread over two saves: the system's slots hold the recipe, its
            // state and its traits, while the zone's text holds the job and its progress. Both are
            // needed to resume.
            slotsJson = JsonConvert.SerializeObject(oven.System.GenerateSaveModel());
            zoneJson = oven.Cafe.SaveText();
        }

        using var loaded = Oven();
        loaded.Cafe.LoadText(zoneJson);
        loaded.System.LoadSaveModel(JsonConvert.DeserializeObject<List<OvenSlotSaveModel?>>(slotsJson));

        var active = Assert.IsAssignableFrom<IOvenRecipeModel>(loaded.System.ActiveRecipe);
        Assert.Equal(started.Item.Id, active.Item.Id);
        Assert.Equal(eOvenRecipeState.PRODUCING, active.State);
        Assert.Equal(started.Traits.Select(t => t.Id), active.Traits.Select(t => t.Id));
        Assert.True(loaded.Zone.Job!.HasJob);
        // The new oven has no operator yet, so the restored job exists but is held.
        Assert.True(loaded.Zone.Job.IsPaused);
        // Three decimals are compared because the progress has passed through text.
        Assert.Equal(progress, loaded.Zone.Job.Progress, 3);
        Assert.True(loaded.Zone.HasEnoughIngredients());
        loaded.Step(60);
        Assert.Equal(progress, loaded.Zone.Job.Progress, 3);

        loaded.Model.HasOperator = true;
        // The full duration is enough as a limit without any margin, because part of the bake was
        // done before the save.
        loaded.RunUntil("the restored bake ends", () => active.State != eOvenRecipeState.PRODUCING, started.ProduceDurationUnscaled);
    }

    /// <summary>
    /// The widget must appear whether the slots are loaded before or after the zones' own PostLoad,
    /// so neither order may leave it hidden.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bake_restored_from_a_save_shows_the_widget_over_the_oven_at_once(bool slotsBeforeZonesFinish)
    {
        string slotsJson, zoneJson;
        using (var oven = Oven("1"))
        {
            oven.StartFirstRecipe();
            oven.Model.HasOperator = true;
            oven.RunUntil("the bake starts", () => oven.Zone.Job!.HasJob, 0.6);
            oven.Step(100);
            Assert.True(oven.Zone.ProgressWidget!.IsShown);
            slotsJson = JsonConvert.SerializeObject(oven.System.GenerateSaveModel());
            zoneJson = oven.Cafe.SaveText();
        }

        using var loaded = Oven();
        var widget = Assert.IsType<Cafe.Domains.Production.Kitchen.KitchenConversorProgressView>(loaded.Zone.ProgressWidget);
        Assert.False(widget.IsShown);
        var slots = JsonConvert.DeserializeObject<List<OvenSlotSaveModel?>>(slotsJson);
        // The zone text is deserialized by hand rather than through LoadText, so that loading the
        // records and running PostLoad become two steps with the slots placed between or after
        // them.
        var zones = JsonConvert.DeserializeObject<Dictionary<string, Cafe.Domains.Zones.Common.ZoneSaveModel>>(zoneJson, TestZones.SaveJson)!;
        loaded.Cafe.Persistence.LoadSaveModel(zones);
        if (slotsBeforeZonesFinish)
        {
            // The game's order: every record first, then each part's after-load step.
            loaded.System.LoadSaveModel(slots);
            loaded.Cafe.Persistence.PostLoad();
        }
        else
        {
            loaded.Cafe.Persistence.PostLoad();
            loaded.System.LoadSaveModel(slots);
        }

        // The system's PostLoad comes last in both orders. No Step follows it, so the widget has
        // to be visible through loading alone, without any time passing.
        loaded.System.PostLoad();

        Assert.True(widget.IsShown);
        var visuals = FindChild(widget.SceneObject, Cafe.Domains.Production.Kitchen.KitchenConversorProgressView.VisualsChild);
        // The visuals child is optional: where the widget has none, IsShown is the whole check,
        // and where it exists it must be active too.
        Assert.True(visuals is null || visuals.ActiveSelf);
    }

    /// <summary>
    /// Looks through the direct children only, not deeper, and returns the first with that name or
    /// null when there is none.
    /// </summary>
    private static Cafe.Engine.Scene.SceneObject? FindChild(Cafe.Engine.Scene.SceneObject parent, string name)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            if (parent.GetChild(i).Name == name)
            {
                return parent.GetChild(i);
            }
        }

        return null;
    }

    [Fact]
    public void A_save_of_six_slots_loads_four_and_one_of_two_leaves_the_rest_empty()
    {
        using var oven = Oven();
        OvenSlotSaveModel Record(string item) => new() { recipe = new OvenRecipeSaveModel { itemId = item, state = eOvenRecipeState.IDLE, traits = ["FLUFFY"] } };

        // Records beyond the oven's four slots are ignored.
        oven.System.LoadSaveModel([.. Enumerable.Range(0, 6).Select(_ => Record("MUFFIN"))]);
        Assert.All(oven.System.Slots, s => Assert.Equal("MUFFIN", s.Recipe!.Item.Id));

        using var other = Oven();
        other.System.LoadSaveModel([Record("MUFFIN"), Record("CROISSANT_01")]);
        // Slots without a record stay null after loading and are not filled with newly drawn
        // recipes.
        Assert.Equal(["MUFFIN", "CROISSANT_01", null, null], other.System.Slots.Select(s => s.Recipe?.Item.Id));
    }

    /// <summary>
    /// The ids cover text that names no item as well as an existing item of another kind. The
    /// PRODUCING state and the valid trait do not save such a record: its slot stays empty and no
    /// recipe becomes active.
    /// </summary>
    [Theory]
    [InlineData("../../content/gamedata/globals")]
    [InlineData("ESPRESSO")]
    [InlineData("NOT_AN_ITEM")]
    [InlineData("")]
    public void A_saved_recipe_of_an_item_that_is_no_oven_product_is_dropped(string itemId)
    {
        using var oven = Oven();

        oven.System.LoadSaveModel([new OvenSlotSaveModel { recipe = new OvenRecipeSaveModel { itemId = itemId, state = eOvenRecipeState.PRODUCING, traits = ["NOPE", "FLUFFY"] } }]);

        Assert.Null(oven.System.Slots[0].Recipe);
        Assert.Null(oven.System.ActiveRecipe);
        Assert.Contains(oven.Cafe.Log.Errors, e => e.StartsWith("#OVEN# ignoring saved recipe", StringComparison.Ordinal));
    }

    /// <summary>
    /// The two defects are treated differently: an unknown trait costs just that trait, while an
    /// unknown state costs the whole recipe. The cast of 7 compiles and runs because C# does not
    /// check enum values, so the loader has to.
    /// </summary>
    [Fact]
    public void A_saved_recipe_drops_unknown_traits_and_an_unknown_state()
    {
        using var oven = Oven();

        oven.System.LoadSaveModel([
            new OvenSlotSaveModel { recipe = new OvenRecipeSaveModel { itemId = "MUFFIN", traits = ["NOPE", "FLUFFY"] } },
            new OvenSlotSaveModel { recipe = new OvenRecipeSaveModel { itemId = "MUFFIN", state = (eOvenRecipeState)7 } },
        ]);

        Assert.Equal(["FLUFFY"], oven.System.Slots[0].Recipe!.Traits.Select(t => t.Id));
        Assert.Contains("#OVEN# could not find trait with id = NOPE", oven.Cafe.Log.Errors);
        Assert.Null(oven.System.Slots[1].Recipe);
    }

    [Fact]
    public void With_no_oven_recipe_unlocked_the_fallback_croissant_is_drawn()
    {
        using var oven = Oven();
        // A second container builds a products service over the same repository as the oven's, but
        // with no recipe available. The replacements are registered after the installer because
        // Autofac resolves the last registration of a service by default.
        var builder = new ContainerBuilder();
        new Economy.Products.Installer.ProductsInstaller().Install(builder);
        builder.RegisterInstance(oven.Cafe.Resolve<Economy.Products.Primary.IProductsRepository>());
        builder.RegisterInstance<Economy.Products.Primary.IRecipesAvailabilityService>(new NoRecipeResearched());
        builder.RegisterInstance<Cafe.Game.Ports.Clients.ICafeManagerMultipliersService>(new Cafe.Game.Ports.Clients.NullCafeManagerMultipliersService());
        builder.RegisterInstance<Cafe.Core.PrettyNumbers.IPrettifierService>(new Zones.Tests.Fixtures.IdentityPrettifier());
        builder.RegisterInstance(oven.Cafe.Log).As<Engine.Logging.ILog>();
        using var products = builder.Build();
        var locked = products.Resolve<Economy.Products.Primary.IProductsService>();
        var creation = new OvenProductCreationService(locked, oven.Decks, new CountingIds(),
            oven.Cafe.Resolve<IOvenRepository>(), oven.Cafe.Resolve<IOvenBonusesService>(), new Engine.Randomness.SeededRandom(1), oven.Cafe.Log);

        var recipe = creation.CreateProduct()!;

        Assert.Equal(OvenProductCreationService.FallbackItemId, recipe.Item.Id);
        // The prefix on the id sets a fallback recipe apart from a regularly drawn one.
        Assert.StartsWith(OvenProductCreationService.ErrorPrefix, recipe.Id, StringComparison.Ordinal);
        Assert.Empty(recipe.Traits);
        Assert.Contains("#OVEN# no recipes available! this shouldnt happen in normal gameplay", oven.Cafe.Log.Errors);
    }

    /// <summary>
    /// Keeps recipes visible but unavailable, so the lack of a drawable recipe comes from
    /// availability alone.
    /// </summary>
    private sealed class NoRecipeResearched : Economy.Products.Primary.IRecipesAvailabilityService
    {
        public bool IsRecipeVisible(string recipeId) => true;

        public bool IsRecipeAvailable(string recipeId) => false;
    }
}
