/*
 * Tests the debug panel that fills a converter's input, sets its product and lists what can be
 * picked. The panel is a scene component whose services are plain properties, so Panel adds it to
 * the cafe's scene and WithServices fills them from the container. Its actions read converterId or
 * itemId, which a test sets first, and the results are checked on the converter itself.
 */
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Engine.Scene;
using Cafe.Game.Ports.Production;

namespace Cafe.Domains.Production.Tests.Kitchen;

public class KitchenShortcutsTests
{
    private static KitchenShortcuts Panel(TestZones cafe) =>
        WithServices(new SceneObject(cafe.Scene, "debug").AddComponent<KitchenShortcuts>(), cafe);

    private static KitchenShortcuts WithServices(KitchenShortcuts panel, TestZones cafe)
    {
        panel.Converters = cafe.Resolve<IKitchenConvertersSystem>();
        panel.Products = cafe.Resolve<IProductsService>();
        panel.Availability = cafe.Resolve<IRecipesAvailabilityService>();
        panel.Zones = cafe.Resolve<IZonesSystem>();
        return panel;
    }

    [Fact]
    public void Adding_the_ingredients_fills_the_converters_input_for_its_recipe_up_to_the_room_it_has_left()
    {
        using var cafe = TestKitchen.Create();
        var converter = KitchenConverters.Of(cafe);
        converter.Model.level = 1;
        // Setting the level is enough for the converter to have ESPRESSO as its product, and the
        // panel fills the input for that recipe.
        Assert.Equal("ESPRESSO", converter.ConverterZoneModel.ItemId);
        var input = converter.InputStorage!;
        input.RawData.AddAmount("COFFEE_BEANS", 1);
        // The room is measured after one portion of beans is in, so the expected stock is 1 plus
        // the room. The second call then finds no room and must add nothing.
        var room = input.TransferOps.GetAvailableEmptySpace("COFFEE_BEANS");
        Assert.True(room > 0);
        var panel = Panel(cafe);
        panel.converterId = "COFFEE_MACHINE";

        panel.AddRequiredIngredients();
        var filled = input.RawData.GetItemAmount("COFFEE_BEANS");
        panel.AddRequiredIngredients();

        Assert.Equal(1 + room, filled);
        Assert.Equal(filled, input.RawData.GetItemAmount("COFFEE_BEANS"));
        Assert.Equal(0, input.TransferOps.GetAvailableEmptySpace("COFFEE_BEANS"));
        Assert.Empty(cafe.Log.Errors);
    }

    [Theory]
    [InlineData("NOT_A_ZONE")]
    [InlineData("TABLE_1")]
    [InlineData("")]
    public void Adding_ingredients_to_what_is_no_converter_changes_nothing(string zoneId)
    {
        using var cafe = TestKitchen.Create();
        var panel = Panel(cafe);
        panel.converterId = zoneId;

        // An id that leads to no converter must neither throw nor fall back to the coffee machine,
        // whose input stays empty.
        panel.AddRequiredIngredients();

        Assert.True(KitchenConverters.Of(cafe).InputStorage!.RawData.IsEmpty);
    }

    [Fact]
    public void The_pickers_offer_the_visible_recipes_products_and_only_the_built_converters()
    {
        using var cafe = TestKitchen.Create();
        // Only this machine gets a level, so it is the only one listed. Products do not depend on
        // that: ORANGE_JUICE is offered although no juice converter is.
        KitchenConverters.Of(cafe).Model.level = 1;
        var panel = Panel(cafe);

        Assert.Equal(["COFFEE_MACHINE"], panel.GetAvailableConverters());
        Assert.Contains("ESPRESSO", panel.GetAvailableItems());
        Assert.Contains("ORANGE_JUICE", panel.GetAvailableItems());
        Assert.Equal(panel.GetAvailableItems().Count, cafe.Resolve<IProductsService>().Recipes.Count());
    }

    [Fact]
    public void Setting_the_product_hands_it_to_the_kitchen()
    {
        using var cafe = TestKitchen.Create();
        var converter = KitchenConverters.Of(cafe);
        converter.Model.level = 1;
        var panel = Panel(cafe);
        panel.itemId = "LATTE";

        panel.SetProductToProduce();

        Assert.Equal("LATTE", converter.ConverterZoneModel.ItemId);
    }

    [Fact]
    public void Without_its_services_the_panel_does_nothing_and_offers_nothing()
    {
        using var cafe = TestKitchen.Create();
        // The component is added without WithServices. Both ids are valid, so the missing services
        // alone explain why the actions do nothing and the lists are empty.
        var panel = new SceneObject(cafe.Scene, "debug").AddComponent<KitchenShortcuts>();
        panel.converterId = "COFFEE_MACHINE";
        panel.itemId = "LATTE";

        panel.SetProductToProduce();
        panel.AddRequiredIngredients();

        Assert.Empty(panel.GetAvailableItems());
        Assert.Empty(panel.GetAvailableConverters());
    }
}
