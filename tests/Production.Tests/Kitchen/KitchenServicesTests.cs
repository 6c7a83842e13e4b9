/*
 * Covers the services around the converters: the listener that turns finished batches into cook
 * statistics, the repository that finds a converter by category or zone, and the speed factor of a
 * batch. The listener is tested alone with a recording quest side, then once through a whole cafe,
 * where a real batch raises the event. The repository and speed tests resolve their services from
 * the cafe's container, so they work on the same game data and bonuses as its zones.
 */
using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Production.Kitchen.Primary;
using Cafe.Domains.Production.Tests.Fixtures;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Production.Tests.Kitchen;

public class KitchenServicesTests
{
    [Theory]
    [InlineData("COFFEE", "COOK_COFFEE")]
    [InlineData("juice", "COOK_JUICE")]
    [InlineData("iced_tea", "COOK_ICED_TEA")]
    public void Each_batch_counts_one_into_the_cook_statistic_of_its_category_in_upper_case(string category, string statistic)
    {
        var quests = new RecordingOvenSide();
        var listener = new KitchenStatisticsListener(quests);

        listener.OnItemGenerated("COFFEE_MACHINE", category);
        // The second call shows that the statistic adds up and is not merely set: two iced_tea
        // batches give COOK_ICED_TEA a value of 2.
        listener.OnItemGenerated("COFFEE_MACHINE", category);

        Assert.Equal(2, quests.Statistics[statistic]);
    }

    [Fact]
    public void One_listener_counts_each_category_into_its_own_statistic()
    {
        var quests = new RecordingOvenSide();
        var listener = new KitchenStatisticsListener(quests);

        // Categories are interleaved so that a listener remembering just its last statistic name
        // would miscount. The null category does not throw; it counts under the bare prefix COOK_,
        // giving 3, 2 and 1.
        foreach (var category in new[] { "COFFEE", "juice", "COFFEE", null, "juice", "COFFEE" })
        {
            listener.OnItemGenerated("COFFEE_MACHINE", category!);
        }

        Assert.Equal(3, quests.Statistics["COOK_COFFEE"]);
        Assert.Equal(2, quests.Statistics["COOK_JUICE"]);
        Assert.Equal(1, quests.Statistics["COOK_"]);
    }

    [Fact]
    public void A_finished_batch_reaches_the_cook_statistic_through_the_converters_events()
    {
        var quests = new RecordingOvenSide();
        using var cafe = TestKitchen.Create(quests: quests);
        var converter = KitchenConverters.Of(cafe);
        converter.Model.level = 1;
        converter.RefreshZoneLogic();
        converter.SetItemToProduce("ESPRESSO");
        converter.InputStorage!.RawData.AddAmount("COFFEE_BEANS", 1);
        converter.ConverterZoneModel.HasOperator = true;

        // No call to the listener is made here. The count can only come from the event raised by
        // the finished batch.
        cafe.RunUntil("a batch ends", () => converter.OutputStorage!.RawData.GetItemAmount("COFFEE") == 1, 8);

        Assert.Equal(1, quests.Statistics["COOK_COFFEE"]);
    }

    [Fact]
    public void The_repository_lists_every_recipe_of_every_item_of_a_converters_category()
    {
        using var cafe = TestKitchen.Create();
        var repository = cafe.Resolve<IKitchenRepository>();

        var coffee = repository.GetConversorForCategory("COFFEE");

        Assert.NotNull(coffee);
        Assert.Equal("COFFEE_MACHINE", coffee.ZoneId);
        // The comparison is ordered, so the recipes must come in this sequence as well as be
        // complete.
        Assert.Equal(["ESPRESSO", "LATTE", "CAPPUCCINO"], coffee.AssociatedRecipes.Select(r => r.OutputItem.Id));
        Assert.Same(coffee, repository.GetConversorForZoneId("COFFEE_MACHINE"));
        Assert.Equal(2, repository.Conversors.Count);
    }

    [Fact]
    public void Two_converters_of_one_category_answer_by_the_first_in_the_game_data_and_each_answers_for_its_own_zone()
    {
        using var cafe = TestKitchen.Create();
        var data = cafe.Resolve<CafeGameStaticModel>();
        // The second coffee converter enters the game data before the test makes its first lookup.
        data.kitchenConverters["COFFEE_CONVERTER_2"] = new GameConverterStaticModel
        {
            id = "COFFEE_CONVERTER_2", itemCategory = "COFFEE", city = 2, zone = "COFFEE_MACHINE_2",
        };
        var repository = cafe.Resolve<IKitchenRepository>();

        // The second zone is asked for first, so an answer kept from this lookup must not later
        // stand for the whole COFFEE category, which belongs to the first converter.
        var second = repository.GetConversorForZoneId("COFFEE_MACHINE_2");

        Assert.Equal("COFFEE_CONVERTER_2", second?.Id);
        Assert.Equal("COFFEE_CONVERTER", repository.GetConversorForCategory("COFFEE")?.Id);
        Assert.Equal("JUICE_CONVERTER", repository.GetConversorForCategory("JUICE")?.Id);
        Assert.Equal("COFFEE_CONVERTER", repository.GetConversorForZoneId("COFFEE_MACHINE")?.Id);
        Assert.Empty(cafe.Log.Errors);
    }

    [Fact]
    public void A_category_or_zone_without_a_converter_is_logged_and_gives_none()
    {
        using var cafe = TestKitchen.Create();
        var repository = cafe.Resolve<IKitchenRepository>();

        Assert.Null(repository.GetConversorForCategory("PASTRY"));
        Assert.Null(repository.GetConversorForZoneId("OVEN"));
        // Both misses log the same text, without the category or zone asked for, hence one count
        // of 2.
        Assert.Equal(2, cafe.Log.Errors.Count(e => e == "#KITCHEN# [ConversorStaticModel] could not find static with filter"));
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.5f, 1.5f)]
    [InlineData(-0.99f, KitchenTimedJobSpeedFactorService.MinimumFactor)]
    [InlineData(-40f, KitchenTimedJobSpeedFactorService.MinimumFactor)]
    public void A_batch_speed_adds_the_converters_duration_bonus_and_never_falls_below_the_minimum(float bonus, float expected)
    {
        using var cafe = TestKitchen.Create();
        var converter = KitchenConverters.Of(cafe);
        converter.Model.level = 1;
        converter.RefreshZoneLogic();
        converter.SetItemToProduce("ESPRESSO");
        converter.InputStorage!.RawData.AddAmount("COFFEE_BEANS", 1);
        converter.ConverterZoneModel.HasOperator = true;
        cafe.RunUntil("a batch starts", () => converter.Job!.HasJob, 1);

        // The bonus changes after the batch has started, so the running job must pick it up.
        cafe.Resolve<Economy.Bonuses.Primary.IBonusesSystem>().UpdateLocalBonus("COFFEE_MACHINE", KitchenBonusesService.PRODUCE_DURATION, "test", bonus);

        Assert.Equal(expected, converter.Job!.CurrentJob!.SpeedFactorService.GetSpeedFactor(), 4);
    }
}
