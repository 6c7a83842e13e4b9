/*
 * Follows a coffee converter through its production cycle: starting a batch, pausing, finishing,
 * switching product, and saving and loading. A batch needs ingredients in the input storage, room
 * in the output storage and an operator, and the tests supply or withhold these one at a time.
 * Time moves only through Step and RunUntil, while TryStartProducing asks for a start directly.
 * The bonuses and the event recorder are fields handed to the cafe's container, so a test can
 * steer the first and read the second from outside.
 */
using Autofac;
using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Production.Kitchen.Secondary;
using Cafe.Domains.Production.Tests.Fixtures;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Tests.Fixtures;
using Newtonsoft.Json;

namespace Cafe.Domains.Production.Tests.Kitchen;

public class KitchenConverterTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so neither a changed bonus nor
    /// a recorded event leaks into another test.
    /// </summary>
    private readonly SettableBonuses _bonuses = new();
    private readonly RecordingConverterEvents _events = new();

    private TestZones Cafe() => TestKitchen.Create(_bonuses, b => b.RegisterInstance(_events).As<IKitchenConvertersEventsListener>());

    /// <summary>
    /// Gives the converter a level and refreshes its logic before choosing the product. It adds no
    /// ingredients and no operator, so a test decides for itself when a batch can start.
    /// </summary>
    private static KitchenConverterZoneController Ready(TestZones cafe, string item = "ESPRESSO")
    {
        var converter = TestKitchen.Converter(cafe);
        converter.Model.level = 1;
        converter.RefreshZoneLogic();
        converter.SetItemToProduce(item);
        return converter;
    }

    [Fact]
    public void A_batch_runs_its_recipe_time_then_adds_the_product_and_takes_the_ingredients()
    {
        using var cafe = Cafe();
        var converter = Ready(cafe);
        converter.InputStorage!.RawData.AddAmount("COFFEE_BEANS", 3);
        // Three portions of beans are there, so the missing operator is what holds the batch back.
        Assert.False(converter.TryStartProducing());
        Assert.False(converter.IsProducing);

        converter.ConverterZoneModel.HasOperator = true;
        cafe.RunUntil("a batch starts", () => converter.Job!.HasJob, 1);
        Assert.Equal(6f, converter.Job!.TotalTime);
        // Ingredients are taken when the batch ends, not when it starts: the count is still 3
        // while it runs and drops to 2 with the finished coffee. Code that reads the input storage
        // during a batch sees the portion in use as well.
        Assert.Equal(3, converter.InputStorage.RawData.GetItemAmount("COFFEE_BEANS"));

        cafe.RunUntil("the batch ends", () => converter.OutputStorage!.RawData.GetItemAmount("COFFEE") == 1, 7);
        Assert.Equal(2, converter.InputStorage.RawData.GetItemAmount("COFFEE_BEANS"));
        Assert.Contains("generated COFFEE_MACHINE COFFEE", _events.Seen);
    }

    [Fact]
    public void A_batch_pauses_while_nobody_operates_and_keeps_its_progress()
    {
        using var cafe = Cafe();
        var converter = Ready(cafe);
        converter.InputStorage!.RawData.AddAmount("COFFEE_BEANS", 1);
        converter.ConverterZoneModel.HasOperator = true;
        cafe.RunUntil("a batch starts", () => converter.Job!.HasJob, 1);
        cafe.Step(120);

        converter.ConverterZoneModel.HasOperator = false;
        cafe.Step(2);
        // Progress is read after the steps that let the converter notice the missing operator.
        // Read earlier, it could still grow before the pause and the exact comparison after 300
        // more steps would fail.
        var progress = converter.Job!.Progress;
        Assert.True(converter.Job.IsPaused);
        cafe.Step(300);
        Assert.Equal(progress, converter.Job.Progress);

        converter.ConverterZoneModel.HasOperator = true;
        cafe.Step(1);
        Assert.False(converter.Job.IsPaused);
    }

    [Fact]
    public void The_kitchen_booster_multiplies_the_speed_of_a_running_batch()
    {
        using var cafe = Cafe();
        var converter = Ready(cafe);
        converter.InputStorage!.RawData.AddAmount("COFFEE_BEANS", 1);
        converter.ConverterZoneModel.HasOperator = true;
        cafe.RunUntil("a batch starts", () => converter.Job!.HasJob, 1);
        // The speed service is taken from the running job before the booster starts. The same
        // object must then answer 3 instead of 1, so the factor is worked out on each request and
        // not fixed when the batch begins.
        var speed = converter.Job!.CurrentJob!.SpeedFactorService;
        Assert.Equal(1f, speed.GetSpeedFactor());

        Assert.IsType<KitchenZoneController>(cafe.Zone("KITCHEN")).ActivateBooster(3f, 60f);

        Assert.Equal(3f, speed.GetSpeedFactor());
    }

    [Fact]
    public void Switching_product_keeps_shared_ingredients_drops_the_rest_and_empties_the_output()
    {
        using var cafe = Cafe();
        var converter = Ready(cafe, "LATTE");
        converter.InputStorage!.RawData.AddAmount("COFFEE_BEANS", 2);
        converter.InputStorage.RawData.AddAmount("MILK", 2);
        converter.OutputStorage!.RawData.AddAmount("COFFEE", 1);
        converter.ConverterZoneModel.HasOperator = true;
        cafe.RunUntil("a batch starts", () => converter.Job!.HasJob, 1);

        // The switch happens in the middle of a batch. Both beans stay because ESPRESSO uses them
        // too, MILK is no longer a known ingredient, and the coffee already in the output is lost.
        converter.SetItemToProduce("ESPRESSO");

        Assert.Equal(2, converter.InputStorage.RawData.GetItemAmount("COFFEE_BEANS"));
        Assert.False(converter.InputStorage.Knows("MILK"));
        Assert.Equal(0, converter.OutputStorage.RawData.GetItemAmount("COFFEE"));
        // The interrupted batch must be dropped, not completed. Only the prefix is checked, as the
        // recorder also keeps product changes.
        Assert.DoesNotContain(_events.Seen, e => e.StartsWith("generated", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("COFFEE_BEANS", 1)]
    [InlineData("MILK", 2)]
    public void Required_amounts_come_from_the_recipe_and_unknown_ingredients_are_refused(string category, int amount)
    {
        using var cafe = Cafe();
        var converter = Ready(cafe, "CAPPUCCINO");

        Assert.Equal(amount, converter.GetIngredientAmountRequired(category));
        // An ingredient outside the recipe gives the MissingIngredientAmount constant and an error
        // in the log, not an exception, so callers have to check for that value.
        Assert.Equal(KitchenConverterZoneController.MissingIngredientAmount, converter.GetIngredientAmountRequired("FRUIT"));
        Assert.Contains("#KITCHEN# could not find ingredient with categoryId = FRUIT", cafe.Log.Errors);
        // The input holds enough for a full output: with 2 MILK per batch, its capacity is twice
        // the output capacity.
        Assert.Equal(amount * converter.GetOutputCapacity(), converter.GetStorageCapacity(category));
    }

    [Fact]
    public void A_batch_saved_half_way_resumes_after_a_load_once_a_cook_operates()
    {
        string json;
        using (var cafe = Cafe())
        {
            var converter = Ready(cafe, "LATTE");
            converter.InputStorage!.RawData.AddAmount("COFFEE_BEANS", 2);
            converter.InputStorage.RawData.AddAmount("MILK", 1);
            converter.OutputStorage!.RawData.AddAmount("COFFEE", 2);
            converter.ConverterZoneModel.HasOperator = true;
            cafe.RunUntil("a batch starts", () => converter.Job!.HasJob, 1);
            cafe.Step(240);
            json = JsonConvert.SerializeObject(converter.Save());
        }

        using var loaded = Cafe();
        var again = TestKitchen.Converter(loaded);
        // Only the level is set by hand. Product, stocks and the running job must all come from
        // the record, so SetItemToProduce is not called here.
        again.Model.level = 1;
        again.Load(JsonConvert.DeserializeObject<ZoneSaveModel>(json)!);

        Assert.Equal("LATTE", again.ConverterZoneModel.ItemId);
        Assert.Equal(2, again.OutputStorage!.RawData.GetItemAmount("COFFEE"));
        Assert.Equal(2, again.InputStorage!.RawData.GetItemAmount("COFFEE_BEANS"));
        Assert.True(again.Job!.HasJob);
        // The job comes back paused because the loaded converter has no operator yet. Once it has
        // one, the batch finishes, raising the coffee from 2 to 3 and using the single MILK.
        Assert.True(again.Job.IsPaused);
        again.ConverterZoneModel.HasOperator = true;
        loaded.RunUntil("the restored batch ends", () => again.OutputStorage.RawData.GetItemAmount("COFFEE") == 3, 6);
        Assert.Equal(0, again.InputStorage.RawData.GetItemAmount("MILK"));
    }

    [Fact]
    public void A_saved_product_of_another_category_is_refused()
    {
        using var cafe = Cafe();
        var converter = Ready(cafe);

        // A level 1 converter making ESPRESSO is given a record naming a juice. The item is
        // refused with a logged error and Load still returns normally.
        converter.Load(new KitchenConverterSaveModel { id = "COFFEE_MACHINE", level = 1, outputItemId = "ORANGE_JUICE", timedJob = null });

        Assert.NotEqual("ORANGE_JUICE", converter.ConverterZoneModel.ItemId);
        Assert.Contains(cafe.Log.Errors, e => e.Contains("ignoring saved item ORANGE_JUICE", StringComparison.Ordinal));
    }

    [Fact]
    public void An_instant_roll_makes_a_tenth_of_a_second_batch_that_still_produces()
    {
        _bonuses.Instant = true;
        using var cafe = Cafe();
        var converter = Ready(cafe, "CAPPUCCINO");
        converter.InputStorage!.RawData.AddAmount("COFFEE_BEANS", 1);
        converter.InputStorage.RawData.AddAmount("MILK", 2);
        converter.ConverterZoneModel.HasOperator = true;

        // Starting directly, without a step, lets the test read the job before its very short
        // duration has passed. Being instant only shortens the batch: both MILK are still used up
        // and one coffee still comes out.
        Assert.True(converter.TryStartProducing());
        Assert.Equal(KitchenConverterZoneController.InstantJobDuration, converter.Job!.TotalTime);
        cafe.RunUntil("the instant batch ends", () => converter.OutputStorage!.RawData.GetItemAmount("COFFEE") == 1, 0.5);
        Assert.Equal(0, converter.InputStorage.RawData.GetItemAmount("MILK"));
    }

    [Fact]
    public void With_the_output_full_no_batch_starts()
    {
        using var cafe = Cafe();
        var converter = Ready(cafe);
        // Beans and an operator are present, so the full output alone must stop the batch.
        converter.OutputStorage!.RawData.AddAmount("COFFEE", converter.GetOutputCapacity());
        converter.InputStorage!.RawData.AddAmount("COFFEE_BEANS", 1);
        converter.ConverterZoneModel.HasOperator = true;

        Assert.True(converter.IsFull);
        Assert.False(converter.TryStartProducing());
        Assert.False(converter.Job!.HasJob);
    }

    [Fact]
    public void The_system_sets_products_on_the_first_converter_of_their_category_and_ignores_raw_materials()
    {
        using var cafe = Cafe();
        var converter = Ready(cafe);
        var system = cafe.Resolve<KitchenConvertersSystem>();

        system.SetItemToProduce("LATTE");
        system.SetItemToProduce("MILK");
        system.SetItemToProduce("NOT_AN_ITEM");

        Assert.Equal("LATTE", converter.ConverterZoneModel.ItemId);
        // The whole list is compared: the raw material and the unknown id raise no change event,
        // and neither did the ESPRESSO choice made in Ready.
        Assert.Equal(["changed COFFEE_MACHINE LATTE"], _events.Seen);
        Assert.Equal("LATTE", system.GetCurrentItemForCategory("COFFEE")?.Id);
        Assert.Null(system.GetCurrentItemForCategory("PASTRY"));
        Assert.Contains("No ConverterZoneModel found for categoryId PASTRY", cafe.Log.Errors);
        Assert.Contains(system.GetAvailableCategories(), c => c.Id == "COFFEE");
    }

    private sealed class RecordingConverterEvents : IKitchenConvertersEventsListener
    {
        /// <summary>
        /// Keeps events in the order they arrive, each as a verb, the zone id and the item or
        /// category, so tests can compare plain strings.
        /// </summary>
        public List<string> Seen { get; } = [];

        public void OnItemToProduceChanged(string zoneId, string itemId) => Seen.Add("changed " + zoneId + " " + itemId);

        public void OnItemGenerated(string zoneId, string itemCategory) => Seen.Add("generated " + zoneId + " " + itemCategory);

        /// <summary>
        /// Left out of Seen on purpose of the exact comparisons: stock updates would add entries to
        /// the lists the tests check.
        /// </summary>
        public void OnInputStorageUpdated(string zoneId)
        {
        }
    }
}
