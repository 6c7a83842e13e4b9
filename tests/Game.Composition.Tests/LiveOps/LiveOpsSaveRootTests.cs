/*
 * Covers the way live operations data takes into and out of the save root. Small adapters read
 * statistics and timestamps from the root that the save service holds, LiveOpsSaveRecords moves
 * quests, influencers and rotating events between that root and their domains, and
 * LiveOpsSaveGenerator decides what goes into a newly generated root. The nested fakes keep what
 * they were given and count calls, which lets the tests check order and skipped steps as well as
 * values. HeldSave holds the root, and a null root means that no save is loaded.
 */
using Cafe.Domains.Cities.Tests;
using Cafe.Domains.LiveOps.Influencers;
using Cafe.Domains.LiveOps.Quests;
using Cafe.Domains.LiveOps.RotatingEvents;
using Cafe.Engine.Logging;
using Cafe.Game.Composition.LiveOps;
using Cafe.Game.Composition.Save;
using Cafe.Game.Ports.Cities;
using Cafe.Game.Ports.LiveOps;
using Cafe.Modules.Save;
using Cafe.Modules.Statistics;
using Newtonsoft.Json.Linq;
using Cafe.Domains.LiveOps.Quests.Common;

namespace Cafe.Game.Composition.Tests.LiveOps;

/// <summary>The live operations read and write their members of the save service's own root.</summary>
public sealed class LiveOpsSaveRootTests
{
    [Fact]
    public void Statistics_are_read_from_and_written_into_the_held_root_and_nowhere_without_one()
    {
        var save = new HeldSave();
        var statistics = new SaveRootStatistics(save);
        var record = new StatisticsSaveModel { intValues = new() { ["SOLD"] = 3 } };

        // Without a root, reading gives null and writing must pass without an exception; the
        // record is simply dropped.
        Assert.Null(statistics.GetStatistics());
        statistics.SetStatistics(record);

        save.Root = new CafeGamePersistentModel();
        statistics.SetStatistics(record);
        // The root keeps the very object it was given and hands the same one back, so later
        // changes to the record are seen by both sides.
        Assert.Same(record, save.Root.statistics);
        Assert.Same(record, statistics.GetStatistics());
    }

    /// <summary>
    /// A progress timestamp counts only when it is set: a missing record, a record without the
    /// field and a timestamp of 0 all give null, while 1700000500 is passed through.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("""{ "timestamp": 1700000500 }""", 1700000500L)]
    [InlineData("""{ "timestamp": 0 }""", null)]
    [InlineData("""{ }""", null)]
    public void The_away_times_are_the_roots_timestamp_and_the_event_progress_records(string? progress, long? expected)
    {
        var save = new HeldSave { Root = new CafeGamePersistentModel { timestamp = 1_700_000_000 } };
        save.Root.rotatingEventProgress = progress is null ? null : JObject.Parse(progress).ToObject<CafeGameRotatingEventProgressSaveModel>();

        var times = new SaveRootAwayTimes(save).GetSaveTimes();

        Assert.Equal(1_700_000_000, times!.Value.Timestamp);
        Assert.Equal(expected, times.Value.EventProgressTimestamp);
        // With no root the whole result is null, which differs from a result whose event timestamp
        // alone is null.
        Assert.Null(new SaveRootAwayTimes(new HeldSave()).GetSaveTimes());
    }

    // The event points of a rotating event are a statistic and its claimed rewards are the events' state: an event
    // city's save keeps both, or a player who quits inside the event city comes back to the points and claims of the
    // last main-city save.
    [Theory]
    [InlineData(false, false, 1, true)]
    [InlineData(true, false, 0, false)]
    [InlineData(false, true, 1, false)]
    public void The_statistics_and_the_events_are_saved_except_while_restoring_and_the_quests_only_in_a_main_city(bool restoring, bool eventCity, int saves, bool questsWritten)
    {
        // The inner generator is shared with the statistics fake, which is how that fake can tell
        // whether its save came before the root was generated.
        var inner = new CountingGenerator();
        var statistics = new CountingStatisticsSave(inner);
        var domains = new Domains();
        // There is a quest to save in every row, so a root without quests means that the generator
        // left them out and not that there were none.
        domains.Quests.quests["Q1"] = new QuestSaveData { id = "Q1", templateId = "Q1", goalStartAmount = [3] };
        var generator = new LiveOpsSaveGenerator(
            inner, new Lazy<IGameStatisticsSaveService>(statistics), new Lazy<LiveOpsSaveRecords>(domains.Records(new HeldSave(), new RecordingLog())),
            new Lazy<ICityEventService>(new SettableCityEvent { IsEvent = eventCity }), new CafeSaveRestoreState { IsRestoring = restoring });

        var root = generator.GeneratePersistentModel();

        Assert.Equal(saves, statistics.Saves);
        // The root is generated once even while restoring; what is skipped then is the saving of
        // statistics and the writing of records.
        Assert.Equal(1, inner.Generated);
        // Equal numbers mean that no statistics save came after the root was generated, where it
        // would be too late for that root.
        Assert.Equal(saves, statistics.SavesBeforeGenerate);
        Assert.Equal(questsWritten, root.quests.ContainsKey("quests"));
        // Events follow the same condition as the statistics: written in an event city too, and
        // left out only while restoring.
        Assert.Equal(saves == 1, root.rotatingEvents is { Count: > 0 });
    }

