/*
 * Exercises GachaController: loading definitions, choosing chests, rolling prizes and removing
 * payloads. Most tests load a small definition through Loaded and script each random draw with
 * ScriptedDraws, which throws on a draw that is unexpected or out of range, so the scripts also
 * pin down the number and order of draws. A roll draws the chest first, then chance, prize and
 * quantity for each prize. Rolling spends the quantities held in the loaded chests, so a second
 * launch on the same controller starts from what the first one left.
 */
using Cafe.Rules.Gacha;
using Cafe.Rules.Tests.Fixtures;

namespace Cafe.Rules.Tests.Gacha;

public class GachaControllerTests
{
    // Single quotes keep the definitions readable; they become JSON's double quotes.
    private static string Json(string text) => text.Replace('\'', '"');

    /// <summary>
    /// Converts the quotes before loading, so a definition passed here cannot contain an apostrophe
    /// as text.
    /// </summary>
    private static GachaController Loaded(IRandomSource random, string definition)
    {
        var controller = new GachaController(random);
        controller.SetDefinition(Json(definition));
        return controller;
    }

    /// <summary>
    /// One chest with one entry that may give three prizes of quantity 1. Tests vary it by
    /// replacing the exact text 'qty':3; if that text changed, their Replace calls would silently
    /// do nothing.
    /// </summary>
    private const string ThreeCoins =
        "{'categories':{'coins':[{'type':'gold','json':'a'},{'type':'gold','json':'b'},{'type':'gold','json':'c'}]},"
        + "'gachas':{'g':[{'id':'c1','weight':1,'prizes':[{'category':'coins','qty':3,'force_qty':'1'}]}]}}";

    [Fact]
    public void An_unknown_gacha_gives_no_text_and_draws_nothing()
    {
        var random = new ScriptedDraws(0, 0, 0, 0);
        // With one prize left to give, a launch of g needs exactly the four scripted draws.
        // Running it after the unknown name proves that the first call took none of them.
        var controller = Loaded(random, ThreeCoins.Replace("'qty':3", "'qty':1"));

        Assert.Null(controller.Launch("nope"));
        Assert.Empty(random.Bounds);
        Assert.Equal("[{\"min\":1,\"max\":1,\"json\":\"a\",\"highlight\":false,\"value\":1,\"type\":\"gold\"}]", controller.Launch("g"));
        Assert.Equal(0, random.Remaining);
    }

    [Fact]
    public void An_entry_gives_distinct_prizes_until_its_quantity_is_spent()
    {
        // chest, then per prize: chance, prize, quantity; the second prize is drawn twice, the first time a duplicate.
        var random = new ScriptedDraws(0, 0, 0, 0, 0, 0, 0, 1, 0, 0, 2, 0);
        // The twelve draws split into 1 for the chest, 3 for prize a, 5 for prize b and 3 for
        // prize c. The duplicate costs b a second prize and quantity draw, but no second chance
        // draw.
        var controller = Loaded(random, ThreeCoins);

        var result = controller.Launch("g");

        Assert.Equal(Json("[{'min':1,'max':1,'json':'a','highlight':false,'value':1,'type':'gold'},"
            + "{'min':1,'max':1,'json':'b','highlight':false,'value':1,'type':'gold'},"
            + "{'min':1,'max':1,'json':'c','highlight':false,'value':1,'type':'gold'}]"), result);
        // The quantity is counted down on the loaded chest itself, not on a copy made for the
        // roll.
        Assert.Equal(0, controller.gachas["g"][0].prizes[0].qty);
        Assert.Equal(0, random.Remaining);

        // A second controller shares the spent chest and has a script with only the chest draw. An
        // empty result therefore shows that a used-up entry is skipped before its chance is drawn.
        var again = new GachaController(new ScriptedDraws(0));
        again.gachas["g"] = controller.gachas["g"];
        again.categories["coins"] = controller.categories["coins"];
        Assert.Equal("[]", again.Launch("g"));
    }

