/*
 * Tests the wiring of the game data and deck installers in real Autofac containers. The first test
 * installs the generic models and then the cafe's own, and expects the interfaces to lead to the
 * cafe's instances. The second feeds a two-row decks table through the deck installer and reads
 * the deck sizes back.
 */
using Autofac;
using Cafe.Engine.Logging;
using Cafe.Engine.Randomness;
using Cafe.Game.StaticData;
using Cafe.Game.Tests.Fixtures;
using Cafe.Modules.Decks;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Installers;
using Cafe.Server.Json;

namespace Cafe.Game.Tests.StaticData;

public class CafeGlobalGameDataInstallerTests
{
    [Fact]
    public void The_cafe_models_replace_the_generic_ones_under_every_interface()
    {
        var data = new TestGameData();
        var builder = new ContainerBuilder();
        builder.RegisterInstance<IJsonSystem>(data.Json);
        builder.RegisterInstance(data.Services.Signer);
        builder.RegisterInstance(data.Services.Analytics);
        builder.RegisterInstance(data.Services.Store);
        builder.RegisterInstance(data.Services.Log);
        new DIGameDataInstaller().Install(builder);
        // This must come after the generic installer: when a service is registered twice, Autofac
        // resolves the later registration by default.
        new CafeGlobalGameDataInstaller().Install(builder);
        using var container = builder.Build();

        var staticModel = container.Resolve<CafeGameStaticModel>();
        Assert.Same(staticModel, container.Resolve<IGameStaticModel>());
        // Resolving again must give the same object; a second copy of the model would be one that
        // the loaded data never reached.
        Assert.Same(staticModel, container.Resolve<CafeGameStaticModel>());
        var dynamicModel = container.Resolve<CafeGameDynamicModel>();
        Assert.Same(dynamicModel, container.Resolve<IGameDynamicModel>());
    }

    [Fact]
    public void The_deck_system_builds_one_deck_per_row_of_the_decks_table()
    {
        var data = new TestGameData("""{ "decks": { "a": { "id": "a", "cards": ["x"] }, "b": { "id": "b", "cards": ["y", "z"] } } }""");
        var builder = new ContainerBuilder();
        builder.RegisterInstance(data.Model);
        builder.RegisterInstance<ILog>(data.Log);
        builder.RegisterInstance<IRandom>(new SeededRandom(1));
        builder.RegisterType<DecksFactory>().As<IDecksFactory>();
        builder.RegisterType<NoDeckModifiers>().As<IDeckModifierService>();
        new DeckGameInstaller().Install(builder);
        using var container = builder.Build();

        var decks = container.Resolve<IDeckSystem>();
        // The decks are built from the table here, so the sizes are asked for only afterwards.
        decks.Initialize();

        // A card without an amount counts once, so the sizes are 1 and 2; an id with no deck
        // answers -1.
        Assert.Equal(1, decks.GetDeckSize("a"));
        Assert.Equal(2, decks.GetDeckSize("b"));
        Assert.Equal(-1, decks.GetDeckSize("c"));
    }

    /// <summary>
    /// Changes no deck, so the sizes above come from the table alone.
    /// </summary>
    private sealed class NoDeckModifiers : IDeckModifierService
    {
        public IReadOnlyList<IDeckModification> GetDeckModifications(string deckId) => [];
    }
}
