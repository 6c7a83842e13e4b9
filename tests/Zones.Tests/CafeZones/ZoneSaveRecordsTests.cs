using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Game.TimedJobs;
using Cafe.Modules.BuildJobs;
using Cafe.Modules.TimedJobs;
using Newtonsoft.Json;

namespace Cafe.Domains.Zones.Tests.CafeZones;

/// <summary>
/// A zone hands out its last save record again while it reads as the zone does now, and the zones' dictionary while
/// it holds the same records. After every change the records must read as ones built afresh, or the save would lose
/// the change.
/// </summary>
public sealed class ZoneSaveRecordsTests
{
    private const string Shelf = "SHELF_1";
    private const string Desk = "COUNTER_DESK_1";

    private static readonly (string Name, Action<TestZones> Change)[] Changes =
    [
        ("nothing", _ => { }),
        ("stock added", cafe => ShelfOf(cafe).Storage!.RawData.AddAmount("COFFEE_BEANS", 3)),
        ("stock taken to nothing", cafe => ShelfOf(cafe).Storage!.RawData.SetAmount("COFFEE_BEANS", 0)),
        ("a second item stocked", cafe => ShelfOf(cafe).Storage!.RawData.AddAmount("MILK", 1)),
        ("levelled up instantly", cafe => cafe.Zone("ROOM").Build.LevelUpInstantly()),
        ("a build started", cafe => cafe.Zone("ROOM").Build.LevelUp()),
        ("a job started", cafe => StartJob(cafe)),
    ];

    public static TheoryData<string> ChangeNames() => [.. Changes.Select(c => c.Name)];

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void The_records_after_a_change_read_as_ones_built_afresh(string name)
    {
        using var cafe = Cafe();
        var before = cafe.SaveText();

        Changes.Single(c => c.Name == name).Change(cafe);
        var after = cafe.SaveText();

        Assert.Equal(Afresh(cafe), after);
        if (name != "nothing")
        {
            Assert.NotEqual(before, after);
        }
    }

    [Fact]
    public void Unchanged_zones_give_their_last_records_and_a_change_gives_a_new_one_for_its_zone_alone()
    {
        using var cafe = Cafe();
        var first = cafe.Persistence.GenerateSaveModel();
        Assert.Same(first, cafe.Persistence.GenerateSaveModel());

        ShelfOf(cafe).Storage!.RawData.AddAmount("COFFEE_BEANS", 1);
        var second = cafe.Persistence.GenerateSaveModel();

        Assert.NotSame(first, second);
        Assert.NotSame(first[Shelf], second[Shelf]);
        Assert.Same(first["ROOM"], second["ROOM"]);
        Assert.Equal(first.Keys, second.Keys);
    }

    [Fact]
    public void A_zone_with_a_working_job_makes_a_new_record_at_each_save()
    {
        using var cafe = Cafe();
        var job = StartJob(cafe);
        var first = (CafeZoneSaveModel)cafe.Zone(Desk).Save();

        job.Tick(1f);
        var second = (CafeZoneSaveModel)cafe.Zone(Desk).Save();

        Assert.NotSame(first, second);
        Assert.Equal(1f, second.timedJob!.timeElapsed - first.timedJob!.timeElapsed, 3);
    }

    /// <summary>
    /// Kinds that save more than their base (the counter's displays, the parking's cars, the oven's ingredients) make a
    /// record class of their own and do not say how to compare it: each of their saves must read what they hold now.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kind_with_a_record_class_of_its_own_saves_what_it_holds_now(bool workedByEmployees)
    {
        using var cafe = Cafe();
        var model = (CafeZoneModel)cafe.Zone("ROOM").Model;
        var services = cafe.Resolve<CafeZoneControllerServices>();
        ICountingZone zone = workedByEmployees ? new CountingEmployeeZone(model, services) : new CountingZone(model, services);
        zone.Initialize();

        var first = (CountingZoneSaveModel)zone.Save();
        zone.Count = 5;
        var second = (CountingZoneSaveModel)zone.Save();

        Assert.Equal(0, first.count);
        Assert.Equal(5, second.count);
    }

    private interface ICountingZone
    {
        int Count { set; }

        void Initialize();

        ZoneSaveModel Save();
    }

    private sealed class CountingZoneSaveModel : EmployeeZoneSaveModel
    {
        public int count;
    }

    private sealed class CountingZone(CafeZoneModel model, CafeZoneControllerServices services) : CafeZoneController(model, services), ICountingZone
    {
        public int Count { get; set; }