    [Fact]
    public void An_entry_without_quantity_gives_nothing_and_draws_no_chance()
    {
        var random = new ScriptedDraws(0);
        var controller = Loaded(random, ThreeCoins.Replace("'qty':3", "'qty':0,'probability':1"));

        Assert.Equal("[]", controller.Launch("g"));
        // The single bound is the chest draw over a total weight of 1.
        Assert.Equal(new[] { 1 }, random.Bounds);
    }

    /// <summary>
    /// At probability 0.5 a draw of 4999 wins and 5000 loses. At 0 even the lowest draw loses.
    /// </summary>
    [Theory]
    [InlineData(0.5, 4999, 1)]
    [InlineData(0.5, 5000, 0)]
    [InlineData(0, 0, 0)]
    public void The_chance_of_each_prize(double probability, int draw, int prizes)
    {
        // A losing script ends after the chest and the chance, so going on to pick a prize would
        // throw.
        var draws = prizes == 1 ? new[] { 0, draw, 0, 0 } : new[] { 0, draw };
        // The invariant culture writes 0.5 with a point; a decimal comma from the machine's locale
        // would break the JSON.
        var controller = Loaded(new ScriptedDraws(draws),
            ThreeCoins.Replace("'qty':3", "'qty':1,'probability':" + probability.ToString(System.Globalization.CultureInfo.InvariantCulture)));

        var result = controller.Launch("g");

        Assert.Equal(prizes, System.Text.Json.JsonDocument.Parse(result!).RootElement.GetArrayLength());
    }

    [Fact]
    public void A_category_of_one_prize_gives_a_duplicate_after_fifteen_candidates()
    {
        // Chest, then chance, prize and quantity of the first prize, then the chance of the
        // second.
        var draws = new List<int> { 0, 0, 0, 0, 0 };
        // Each candidate for the second prize takes a prize and a quantity draw and matches the
        // first prize. The fifteenth is kept although it is a duplicate, which ends the search
        // after 5 + 30 draws.
        for (var i = 0; i < 15; i++)
        {
            draws.Add(0);
            draws.Add(0);
        }

        var random = new ScriptedDraws(draws.ToArray());
        var controller = Loaded(random,
            "{'categories':{'one':[{'type':'gem','json':'x'}]},'gachas':{'g':[{'id':'c','weight':1,'prizes':[{'category':'one','qty':2,'force_qty':'1'}]}]}}");

        var result = controller.Launch("g");

        var item = "{\"min\":1,\"max\":1,\"json\":\"x\",\"highlight\":false,\"value\":1,\"type\":\"gem\"}";
        Assert.Equal("[" + item + "," + item + "]", result);
        Assert.Equal(0, random.Remaining);
    }

    [Theory]
    [InlineData("5", 0, 5, 5, 5)]
    [InlineData("2-4", 0, 2, 2, 4)]
    [InlineData("2-4", 2, 4, 2, 4)]
    [InlineData("", 0, 0, 0, 0)]
    [InlineData("5-3", -1, 5, 5, 3)]
    public void Quantities_are_drawn_from_the_range(string forceQty, int draw, int value, int min, int max)
    {
        // The fourth draw is the offset from the lower end: for 2-4 a draw of 2 gives 4. The
        // reversed range 5-3 takes no draw and gives its first number, so its script stops after
        // three.
        var draws = draw < 0 ? new[] { 0, 0, 0 } : new[] { 0, 0, 0, draw };
        var controller = Loaded(new ScriptedDraws(draws),
            "{'categories':{'one':[{'type':'gem','json':'x'}]},'gachas':{'g':[{'id':'c','weight':1,'prizes':[{'category':'one','qty':1,'force_qty':'" + forceQty + "'}]}]}}");

        using var result = System.Text.Json.JsonDocument.Parse(controller.Launch("g")!);
        var prize = result.RootElement[0];

        Assert.Equal((value, min, max), (prize.GetProperty("value").GetInt32(), prize.GetProperty("min").GetInt32(), prize.GetProperty("max").GetInt32()));
    }

