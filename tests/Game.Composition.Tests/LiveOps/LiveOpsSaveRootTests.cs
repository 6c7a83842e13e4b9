using Cafe.Game.Composition.LiveOps;
using Cafe.Game.Composition.Save;
using Cafe.Game.Ports.Cities;
using Cafe.Game.Ports.LiveOps;
using Cafe.Modules.Save;
using Cafe.Modules.Statistics;
using Newtonsoft.Json.Linq;

namespace Cafe.Game.Composition.Tests.LiveOps;

/// <summary>The live operations read and write their members of the save service's own root.</summary>
public sealed class LiveOpsSaveRootTests
{
    [Fact]
    public void Statistics_are_read_from_and_written_into_the_held_root_and_nowhere_without_one()
    {
        var save = new HeldRoot();
        var statistics = new SaveRootStatistics(save);
        var record = new StatisticsSaveModel { intValues = new() { ["SOLD"] = 3 } };

        Assert.Null(statistics.GetStatistics());
        statistics.SetStatistics(record);

        save.Root = new CafeGamePersistentModel();
        statistics.SetStatistics(record);
        Assert.Same(record, save.Root.statistics);
        Assert.Same(record, statistics.GetStatistics());
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData("""{ "timestamp": 1700000500 }""", 1700000500L)]
    [InlineData("""{ "timestamp": "soon" }""", null)]
    [InlineData("""{ }""", null)]
    public void The_away_times_are_the_roots_timestamp_and_the_event_progress_records(string? progress, long? expected)
    {
        var save = new HeldRoot { Root = new CafeGamePersistentModel { timestamp = 1_700_000_000 } };
        save.Root.rotatingEventProgress = progress is null ? null : JObject.Parse(progress);

        var times = new SaveRootAwayTimes(save).GetSaveTimes();

        Assert.Equal(1_700_000_000, times!.Value.Timestamp);
        Assert.Equal(expected, times.Value.EventProgressTimestamp);
        Assert.Null(new SaveRootAwayTimes(new HeldRoot()).GetSaveTimes());
    }

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void The_statistics_are_saved_before_the_root_is_generated_except_while_restoring_or_in_an_event_city(bool restoring, bool eventCity, int saves)
    {
        var inner = new CountingGenerator();
        var statistics = new CountingStatisticsSave(inner);
        var generator = new LiveOpsSaveGenerator(
            inner, new Lazy<IGameStatisticsSaveService>(statistics), new Lazy<ICityEventService>(new FixedCity(eventCity)),
            new CafeSaveRestoreState { IsRestoring = restoring });

        generator.GeneratePersistentModel();

        Assert.Equal(saves, statistics.Saves);
        Assert.Equal(1, inner.Generated);
        Assert.Equal(saves, statistics.SavesBeforeGenerate);
    }

    private sealed class HeldRoot : ISaveService
    {
        public CafeGamePersistentModel? Root { get; set; }

        public void Initialize()
        {
        }

        public void Dispose()
        {
        }

        public void Load(ISaveDataEventListener? listener)
        {
        }

        public void Save(ISaveDataEventListener? listener)
        {
        }

        public void ForceSaveInRemote(ISaveDataEventListener? listener)
        {
        }

        public TModel? GetPersistentModel<TModel>()
            where TModel : GamePersistentModelBase => Root as TModel;

        public TModel? GetLastSerializedModel<TModel>()
            where TModel : GamePersistentModelBase => null;
    }

    private sealed class CountingGenerator : IPersistentModelGeneratorService<CafeGamePersistentModel>
    {
        public int Generated { get; private set; }

        public CafeGamePersistentModel CreateNewPersistentModel() => new();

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
            if (generator.Generated == 0)
            {
                SavesBeforeGenerate++;
            }
        }
    }

    private sealed class FixedCity(bool isEvent) : ICityEventService
    {
        public bool IsEvent { get; } = isEvent;

        public void RefreshCity()
        {
        }
    }
}
