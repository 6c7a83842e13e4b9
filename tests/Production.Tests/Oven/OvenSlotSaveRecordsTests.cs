using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Oven;
using Cafe.Domains.Production.Tests.Fixtures;
using Cafe.Domains.Zones.Tests.Fixtures;
using Newtonsoft.Json;

namespace Cafe.Domains.Production.Tests.Oven;

/// <summary>
/// A slot hands out its last save record while it reads as the slot does now. After every change the records must
/// read as records built afresh, or the save would lose the change.
/// </summary>
public sealed class OvenSlotSaveRecordsTests
{
    private static readonly (string Name, Action<TestOven> Change)[] Changes =
    [
        ("nothing", _ => { }),
        ("a bake starts", oven => oven.StartFirstRecipe()),
        ("the bake ends", oven =>
        {
            oven.StartFirstRecipe();
            oven.Model.HasOperator = true;
            var baking = oven.System.Slots.First(s => s.Recipe is { State: eOvenRecipeState.PRODUCING }).Recipe!;
            oven.RunUntil("the bake ends", () => baking.State == eOvenRecipeState.FINISHED, baking.ProduceDurationUnscaled + 5);
        }),
        ("a recipe loses its traits", oven => oven.System.Slots[0].Recipe!.SetTraits([])),
        ("a recipe takes another's traits", oven => oven.System.Slots[1].Recipe!.SetTraits(oven.System.Slots[2].Recipe!.Traits)),
        ("a slot is refilled", oven => oven.System.Slots[3].Reset()),
    ];

    public static TheoryData<string> ChangeNames() => [.. Changes.Select(c => c.Name)];

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void The_records_after_a_change_read_as_records_built_afresh(string name)
    {
        using var oven = Oven();
        var before = Text(oven.System.GenerateSaveModel());

        Changes.Single(c => c.Name == name).Change(oven);
        var after = Text(oven.System.GenerateSaveModel());

        Assert.Equal(Text(Afresh(oven)), after);
        if (name != "nothing")
        {
            Assert.NotEqual(before, after);
        }
    }

    [Fact]
    public void An_unchanged_slot_gives_its_last_record()
    {
        using var oven = Oven();
        var first = oven.System.GenerateSaveModel();

        oven.StartFirstRecipe();
        var second = oven.System.GenerateSaveModel();

        Assert.Equal(first.Count, second.Count);
        Assert.Equal(first.Count - 1, first.Zip(second).Count(pair => ReferenceEquals(pair.First, pair.Second)));
    }

    /// <summary>Each member changed in a kept record must make the next save a new record as the slot reads.</summary>
    [Theory]
    [InlineData("state")]
    [InlineData("recipe")]
    [InlineData("recipe.itemId")]
    [InlineData("recipe.state")]
    [InlineData("recipe.traits")]
    [InlineData("recipe.traits removed")]
    public void Every_member_of_a_kept_record_takes_part_in_the_check(string member)
    {
        using var oven = Oven();
        var expected = Text(oven.System.GenerateSaveModel());
        var kept = oven.System.GenerateSaveModel()[0];
        var recipe = kept.recipe!;
        Action spoil = member switch
        {
            "state" => () => kept.state = eOvenRecipeState.FINISHED,
            "recipe" => () => kept.recipe = null,
            "recipe.itemId" => () => recipe.itemId += "#",
            "recipe.state" => () => recipe.state = eOvenRecipeState.FINISHED,
            "recipe.traits" => () => recipe.traits!.Add("#"),
            _ => () => recipe.traits = null,
        };

        spoil();
        var next = oven.System.GenerateSaveModel();

        Assert.NotSame(kept, next[0]);
        Assert.Equal(expected, Text(next));
    }

    /// <summary>An oven whose slots hold their first recipes (a slot draws its recipe when the recipes are first asked for).</summary>
    private static TestOven Oven()
    {
        var oven = new TestOven(new ScriptedDecks()
            .Script(OvenDecks.OVEN_TRAITS_COUNT, "1", "0", "2", "1", "2")
            .Script(OvenDecks.OVEN_TRAITS, "FLUFFY", "TRENDY", "GOURMET", "FLUFFY", "TRENDY", "GOURMET"));
        _ = oven.System.AvailableRecipes.ToList();
        return oven;
    }

    /// <summary>Records built afresh: the kept ones are spoiled first, so none of them can be handed out.</summary>
    private static List<OvenSlotSaveModel> Afresh(TestOven oven)
    {
        foreach (var kept in oven.System.GenerateSaveModel())
        {
            kept.state = (eOvenRecipeState)99;
        }

        return oven.System.GenerateSaveModel();
    }

    private static string Text(object records) => JsonConvert.SerializeObject(records);
}
