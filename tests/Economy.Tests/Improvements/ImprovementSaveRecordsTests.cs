using Cafe.Domains.Economy.Improvements.Common;
using Cafe.Domains.Economy.Improvements.Services;
using Cafe.Economy.Tests.Progression;
using Newtonsoft.Json;

namespace Cafe.Economy.Tests.Improvements;

/// <summary>
/// The improvements hand out their last records, and the last list, while they read as the improvements do now. After
/// every change the records must read as ones built afresh, or the save would lose the change.
/// </summary>
public sealed class ImprovementSaveRecordsTests : IDisposable
{
    private const string Bought = "IMP_COFFEE_MACHINE_SPEED";

    private readonly TestEconomy cafe = TestEconomy.NewGame();

    private ImprovementsSystem System => (ImprovementsSystem)cafe.Improvements;

    public static TheoryData<string> Changes() =>
        ["nothing", "a level bought", "a record loaded", "the reader added a record", "the reader removed one", "the reader replaced one"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_records_after_a_change_read_as_ones_built_afresh(string change)
    {
        var first = System.GenerateSaveModel();
        var before = Text(first);
        switch (change)
        {
            case "a level bought":
                Assert.True(cafe.Improvements.GetImprovement(Bought)!.TryLevelUp());
                break;
            case "a record loaded":
                System.LoadSaveModel([new ImprovementSaveModel { improvementId = "IMP_TABLE_2_SEATS", level = 2 }]);
                break;
            case "the reader added a record":
                first.Add(new ImprovementSaveModel { improvementId = "IMP_EXTRA" });
                break;
            case "the reader removed one":
                first.RemoveAt(0);
                break;
            case "the reader replaced one":
                first[0] = new ImprovementSaveModel { improvementId = first[0].improvementId, level = first[0].level };
                break;
        }

        var second = System.GenerateSaveModel();

        Assert.Equal(Afresh(), Text(second));
        Assert.Equal(change == "nothing", ReferenceEquals(first, second));
        if (change is "a level bought" or "a record loaded")
        {
            Assert.NotEqual(before, Text(second));
        }
    }

    [Fact]
    public void A_level_bought_gives_a_new_record_for_its_improvement_alone()
    {
        var first = System.GenerateSaveModel();

        Assert.True(cafe.Improvements.GetImprovement(Bought)!.TryLevelUp());
        var second = System.GenerateSaveModel();

        Assert.Equal(first.Count - 1, first.Zip(second).Count(pair => ReferenceEquals(pair.First, pair.Second)));
        Assert.Equal(1, Assert.Single(second, r => r.improvementId == Bought).level);
    }

    /// <summary>Each member changed in a kept record must make the next save a new record as the improvement reads.</summary>
    [Theory]
    [InlineData("improvementId")]
    [InlineData("level")]
    public void Every_member_of_a_kept_record_takes_part_in_the_check(string member)
    {
        Assert.Equal(["improvementId", "level"], typeof(ImprovementSaveModel).GetFields().Select(f => f.Name));
        var expected = Text(System.GenerateSaveModel());
        var kept = System.GenerateSaveModel()[0];
        if (member == "level")
        {
            kept.level += 1;
        }
        else
        {
            kept.improvementId += "#";
        }

        var next = System.GenerateSaveModel();

        Assert.NotSame(kept, next[0]);
        Assert.Equal(expected, Text(next));
    }

    public void Dispose() => cafe.Dispose();

    /// <summary>The records as the improvements read now, without any kept record: each controller's own members.</summary>
    private string Afresh() =>
        Text(cafe.Improvements.Improvements.Select(i => new ImprovementSaveModel { improvementId = i.Id, level = i.Model.Level }).ToList());

    private static string Text(object records) => JsonConvert.SerializeObject(records);
}