    [Fact]
    public void Quests_influencers_and_events_written_into_the_root_come_back_out_of_it()
    {
        var save = new HeldSave { Root = new CafeGamePersistentModel() };
        var domains = new Domains();
        domains.Quests.quests["Q1"] = new QuestSaveData { id = "Q1", templateId = "Q1", goalStartAmount = [3, 4] };
        domains.Influencers.Add(new InfluencerSaveModel { id = "C01_GRANDPA", completed = true, claimedQuests = ["Q1"] });
        domains.Events.events["xmas-1"] = new RotatingEventPersistentModel { uniqueID = "xmas-1", claimedRewards = ["R1"] };
        domains.Records(save, new RecordingLog()).WriteInto(save.Root);

        // A second, empty set of domains does the reading, so the values checked below can have
        // come only through the root.
        var restored = new Domains();
        var reader = restored.Records(save, new RecordingLog());
        reader.LoadQuests();
        reader.LoadInfluencers();
        reader.LoadRotatingEvents();

        // Each record is checked by a nested value, such as the goal amounts 3 and 4, because a
        // list or flag lost in conversion would not show in the ids.
        Assert.Equal([3, 4], restored.LoadedQuests!.quests["Q1"].goalStartAmount);
        var influencer = Assert.Single(restored.LoadedInfluencers!);
        Assert.True(influencer.completed);
        Assert.Equal(["Q1"], influencer.claimedQuests);
        Assert.Equal(["R1"], restored.LoadedEvents!.events["xmas-1"].claimedRewards);
    }

    [Fact]
    public void Without_records_the_events_are_still_loaded_and_a_damaged_record_is_logged_and_taken_as_none()
    {
        var save = new HeldSave { Root = new CafeGamePersistentModel() };
        // The quests member exists but holds text where a table is expected, so converting it
        // fails. The events have no record at all, which is the other case tested here.
        save.Root.quests = JObject.Parse("""{ "quests": "not a table" }""");
        var log = new RecordingLog();
        var domains = new Domains();
        var records = domains.Records(save, log);

        records.LoadQuests();
        records.LoadRotatingEvents();

        // The flag and the null belong together: the domain was called and was told there is no
        // record. The null alone would also be found if the call had been left out.
        Assert.True(domains.QuestsLoaded);
        Assert.Null(domains.LoadedQuests);
        Assert.True(domains.EventsLoaded);
        Assert.Null(domains.LoadedEvents);
        Assert.True(log.Has(LogLevel.Error, "quests"));
    }

    /// <summary>
    /// Plays the three domain save services in one object. The Generate methods return the
    /// properties a test has filled, and the Load methods keep what they receive in separate Loaded
    /// properties, so saved and restored data cannot be mixed up.
    /// </summary>
    private sealed class Domains
        : IGameQuestsSaveService<QuestsSystemSaveData>, IInfluencersSaveService<InfluencerSaveModel>, IRotatingEventsPersistenceService<RotatingEventsSystemPersistentModel>
    {
        public QuestsSystemSaveData Quests { get; } = new();

        public List<InfluencerSaveModel> Influencers { get; } = [];

        public RotatingEventsSystemPersistentModel Events { get; } = new();

        public QuestsSystemSaveData? LoadedQuests { get; private set; }

        public bool QuestsLoaded { get; private set; }

        public List<InfluencerSaveModel>? LoadedInfluencers { get; private set; }

        public RotatingEventsSystemPersistentModel? LoadedEvents { get; private set; }

        public bool EventsLoaded { get; private set; }

        /// <summary>
        /// The same object is passed three times, once for each domain service that the records
        /// talk to.
        /// </summary>
        public LiveOpsSaveRecords Records(ISaveService save, ILog log) => new(
            save,
            this,
            this,
            this,
            log);

        public QuestsSystemSaveData GenerateSaveData() => Quests;

        public void LoadSaveData(QuestsSystemSaveData? saveModel)
        {
            QuestsLoaded = true;
            LoadedQuests = saveModel;
        }

        public List<InfluencerSaveModel> GenerateSaveModel() => Influencers;

        /// <summary>
        /// Reads the sequence to its end at once, so a conversion error in a lazy sequence would
        /// surface during the load and not in a later assertion.
        /// </summary>
        public void LoadSaveModel(IEnumerable<InfluencerSaveModel> saveModel) => LoadedInfluencers = [.. saveModel];

        /// <summary>
        /// Reports whether there was anything to load: false for null, after the call has been
        /// noted.
        /// </summary>
        public bool LoadPersistentModel(RotatingEventsSystemPersistentModel? saveModel)
        {
            EventsLoaded = true;
            LoadedEvents = saveModel;
            return saveModel is not null;
        }

        public RotatingEventsSystemPersistentModel GeneratePersistentModel() => Events;

        public bool ShouldLoadPreviousEventProgress(string previousEventID) => false;

        public string GetCurrentEventID() => string.Empty;

    }

    private sealed class CountingGenerator : IPersistentModelGeneratorService<CafeGamePersistentModel>
    {
        public int Generated { get; private set; }

        public CafeGamePersistentModel CreateNewPersistentModel() => new();

        /// <summary>
        /// Returns a fresh, empty root, so what the tests find in it was put there by the generator
        /// around it.
        /// </summary>
        public CafeGamePersistentModel GeneratePersistentModel()
        {
            Generated++;
            return new CafeGamePersistentModel();
        }
    }

    private sealed class CountingStatisticsSave(CountingGenerator generator) : IGameStatisticsSaveService
    {
        public int Saves { get; private set; }

        public int SavesBeforeGenerate { get; private set; }

        public void Save()
        {
            Saves++;
            // A save is early while the generator has not run yet. With one save before the
            // generation both counters are 1; a save after it would raise Saves alone.
            if (generator.Generated == 0)
            {
                SavesBeforeGenerate++;
            }
        }
    }
}