    [Theory]
    [InlineData(0, "gold")]
    [InlineData(1, "gems")]
    public void A_payload_with_alternatives_gives_one_of_them(int choice, string expected)
    {
        // A leading % marks a comma-separated list of payloads. The choice is drawn after the
        // prize and before the quantity, so it stands fourth in the script.
        var controller = Loaded(new ScriptedDraws(0, 0, 0, choice, 0),
            "{'categories':{'one':[{'type':'t','json':'%gold,gems'}]},'gachas':{'g':[{'id':'c','weight':1,'prizes':[{'category':'one','qty':1,'force_qty':'1'}]}]}}");

        Assert.Contains("\"json\":\"" + expected + "\"", controller.Launch("g"));
    }

    // Two entries of force_qty 1-5 win 2 and 3; the listed columns are steered towards the total.
    [Theory]
    [InlineData(10, 5, 5)]
    [InlineData(4, 1, 3)]
    [InlineData(30, 5, 5)]
    [InlineData(0, 2, 3)]
    public void Quantities_are_steered_towards_the_total(int total, int first, int second)
    {
        // The quantity draws 1 and 2 give 1+1=2 and 1+2=3, a sum of 5. A total of 4 takes one off
        // the first entry, giving 1 and 3. Totals of 10 and 30 both end at 5 and 5, since no value
        // leaves its range of 1-5, and a total of 0 leaves the rolled values alone. Steering
        // itself takes no draw.
        var controller = Loaded(new ScriptedDraws(0, 0, 0, 1, 0, 0, 2),
            "{'categories':{'a':[{'type':'t','json':'1'}],'b':[{'type':'t','json':'2'}]},'gachas':{'g':[{'id':'c','weight':1,'force_total':" + total
            + ",'force_total_columns':[1,2],'prizes':[{'category':'a','qty':1,'force_qty':'1-5'},{'category':'b','qty':1,'force_qty':'1-5'}]}]}}");

        using var result = System.Text.Json.JsonDocument.Parse(controller.Launch("g")!);

        Assert.Equal(first, result.RootElement[0].GetProperty("value").GetInt32());
        Assert.Equal(second, result.RootElement[1].GetProperty("value").GetInt32());
    }

    [Fact]
    public void Columns_that_name_no_entry_take_no_part_in_steering()
    {
        // Columns count from 1, so only the last one names the single entry. It rolls 2 and is
        // raised to the total of 4; the 7, the null and the text are passed over without an error.
        var controller = Loaded(new ScriptedDraws(0, 0, 0, 1),
            "{'categories':{'a':[{'type':'t','json':'1'}]},'gachas':{'g':[{'id':'c','weight':1,'force_total':4,"
            + "'force_total_columns':[7,null,'x',1],'prizes':[{'category':'a','qty':1,'force_qty':'1-5'}]}]}}");

        using var result = System.Text.Json.JsonDocument.Parse(controller.Launch("g")!);

        Assert.Equal(4, result.RootElement[0].GetProperty("value").GetInt32());
    }

    [Theory]
    [InlineData(0, "first")]
    [InlineData(1, "second")]
    [InlineData(3, "second")]
    public void Chests_are_chosen_by_weight(int draw, string expected)
    {
        // The weights 1, 0 and 3 add up to 4. Draw 0 falls to the first chest and draws 1 to 3 to
        // the second, while the chest of weight 0 has no draw that selects it.
        var random = new ScriptedDraws(draw);
        var controller = Loaded(random,
            "{'categories':{},'gachas':{'g':[{'id':'first','weight':1,'prizes':[]},{'id':'none','weight':0,'prizes':[]},{'id':'second','weight':3,'prizes':[]}]}}");

        Assert.Equal(expected, controller.GetRandomChest("g")!.id);
        Assert.Equal(new[] { 4 }, random.Bounds);
    }