        public override CafeZoneSaveModel GeneratePersistentModel() => new CountingZoneSaveModel { count = Count };
    }

    private sealed class CountingEmployeeZone(CafeZoneModel model, CafeZoneControllerServices services) : EmployeeZoneController(model, services), ICountingZone
    {
        public int Count { get; set; }

        public override CafeZoneSaveModel GeneratePersistentModel() => new CountingZoneSaveModel { count = Count };
    }

    /// <summary>
    /// Each member of a kept record, changed in the record handed out, must make the next save a new record as the
    /// zone reads: one member left out of the check would let the record pass for the zone's.
    /// </summary>
    [Theory]
    [InlineData(Shelf)]
    [InlineData("ROOM")]
    public void Every_member_of_a_kept_record_takes_part_in_the_check(string zoneId)
    {
        using var cafe = Cafe();
        var zone = cafe.Zone(zoneId);
        var expected = Text(zone.Save());
        var spoils = Spoils(zone.Save()).ToList();
        Assert.Contains(spoils, s => s.Member == "id");
        if (zoneId == Shelf)
        {
            Assert.Contains(spoils, s => s.Member == "storageSaveModel");
        }

        foreach (var (member, spoil) in spoils)
        {
            var kept = zone.Save();
            spoil(kept);

            var next = zone.Save();

            Assert.True(!ReferenceEquals(kept, next), member + " is not compared");
            Assert.Equal(expected, Text(next));
        }
    }

    /// <summary>Every member of the record's class and of its build job, each with a change of its own.</summary>
    private static IEnumerable<(string Member, Action<ZoneSaveModel> Spoil)> Spoils(ZoneSaveModel record)
    {
        foreach (var field in record.GetType().GetFields())
        {
            yield return field.GetValue(record) switch
            {
                string text => (field.Name, r => field.SetValue(r, text + "#")),
                int number => (field.Name, r => field.SetValue(r, number + 1)),
                int[] => (field.Name, r => field.SetValue(r, new[] { 7 })),
                Dictionary<string, int> => (field.Name, r => ((Dictionary<string, int>)field.GetValue(r)!)["#"] = 1),
                null when field.FieldType == typeof(Dictionary<string, int>) => (field.Name, r => field.SetValue(r, new Dictionary<string, int>())),
                null when field.FieldType == typeof(CafeTimedJobSaveModel) => (field.Name, r => field.SetValue(r, new CafeTimedJobSaveModel())),
                null when field.FieldType == typeof(BuildJobSaveModel) => (field.Name, r => field.SetValue(r, new BuildJobSaveModel())),
                BuildJobSaveModel => (field.Name, r => field.SetValue(r, null)),
                var other => throw new InvalidOperationException("no change made for " + field.Name + " (" + other + ")"),
            };
        }

        if (record.buildJob is not null)
        {
            yield return ("buildJob.duration", r => r.buildJob!.duration += 1);
            yield return ("buildJob.timeElapsed", r => r.buildJob!.timeElapsed = -0f);
            yield return ("buildJob.speedLevel", r => r.buildJob!.speedLevel += 1);
        }
    }

    /// <summary>The test zones with stock on the shelf and a finished build on the room, so both have every member to check.</summary>
    private static TestZones Cafe()
    {
        var cafe = TestZones.Create();
        ShelfOf(cafe).Storage!.RawData.AddAmount("COFFEE_BEANS", 7);
        var room = cafe.Zone("ROOM");
        room.Build.LevelUp();
        room.Build.FinishBuildingProcess();
        return cafe;
    }

    private static WarehouseShelfZoneController ShelfOf(TestZones cafe) => (WarehouseShelfZoneController)cafe.Zone(Shelf);

    private static CafeTimedJobController StartJob(TestZones cafe)
    {
        var desk = cafe.Zone(Desk);
        var job = desk.Job!.CreateJob(new JobCreateInfo { Listener = desk, Duration = 10f });
        job.Start();
        return job;
    }

    /// <summary>The save's text from records built afresh: the kept ones are spoiled first, so none can be handed out.</summary>
    private static string Afresh(TestZones cafe)
    {
        foreach (var record in cafe.Persistence.GenerateSaveModel().Values)
        {
            record.level = -99;
        }

        return cafe.SaveText();
    }

    private static string Text(ZoneSaveModel record) => JsonConvert.SerializeObject(record, TestZones.SaveJson);
}
