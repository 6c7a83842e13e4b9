/*
 * Takes the zones through the save text and back, including records that the scene or the reader
 * does not know. Most tests save a test city, edit the JSON where needed, load it and then look at
 * the models or at the next save. The last one skips the city and serializes records directly with
 * the same JSON settings.
 */
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Tests.Fixtures;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Domains.Zones.Tests.Scenarios;

public class SaveAndLoadTests
{
    [Fact]
    public void Levels_and_a_running_build_survive_a_save_and_a_load()
    {
        string text;
        using (var cafe = TestZones.Create())
        {
            cafe.Zone("TABLE_3").Build.LevelUp();
            cafe.RunUntil("table 3 is built", () => cafe.Zone("TABLE_3").IsBuilt, maxSeconds: 11);
            cafe.Zone("JUICER").Build.LevelUp();
            // The step count is 20 seconds of the juicer's 60-second build, hence the progress of
            // 20/60 after loading. The remaining 40 seconds fit the final wait of 41.
            cafe.Step(20 * 60);
            text = cafe.SaveText();
        }

        // A fresh city starts with table 3 unbuilt and the juicer idle, so the state checked below
        // can only come from the text.
        using var loaded = TestZones.Create();
        loaded.LoadText(text);

        Assert.Equal(1, loaded.Zone("TABLE_3").Model.level);
        Assert.Equal("Table_01", loaded.Shown("TABLE_3"));
        var juicer = loaded.Zone("JUICER");
        Assert.True(juicer.Build.IsBuilding);
        Assert.Equal(20f / 60f, juicer.Build.Progress, 2);
        Assert.Equal("Juicer_00_Building", loaded.Shown("JUICER"));
        loaded.RunUntil("the juicer is built", () => juicer.IsBuilt, maxSeconds: 41);
        Assert.Empty(loaded.Log.Errors);
    }

    [Fact]
    public void Only_zones_built_or_being_built_are_saved_and_employee_zones_write_their_record()
    {
        using var cafe = TestZones.Create();

        var records = JObject.Parse(cafe.SaveText());

        Assert.NotNull(records["ROOM"]);
        // A missing property reads as null here, which means that no record was written: table 3
        // and the plot are at level 0 with no build running.
        Assert.Null(records["TABLE_3"]);
        Assert.Null(records["PLOT_1"]);
        Assert.Equal(new JArray(), records["COFFEE_MACHINE"]!["employeeIds"]);
        Assert.Contains("EmployeeZoneSaveModel", (string?)records["COFFEE_MACHINE"]![ZoneSaveModelJsonConverter.TypeKey]);
        Assert.Null(records["TABLE_1"]![ZoneSaveModelJsonConverter.TypeKey]);
        // A property written as JSON null is a token of its own and not a C# null, so its type is
        // compared. The record thus contains timedJob even when no job runs.
        Assert.Equal(JTokenType.Null, records["TABLE_1"]!["timedJob"]!.Type);
    }

    [Fact]
    public void A_record_of_a_zone_missing_from_the_scene_is_carried_into_the_next_save_unchanged()
    {
        using var cafe = TestZones.Create();
        var saved = JObject.Parse(cafe.SaveText());
        // The zone has no view in the scene. Its null jobs are part of the comparison, so a save
        // that dropped them would fail.
        saved["TERRACE"] = new JObject { ["id"] = "TERRACE", ["templateId"] = "TERRACE", ["level"] = 2, ["buildJob"] = null, ["timedJob"] = null };

        cafe.LoadText(saved.ToString());
        var next = JObject.Parse(cafe.SaveText());

        Assert.True(JToken.DeepEquals(saved["TERRACE"], next["TERRACE"]));
        Assert.Empty(cafe.Log.Errors);
    }

    [Fact]
    public void A_record_with_an_unknown_type_tag_is_logged_and_skipped()
    {
        using var cafe = TestZones.Create();
        var saved = JObject.Parse(cafe.SaveText());
        // The tag names a real .NET class that is no zone record. Level 3 is set along with it to
        // make skipping visible: had the record been applied, the table would not still be at
        // level 1.
        saved["TABLE_1"]![ZoneSaveModelJsonConverter.TypeKey] = "System.IO.FileInfo, System.IO.FileSystem";
        saved["TABLE_1"]!["level"] = 3;

        cafe.LoadText(saved.ToString());

        Assert.Equal(1, cafe.Zone("TABLE_1").Model.level);
        Assert.Contains(cafe.Log.Errors, e => e.Contains("TABLE_1", StringComparison.Ordinal) && e.Contains("System.IO.FileInfo", StringComparison.Ordinal));
        // The next save writes the table from its live model, so the bad tag does not return.
        Assert.Null(JObject.Parse(cafe.SaveText())["TABLE_1"]![ZoneSaveModelJsonConverter.TypeKey]);
    }

    /// <summary>
    /// Both values are declared as the base class in the dictionary, so the reader has to recover
    /// the concrete class from the text.
    /// </summary>
    [Fact]
    public void Tagged_records_read_back_as_their_own_class()
    {
        var records = new Dictionary<string, ZoneSaveModel>
        {
            ["a"] = new EmployeeZoneSaveModel { id = "a", level = 2 },
            ["b"] = new CafeZoneSaveModel { id = "b", level = 1, timedJob = null },
        };

        var text = JsonConvert.SerializeObject(records, TestZones.SaveJson);
        var back = JsonConvert.DeserializeObject<Dictionary<string, ZoneSaveModel>>(text, TestZones.SaveJson)!;

        Assert.IsType<EmployeeZoneSaveModel>(back["a"]);
        Assert.IsType<CafeZoneSaveModel>(back["b"]);
        Assert.Equal(2, back["a"].level);
        Assert.Null(((CafeZoneSaveModel)back["b"]).timedJob);
    }
}
