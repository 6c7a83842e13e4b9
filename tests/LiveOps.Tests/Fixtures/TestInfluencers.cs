/*
 * Builds the real influencer, quest and statistics modules in one container over a small JSON
 * table, with recording or settable services around them. A test normally calls System.Refresh
 * first to get a current influencer, then plays a visit through Visit or reloads through Restart.
 * Both helpers work on the same container, so the log, analytics, bonuses and counters keep adding
 * up across a restart.
 */
using Autofac;
using Cafe.Core.Localization;
using Cafe.Core.Tests.Fixtures;
using Cafe.Domains.Economy.Bonuses;
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.LiveOps.Analytics.Secondary;
using Cafe.Domains.LiveOps.Influencers;
using Cafe.Domains.LiveOps.Influencers.Primary;
using Cafe.Domains.LiveOps.Influencers.Secondary;
using Cafe.Domains.LiveOps.Quests;
using Cafe.Domains.LiveOps.Quests.Secondary;
using Cafe.Domains.LiveOps.Statistics;
using Cafe.Domains.LiveOps.Statistics.Secondary;
using Cafe.Engine.Logging;
using Cafe.Game.MainLoop;
using Cafe.Game.StaticData;
using Cafe.Game.Tests.Fixtures;
using Cafe.Modules.Quests;

using Cafe.TestSupport;
namespace Cafe.Domains.LiveOps.Tests.Fixtures;

/// <summary>
/// The influencers with the quests over a small table: CAFE_01 holds B (index 2) and A (index 1), CAFE_02 holds C;
/// D names a quest group that does not exist.
/// </summary>
internal sealed class TestInfluencers : IDisposable
{
    /// <summary>
    /// The entries carry the edge cases: A is listed after B but has the lower index, its dialog
    /// name tries to climb out of the dialog folder, and D points to a group that is absent. A and
    /// C share a bonus id with different values, 0.1 and 0.5, so a bonus applied from the wrong
    /// influencer shows up as a wrong number.
    /// </summary>
    private const string StaticData = """
        {
          "questGroups": {
            "GA": { "city": "CAFE_01" },
            "GB": { "city": "CAFE_01" },
            "GC": { "city": "CAFE_02" }
          },
          "influencers": {
            "B": { "id": "B", "questGroup": "GB", "index": 2, "retryTimeout": "2h", "bonusId": "TIP_PERCENTAGE", "bonusValue": 0.2, "appearDialog": "B-appear" },
            "A": { "id": "A", "questGroup": "GA", "index": 1, "retryTimeout": "1h30m", "bonusId": "PRODUCE_DURATION", "bonusValue": 0.1, "appearDialog": "../../secret" },
            "C": { "id": "C", "questGroup": "GC", "index": 1, "bonusId": "PRODUCE_DURATION", "bonusValue": 0.5 },
            "D": { "id": "D", "questGroup": "G_MISSING", "index": 9 }
          }
        }
        """;

    private readonly IContainer container;

