/*
 * Wires the production installers into an Autofac container, adds in-memory services around them,
 * and initializes the statistics before the decks. Tests then drive Statistics and Decks and read
 * the effects from the log and the save root.
 */
using Autofac;
using Cafe.Domains.LiveOps.Decks;
using Cafe.Domains.LiveOps.Statistics;
using Cafe.Domains.LiveOps.Statistics.Secondary;
using Cafe.Engine.Logging;
using Cafe.Engine.Randomness;
using Cafe.Game.StaticData;
using Cafe.Game.Tests.Fixtures;
using Cafe.Modules.Decks;

namespace Cafe.Domains.LiveOps.Tests.Fixtures;

/// <summary>The statistics and deck installers over a real deck system, with modifiers from a game-data text.</summary>
public sealed class TestDecks : IDisposable
{
    private readonly IContainer container;

    public TestDecks(string modifiersJson, params DeckStaticModel[] decks)
    {
        var builder = new ContainerBuilder();
        new CafeStatisticsModuleInstaller().Install(builder);
        new CafeDeckInstaller().Install(builder);
        new DeckModuleInstaller().Install(builder);
        // Registered after the installers, because Autofac takes the last registration as the
        // default for a service.
        builder.RegisterInstance(new ListDeckRepository(decks)).As<IDeckStaticRepository>();
        // The text is pasted in unescaped, so it must be a complete JSON value.
        builder.RegisterInstance(new TestGameData("{\"decksModifiers\":" + modifiersJson + "}").Model).As<CafeGameStaticModel>();
        builder.RegisterInstance(SaveRoot).As<IStatisticsSaveRoot>();
        builder.RegisterInstance(Log).As<ILog>();
        // The fixed seed makes shuffles repeat from run to run.
        builder.RegisterInstance(new SeededRandom(3)).As<IRandom>();
        container = builder.Build();
        Statistics = container.Resolve<IStatisticsService>();
        Decks = container.Resolve<IDeckSystem>();
        Statistics.Initialize();
        Decks.Initialize();
    }

    public RecordingLog Log { get; } = new();

    public MemoryStatisticsSaveRoot SaveRoot { get; } = new();

    public IStatisticsService Statistics { get; }

    public IDeckSystem Decks { get; }

    /// <summary>
    /// Counts shuffles by their debug message, so rewording that message in the deck code breaks
    /// this count.
    /// </summary>
    public int Shuffles(string deckId) => Log.Count(LogLevel.Debug, "Deck " + deckId + " should be shuffled");

    public void Dispose() => container.Dispose();
}