    [Fact]
    public void Removing_a_payload_keeps_the_order_of_the_rest_and_compares_whole_texts()
    {
        var controller = Loaded(new ScriptedDraws(),
            "{'categories':{'a':[{'json':'x'},{'json':'y'},{'json':'x'},{'json':'%x,y'}],'b':[{'json':'x'},{'json':'z'}]},'gachas':{}}");

        controller.RemoveJsonFromCategoriesPrizes("x");

        // Both x prizes are gone, but %x,y stays: the payload is compared as a whole, not by the
        // alternatives it lists.
        Assert.Equal(new[] { "y", "%x,y" }, controller.categories["a"].prizes.Select(p => p.json));
        Assert.Equal(new[] { "z" }, controller.categories["b"].prizes.Select(p => p.json));
        Assert.Null(controller.categories["a"].prizes[0].type);
    }

    [Fact]
    public void A_second_definition_replaces_by_name_and_restores_quantities()
    {
        const string B = "{'categories':{'c':[{'json':'1'}]},'gachas':{'B':[{'id':'b','weight':1,'prizes':[{'category':'c','qty':1,'force_qty':'1'}]}]}}";
        // The slice of B runs from 'B' up to its last two braces, which yields just the member
        // 'B':[...]. The first definition thus holds the same chest B beside a gacha A that the
        // second one lacks.
        var controller = Loaded(new ScriptedDraws(0, 0, 0, 0),
            "{'categories':{'c':[{'json':'1'}]},'gachas':{'A':[{'id':'a','weight':1,'prizes':[]}]," + B[(B.IndexOf("'B'", StringComparison.Ordinal))..^2] + "}}");
        controller.Launch("B");
        // Confirms that the launch used up the quantity; otherwise the restored 1 below would
        // prove nothing.
        Assert.Equal(0, controller.gachas["B"][0].prizes[0].qty);
        var a = controller.gachas["A"];

        controller.SetDefinition(Json(B));

        // A is not named in the second definition and stays as the same object, while B is built
        // anew with its full quantity.
        Assert.Same(a, controller.gachas["A"]);
        Assert.Equal(1, controller.gachas["B"][0].prizes[0].qty);
    }

    [Fact]
    public void Entry_keys_and_their_defaults()
    {
        var controller = Loaded(new ScriptedDraws(),
            "{'categories':{},'gachas':{'g':[{'id':'c','weight':2.5,'prizes':[{'category':'a','force_qty':'1','hightlight':true,'probability':null},{'category':'b','qty':3.5}]}]}}");
        var chest = controller.gachas["g"][0];

        // A weight of 2.5 loads as 2 and the quantity 3.5 below as 4, so halves go to the even
        // neighbour.
        Assert.Equal(2, chest.weight);
        Assert.Equal(0, chest.force_total);
        Assert.Empty(chest.force_qty_columns);
        // The definition spells the key hightlight, and that spelling is what fills highlight. A
        // probability written as null loads as 0, whereas one left out loads as 1, as the second
        // entry shows. A missing quantity is 0.
        Assert.Equal((0, true, 0.0), (chest.prizes[0].qty, chest.prizes[0].highlight, chest.prizes[0].probability));
        Assert.Equal((4, false, 1.0, ""), (chest.prizes[1].qty, chest.prizes[1].highlight, chest.prizes[1].probability, chest.prizes[1].force_qty));
    }

    // A definition refused part-way must not leave half of itself loaded.
    [Theory]
    [InlineData("{'categories':{'new':[{'json':'n'}]},'gachas':{'g':[{'id':'c','weight':1}]}}")]
    [InlineData("{'categories':{'new':[{'json':'n'}]},'gachas':{'g':[{'weight':1,'prizes':[]}]}}")]
    [InlineData("{'categories':{'new':[{'json':'n'}]}}")]
    [InlineData("{'gachas':{}}")]
    [InlineData("{'categories':{'new':[{'json':5}]},'gachas':{}}")]
    [InlineData("[]")]
    public void A_refused_definition_changes_nothing(string definition)
    {
        // The names old and kept make leftovers visible: a loader that stored categories while
        // still reading would leave new beside old. The text, the categories and the gachas are
        // each checked afterwards.
        var controller = Loaded(new ScriptedDraws(), "{'categories':{'old':[{'json':'o'}]},'gachas':{'g':[{'id':'kept','weight':1,'prizes':[]}]}}");
        var before = controller.definition;

        Assert.Throws<RulesDefinitionException>(() => controller.SetDefinition(Json(definition)));

        Assert.Same(before, controller.definition);
        Assert.Equal(new[] { "old" }, controller.categories.Keys);
        Assert.Equal("kept", Assert.Single(controller.gachas["g"]).id);
    }

