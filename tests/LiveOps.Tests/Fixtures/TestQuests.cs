/*
 * Runs the real quest and statistics modules against server data, claims, city and influencer
 * state that a test can change. The constructor seeds the data, builds the container and
 * initializes statistics before quests. Tests then raise statistics, run the update use cases and
 * answer claims through Claims, which edits the same Data the quest code reads.
 */
using Autofac;
using Cafe.Core.Localization;
using Cafe.Core.Tests.Fixtures;
using Cafe.Domains.LiveOps.Quests;
using Cafe.Domains.LiveOps.Quests.Secondary;
using Cafe.Domains.LiveOps.Statistics;
using Cafe.Domains.LiveOps.Statistics.Secondary;
using Cafe.Engine.Logging;
using Cafe.Game.MainLoop;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.StaticData;
using Cafe.Game.Tests.Fixtures;
using Cafe.Modules.Quests;

namespace Cafe.Domains.LiveOps.Tests.Fixtures;

/// <summary>
/// The quests installer over faked server data: city CAFE_01 holds the groups G1 (influencer I1) and G2
/// (influencer I2); GX belongs to CAFE_02 and comes first in the static data.
/// </summary>
internal sealed class TestQuests : IDisposable
{
    /// <summary>
    /// Ids here must match those AddGroup derives: quest q1 is looked up as "T_q1". The goals of q1
    /// and q2 repeat the server targets, 1 and 3, while qx and q3 have a server definition but no
    /// entry in this table.
    /// </summary>
    private const string StaticData = """
        {
          "questGroups": {
            "GX": { "city": "CAFE_02" },
            "G1": { "city": "CAFE_01" },
            "G2": { "city": "CAFE_01" }
          },
          "quests": {
            "T_q1": { "id": "T_q1", "description": "Q_SELL", "goal_value": [1] },
            "T_q2": { "id": "T_q2", "description": "Q_SERVE", "goal_value": [3] }
          },
          "influencers": {
            "I1": { "id": "I1", "questGroup": "G1" },
            "I2": { "id": "I2", "questGroup": "G2" }
          }
        }
        """;

    private readonly IContainer container;

    public TestQuests()
    {
        // The group of the other city also comes first in the server list, so code that takes the
        // first group without checking its city picks GX and fails the tests.
        Data.AddGroup("GX", ("qx", "SOLD", 1));
        Data.AddGroup("G1", ("q1", "SOLD", 1), ("q2", "SERVED", 3));
        Data.AddGroup("G2", ("q3", "SOLD", 10));
        // Assigned here rather than in an initializer, because it needs the Data instance and one
        // property initializer cannot read another instance property.
        Claims = new FakeQuestClaimCall(Data);

        var builder = new ContainerBuilder();
        new CafeStatisticsModuleInstaller().Install(builder);
        new QuestsModuleInstaller().Install(builder);
        builder.RegisterInstance(new CountingShuffler()).As<IDecksShuffler>();
        builder.RegisterInstance(new MemoryStatisticsSaveRoot()).As<IStatisticsSaveRoot>();
        builder.RegisterInstance(new TestGameData(StaticData).Model).As<CafeGameStaticModel>();
        // The same Data object that Claims holds; with a second instance, a successful claim would
        // not show up in what the quest code reads.
        builder.RegisterInstance(Data).As<IQuestDataService>();
        builder.RegisterInstance(Claims).As<IQuestClaimCall>();
        builder.RegisterInstance(Game).As<IGameSystem>();
        builder.RegisterInstance(City).As<ICurrentCityService>();
        // Influencer completion comes from a plain set here, so quest tests can complete I1 or I2
        // without playing a visit.
        builder.RegisterInstance(Influencers).As<IInfluencersSystem>();
        builder.RegisterInstance(Texts).As<ILocalizationService>();
        builder.RegisterInstance(new NullAnalyticsService()).As<IAnalyticsService>();
        builder.RegisterInstance(Log).As<ILog>();
        container = builder.Build();

        Statistics = container.Resolve<IStatisticsService>();
        Update = container.Resolve<UpdateQuestsUseCases>();
        System = container.Resolve<CafeQuestSystem>();
        Save = container.Resolve<SaveQuestsUseCases>();
        // Statistics start before the quests, whose goals are checked against them. The server
        // data was seeded earlier, so it is complete when the quests initialize.
        Statistics.Initialize();
        container.Resolve<IQuestsGameService>().Initialize();
    }

    public FakeQuestData Data { get; } = new();

    public FakeQuestClaimCall Claims { get; }

    public FakeGameSystem Game { get; } = new();

    public MutableCity City { get; } = new() { CurrentLoadedCityId = "CAFE_01" };

    public CompletedInfluencers Influencers { get; } = new();

    public TestTexts Texts { get; } = new();

    public RecordingLog Log { get; } = new();

    public IStatisticsService Statistics { get; }

    public UpdateQuestsUseCases Update { get; }

    public CafeQuestSystem System { get; }

    public SaveQuestsUseCases Save { get; }

    /// <summary>
    /// Null while no group is active.
    /// </summary>
    public string? ActiveGroup => System.ActiveQuestGroup?.StaticId;

    public void Dispose() => container.Dispose();

    public sealed class MutableCity : ICurrentCityService
    {
        /// <summary>
        /// Read through the interface at call time, so a test can switch city, or set null for none
        /// loaded, after construction.
        /// </summary>
        public string? CurrentLoadedCityId { get; set; }
    }

    public sealed class CompletedInfluencers : IInfluencersSystem
    {
        /// <summary>
        /// Add "I1" here to make the influencer of G1 count as completed; the change shows on the
        /// next query.
        /// </summary>
        public HashSet<string> Completed { get; } = [];

        public bool IsCompleted(string influencerId) => Completed.Contains(influencerId);
    }
}