    public TestInfluencers()
    {
        // The get-only properties with initializers are already set when this body runs, which is
        // why Game, City, Log and the others can be registered here.
        var builder = new ContainerBuilder();
        new CafeStatisticsModuleInstaller().Install(builder);
        new QuestsModuleInstaller().Install(builder);
        new InfluencersModuleInstaller().Install(builder);
        builder.RegisterInstance(new CountingShuffler()).As<IDecksShuffler>();
        builder.RegisterInstance(new MemoryStatisticsSaveRoot()).As<IStatisticsSaveRoot>();
        builder.RegisterInstance(new TestGameData(StaticData).Model).As<CafeGameStaticModel>();
        builder.RegisterInstance(new FakeQuestData()).As<IQuestDataService>();
        builder.RegisterType<FakeQuestClaimCall>().As<IQuestClaimCall>();
        builder.RegisterInstance(Game).As<IGameSystem>();
        builder.RegisterInstance(City).As<ICurrentCityService>();
        builder.RegisterInstance(new TestTexts()).As<ILocalizationService>();
        // One recorder answers for two interfaces with the same short name; the second needs its
        // full name to tell it apart.
        builder.RegisterInstance(Analytics).As<IAnalyticsService>().As<Cafe.Game.Ports.LiveOps.IAnalyticsService>();
        builder.RegisterInstance(Bonuses).As<IBonusesSystem>();
        builder.RegisterInstance(Unlocks).As<IInvestigationsAutoUnlockService>();
        builder.RegisterInstance(Dialogs).As<IInfluencerDialogsService>();
        builder.RegisterInstance(Log).As<ILog>();
        container = builder.Build();
        System = container.Resolve<IInfluencersSystem>();
        Clients = container.Resolve<IInfluencersClientsService>();
        // This alone selects nobody: inviting before a Refresh is logged as a null influencer.
        System.Initialize();
    }

    public FakeGameSystem Game { get; } = new();

    public TestQuests.MutableCity City { get; } = new() { CurrentLoadedCityId = "CAFE_01" };

    public RecordingLiveOpsAnalytics Analytics { get; } = new();

    public RecordingLog Log { get; } = new();

    /// <summary>
    /// The bonus system is the real one, with its own log, so its messages do not mix into the Log
    /// that tests search.
    /// </summary>
    public IBonusesSystem Bonuses { get; } = RealBonuses.Create(new RecordingLog());

    public CountingUnlocks Unlocks { get; } = new();

    public RecordingDialogs Dialogs { get; } = new();

    public IInfluencersSystem System { get; }

    public IInfluencersClientsService Clients { get; }

    /// <summary>
    /// Null while no influencer is current, as after a completed visit.
    /// </summary>
    public string? Current => System.CurrentInfluencer?.Id;

    /// <summary>Invites the current influencer and lets its client arrive and leave with the given mood.</summary>
    public InfluencerController Visit(bool angry)
    {
        // Needs a current influencer, so call System.Refresh first. The reference is taken now
        // because a happy visit leaves CurrentInfluencer null, and the caller still wants to
        // inspect the visitor.
        var influencer = System.CurrentInfluencer!;
        System.InviteInfluencer();
        var client = new FakeClient { IsAngry = angry };
        // The calls follow the life of a client: request, arrival, leaving, removal. The mood must
        // be set before the leaving call, since the client is handed over there with its final
        // IsAngry.
        Clients.SpawnClient(influencer);
        Clients.OnClientSpawned(client);
        Clients.OnClientLeaves(client);
        Clients.OnClientDespawned(client);
        return influencer;
    }

    /// <summary>A new start of the game over a save of this one.</summary>
    public List<InfluencerSaveModel> Restart()
    {
        // The save is taken before Dispose, while the system still holds its state, and loaded
        // after Initialize has set the influencers up again. Controllers fetched earlier should be
        // looked up again afterwards.
        var saved = System.GenerateSaveModel();
        System.Dispose();
        System.Initialize();
        System.LoadSaveModel(saved);
        return saved;
    }

    public void Dispose() => container.Dispose();

    public sealed class FakeClient : IInfluencerClient
    {
        public bool IsAngry { get; set; }

        public bool IsPriorityClient { get; set; }
    }

    public sealed class CountingUnlocks : IInvestigationsAutoUnlockService
    {
        public int Calls { get; private set; }

        public void UnlockAuto() => Calls++;
    }

    public sealed class RecordingDialogs : IInfluencerDialogsService
    {
        public List<string> Paths { get; } = [];

        /// <summary>
        /// Finishes at once inside the call, so whatever waits for the dialog has run by the time
        /// the caller returns.
        /// </summary>
        public void RunDialog(string path, Action onFinished)
        {
            Paths.Add(path);
            onFinished();
        }
    }
}
