/*
 * Builds a city through TestKitchen, with scripted decks, settable bonuses and one recording
 * object behind the oven's outside services, then brings the oven zone to level 1. A test usually
 * starts a recipe with StartFirstRecipe, moves game time with Step or RunUntil, and reads the
 * outcome from Zone, Model or Side. Disposing it disposes the city.
 */
using Autofac;
using Cafe.Domains.Economy.Secondary;
using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Counter;
using Cafe.Domains.Production.Counter.Primary;
using Cafe.Domains.Production.Oven;
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Domains.Production.Oven.Secondary;
using Cafe.Domains.Production.Tests.Fixtures;
using Cafe.Domains.Production.Tests.Kitchen;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Engine.Scene;
using Cafe.Game.Ports.LiveOps;
using Cafe.Modules.Decks;
using Cafe.Modules.Save;
using Cafe.Modules.TemplateCollections;

namespace Cafe.Domains.Production.Tests.Oven;

/// <summary>The first city with the oven built and its slots initialised; frames tick the zones and the oven.</summary>
public sealed class TestOven : IDisposable
{
    public TestOven(ScriptedDecks? decks = null, SettableBonuses? bonuses = null)
    {
        // Only the trait-count deck is scripted by default. A test that passes its own decks
        // replaces this script too.
        Decks = decks ?? new ScriptedDecks().Script(OvenDecks.OVEN_TRAITS_COUNT, "0");
        Bonuses = bonuses ?? new SettableBonuses();
        Cafe = TestKitchen.Create(Bonuses, builder =>
        {
            builder.RegisterInstance(Decks).As<IDeckSystem>();
            // Side is set by a property initializer, which runs before the constructor body, so it
            // already exists when this callback is called.
            builder.RegisterInstance(Side.Save).As<ISaveService>();
            // One instance takes all these roles, so a test finds what the oven reported in one
            // place. It also takes the quest service over from the default that TestKitchen
            // registered just before.
            builder.RegisterInstance(Side).As<IUpdateQuestsService>().As<INotificationsService>()
                .As<IUIOvenEventsListener>().As<IOvenWorkersService>().As<IZoneEmployeesBonuses>();
        });
        System = Cafe.Resolve<IOvenSystem>();
        System.Initialize();
        Zone = Assert.IsType<OvenZoneController>(Cafe.Zone("OVEN"));
        // The levels are written straight to the models, so the oven's logic is refreshed by hand
        // afterwards. Refreshing before the level is set would leave it working from the old one.
        Cafe.Zone("KITCHEN").Model.level = 1;
        Zone.Model.level = 1;
        Zone.RefreshZoneLogic();
    }

    public TestZones Cafe { get; }

    public ScriptedDecks Decks { get; }

    public SettableBonuses Bonuses { get; }

    public RecordingOvenSide Side { get; } = new();

    public IOvenSystem System { get; }

    public OvenZoneController Zone { get; }

    public OvenZoneModel Model => Zone.OvenZoneModel!;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // The city steps before the oven ticks, and both advance by the same frame length.
            // Swapping them would let the oven work on the previous frame's zones.
            Cafe.Step();
            System.Tick((float)Cafe.Host.StepSeconds);
        }
    }

    public void RunUntil(string what, Func<bool> condition, double maxSeconds)
    {
        // Rounds up so that a part of a frame counts as a whole one: a limit of 0.12 s with steps
        // of 0.05 s gives 2.4, so 3 frames. The condition is tested before each step, so one that
        // already holds costs no frames.
        var frames = (int)Math.Ceiling(maxSeconds / Cafe.Host.StepSeconds);
        for (var i = 0; i < frames && !condition(); i++)
        {
            Step();
        }

        Assert.True(condition(), $"'{what}' did not happen within {maxSeconds} s of game time");
    }

    /// <summary>Starts the first listed recipe and fills the oven with what it needs.</summary>
    public IOvenRecipeModel StartFirstRecipe(bool supply = true)
    {
        var recipe = System.AvailableRecipes.First();
        System.SetRecipeToProduce(recipe.Id);
        if (supply)
        {
            foreach (var ingredient in recipe.Ingredients)
            {
                // Puts the required amount of each ingredient directly into the input storage, so
                // no delivery has to be played out. Passing false for supply leaves the oven as it
                // was.
                Zone.InputStorage!.RawData.AddAmount(ingredient.Category!.Id, Zone.GetIngredientAmountRequired(ingredient.Category.Id));
            }
        }

        return recipe;
    }

    /// <summary>The counter built with its display places; how many are used follows the display-slot bonus.</summary>
    public ICounterZone CounterWithDisplays() => CounterDisplays.Build(Cafe);

    public void Dispose() => Cafe.Dispose();
}