    [Fact]
    public void A_text_that_is_not_json_fails_with_the_readers_error()
    {
        var controller = new GachaController(new ScriptedDraws());

        // Broken JSON surfaces as the reader's own exception and not as RulesDefinitionException,
        // which is for JSON that does not fit a definition. ThrowsAny is needed because the reader
        // throws a type derived from JsonException.
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => controller.SetDefinition("{"));
        Assert.Null(controller.definition);
    }

    // A chest that cannot be rolled whole is not rolled at all: no prize is handed out and no quantity is used.
    [Theory]
    [InlineData("'missing'")]
    [InlineData("'empty'")]
    public void A_drawable_entry_of_an_unknown_or_empty_category_stops_the_roll_before_anything_changes(string category)
    {
        // The script holds only the chest draw. The valid coins entry comes first, so if
        // categories were checked entry by entry during the roll, its chance draw would throw.
        var controller = Loaded(new ScriptedDraws(0),
            "{'categories':{'coins':[{'json':'a'}],'empty':[]},'gachas':{'g':[{'id':'c','weight':1,'prizes':["
            + "{'category':'coins','qty':1,'force_qty':'1'},{'category':" + category + ",'qty':1,'force_qty':'1'}]}]}}");

        Assert.Null(controller.Launch("g"));
        Assert.Equal(1, controller.gachas["g"][0].prizes[0].qty);
    }

    [Fact]
    public void An_entry_that_cannot_be_drawn_may_name_any_category()
    {
        // The chest, then the one chance of the entry whose probability is 0.
        var controller = Loaded(new ScriptedDraws(0, 0),
            "{'categories':{},'gachas':{'g':[{'id':'c','weight':1,'prizes':[{'category':'missing','qty':0,'force_qty':'1'},{'category':'gone','qty':2,'probability':0}]}]}}");

        // An empty list means the chest was rolled and gave nothing; null would mean that no roll
        // took place. The first entry has no quantity and the second never wins its chance, so
        // neither category is needed.
        Assert.Equal("[]", controller.Launch("g"));
    }

    [Theory]
    [InlineData("{'categories':{},'gachas':{'g':[{'id':'c','weight':0,'prizes':[]}]}}")]
    [InlineData("{'categories':{},'gachas':{'g':[]}}")]
    public void A_gacha_with_no_chest_to_choose_gives_no_text(string definition)
    {
        // The script is empty, so a draw with a positive bound would throw. Chests whose weights
        // add up to 0 are treated like a missing list of chests.
        var controller = Loaded(new ScriptedDraws(), definition);

        Assert.Null(controller.Launch("g"));
    }

    [Fact]
    public void The_content_gacha_rolls_with_a_seeded_source()
    {
        // The fixed seed makes the roll repeatable. Only a prize count of at least one and values
        // within their own min and max are asserted, so the test does not depend on which prizes
        // the content lists.
        var controller = new GachaController(new SeededRandomSource(7));
        controller.SetDefinition(TestContent.Gacha);

        var result = controller.Launch("daily");

        using var prizes = System.Text.Json.JsonDocument.Parse(result!);
        Assert.True(prizes.RootElement.GetArrayLength() >= 1);
        foreach (var prize in prizes.RootElement.EnumerateArray())
        {
            var value = prize.GetProperty("value").GetInt32();
            Assert.InRange(value, prize.GetProperty("min").GetInt32(), prize.GetProperty("max").GetInt32());
        }
    }
}
