/*
 * Tests the statistics store and the service over it: separate int, float and double values, peak
 * values, change notices and saving. Writes through either the store or the service reach the same
 * data, and each change reports its name to the shuffler, whose list the tests use to count
 * writes. Initialize replaces the live values with those of the record in the save root, and the
 * constructor calls it once before each test.
 */
using Cafe.Domains.LiveOps.Statistics;
using Cafe.Domains.LiveOps.Tests.Fixtures;
using Cafe.Modules.Statistics;

namespace Cafe.Domains.LiveOps.Tests.Statistics;

public sealed class CafeStatisticsServiceTests
{
    private readonly MemoryStatisticsSaveRoot root = new();
    private readonly CountingShuffler shuffler = new();
    private readonly StatisticsSystem store;
    private readonly CafeStatisticsService service;

    public CafeStatisticsServiceTests()
    {
        // The shuffler is wrapped in Lazy, so it is looked up when first needed and not while the
        // store is being built.
        store = new StatisticsSystem(new CafeStatisticsSaveService(root), new CafeStatisticsEventsListener(new Lazy<IDecksShuffler>(() => shuffler)));
        service = new CafeStatisticsService(store);
        service.Initialize();
    }

    [Fact]
    public void Kinds_are_independent_and_absent_names_read_zero()
    {
        // Each kind is kept apart, so a name written as a double reads as zero when asked for as
        // an int.
        store.SetDouble("EVENT_POINTS", 12.5);
        service.SetInt("SOLD", 3);

        Assert.Equal(0, service.GetInt("EVENT_POINTS"));
        Assert.Equal(0f, service.GetFloat("SOLD"));
        Assert.Equal(0d, store.GetDouble("SOLD"));
        Assert.Equal(0, service.GetInt("NEVER"));
    }

    [Fact]
    public void SetFloat_assigns_rather_than_adds()
    {
        service.SetFloat("SPEED", 2.5f);
        service.SetFloat("SPEED", 2.5f);

        Assert.Equal(2.5f, service.GetFloat("SPEED"));
    }

    /// <summary>
    /// The opening SetInt accounts for one notice. A total of 1 therefore means that MaxInt wrote
    /// nothing, even for an equal value, and 2 means that it wrote.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 5, 1)]
    [InlineData(5, 4, 5, 1)]
    [InlineData(5, 6, 6, 2)]
    public void MaxInt_writes_only_a_strictly_greater_value(int start, int offered, int expected, int notifications)
    {
        service.SetInt("PARKING_VEHICLES_PEAK", start);

        service.MaxInt("PARKING_VEHICLES_PEAK", offered);

        Assert.Equal(expected, service.GetInt("PARKING_VEHICLES_PEAK"));
        Assert.Equal(notifications, shuffler.Names.Count);
    }

    [Fact]
    public void MaxFloat_keeps_the_peak()
    {
        service.MaxFloat("PEAK", 3f);
        service.MaxFloat("PEAK", 1f);

        Assert.Equal(3f, service.GetFloat("PEAK"));
        Assert.Single(shuffler.Names);
    }

    [Fact]
    public void Every_change_of_every_kind_reaches_the_shuffler_once()
    {
        service.SetInt("A", 1);
        // Adding to an absent name starts from zero and is reported just like a set.
        service.AddInt("B", 2);
        store.AddDouble("C", 1.5);
        service.SetFloat("D", 1f);

        Assert.Equal(["A", "B", "C", "D"], shuffler.Names);
    }

    [Fact]
    public void Saved_maps_come_back_after_a_reload_and_later_writes_do_not_alter_them()
    {
        service.SetInt("HAS_OBTAINED_ANY_SKIN", 1);
        store.SetDouble("EVENT_POINTS", 40.25);
        service.SetFloat("RATIO", 0.5f);

        new CafeStatisticsSaveUseCases(store).Save();
        var saved = root.Record!;
        // Changes the live value to 11 after the save. If the record shared its map with the
        // store, the reload below would give 11 and not 1.
        service.AddInt("HAS_OBTAINED_ANY_SKIN", 10);
        // Disposing empties the live values, so what is read after the reload can only come from
        // the record.
        service.Dispose();
        Assert.Equal(0, service.GetInt("HAS_OBTAINED_ANY_SKIN"));

        root.Record = saved;
        new GameStatisticsUseCases(service).Initialize();

        Assert.Equal(1, service.GetInt("HAS_OBTAINED_ANY_SKIN"));
        Assert.Equal(40.25, store.GetDouble("EVENT_POINTS"));
        Assert.Equal(0.5f, service.GetFloat("RATIO"));
    }

    [Fact]
    public void A_fresh_save_starts_every_statistic_at_zero()
    {
        service.SetInt("X", 9);
        // A null record stands for a player without a save, and loading it must also clear the 9
        // already in memory.
        root.Record = null;

        service.Initialize();

        Assert.Equal(0, service.GetInt("X"));
    }
}
