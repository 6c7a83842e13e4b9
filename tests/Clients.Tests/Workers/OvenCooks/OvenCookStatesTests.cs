/*
 * Runs a hired oven cook beside the oven of a simulated WorkersCafe. Unlike the coffee machine,
 * the oven needs a started recipe before there is work, so StartCroissants loads and starts one,
 * and one test leaves that out to show the cook idle. With a recipe running, the cook fetches
 * milk, stands at the oven as its operator and leaves when the bake ends. The fetch order is
 * tested apart from this, by calling OvenCookResupplyState.FetchOrder on a storage filled by hand.
 */
using Cafe.Domains.Clients.Workers.OvenCooks;
using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Oven;
using Cafe.Domains.Production.Oven.Primary;

namespace Cafe.Domains.Clients.Tests.Workers.OvenCooks;

public class OvenCookStatesTests
{
    /// <summary>
    /// Loads a save with a single slot to get a known recipe into the oven. The load must come
    /// first, because the recipe is then read from slot 0 and started by its own id.
    /// </summary>
    private static IOvenRecipeModel StartCroissants(WorkersCafe cafe)
    {
        cafe.Oven.LoadSaveModel([new OvenSlotSaveModel { recipe = new OvenRecipeSaveModel { itemId = "CROISSANT_01" } }]);
        var recipe = cafe.Oven.Slots[0].Recipe!;
        cafe.Oven.SetRecipeToProduce(recipe.Id);
        return recipe;
    }

    [Fact]
    public void The_oven_cook_brings_the_milk_stands_at_the_oven_and_the_recipe_is_baked()
    {
        using var cafe = new WorkersCafe();
        cafe.Stock(cafe.Milk, 10);
        var cook = cafe.Hire<OvenCookController>("OVEN");
        Assert.NotNull(cook.Fsm);
        var recipe = StartCroissants(cafe);

        cafe.RunUntil("the milk reaches the oven", () => cafe.OvenZone.HasEnoughIngredients(), 60);
        cafe.RunUntil("the cook stands at the oven", () => cafe.OvenZone.OvenZoneModel!.HasOperator, 30);
        // The limit is the recipe's own duration plus a margin of 2, so the test follows the
        // recipe data if the duration changes.
        cafe.RunUntil("the bake ends", () => recipe.State != eOvenRecipeState.PRODUCING, recipe.ProduceDurationUnscaled + 2);

        Assert.Equal(eOvenRecipeState.FINISHED, recipe.State);
        // Croissants take 2 milk, so 10 becomes 8; a cook that fetched more than the recipe needs
        // would leave fewer.
        Assert.Equal(8, cafe.Milk.Amount);
        Assert.Equal(0, cafe.OvenZone.InputStorage!.RawData.SharedAmount);
        // The cook gives up its place at the oven a moment after the bake ends, not within the
        // same frame.
        cafe.Staff.Frames(2);
        Assert.False(cafe.OvenZone.OvenZoneModel!.HasOperator);
    }

    [Fact]
    public void Without_a_started_recipe_the_oven_cook_only_wanders()
    {
        using var cafe = new WorkersCafe();
        cafe.Stock(cafe.Milk, 10);
        var cook = cafe.Hire<OvenCookController>("OVEN");

        cafe.Staff.Frames(300);

        Assert.Equal(10, cafe.Milk.Amount);
        Assert.True(cook.Storage!.RawData.IsEmpty);
        Assert.False(cafe.OvenZone.OvenZoneModel!.HasOperator);
    }

    [Fact]
    public void Missing_ingredients_are_ordered_by_their_share_times_what_the_oven_holds()
    {
        using var cafe = new WorkersCafe();
        var input = cafe.OvenZone.InputStorage!;
        var a = new Economy.Products.Primary.CategoryStaticModel("MILK", "RawMaterial", 0);
        var b = new Economy.Products.Primary.CategoryStaticModel("COFFEE_BEANS", "RawMaterial", 0);
        input.RawData.AddAmount("MILK", 3);

        // The function passed last gives the amount needed, 4 milk and 2 beans. Milk is still
        // short at 3 and scores 3 x 4 = 12, while beans score 0 x 2 = 0 and come first although
        // milk was passed first.
        var order = OvenCookResupplyState.FetchOrder([new OvenIngredient(a, 4), new OvenIngredient(b, 2)], input, id => id == "MILK" ? 4 : 2);

        Assert.Equal(["COFFEE_BEANS", "MILK"], order.Select(i => i.Category!.Id));
        // The fourth milk meets the need of 4, so milk drops out of the list altogether instead of
        // just moving down.
        input.RawData.AddAmount("MILK", 1);
        Assert.Equal(["COFFEE_BEANS"], OvenCookResupplyState.FetchOrder([new OvenIngredient(a, 4), new OvenIngredient(b, 2)], input, id => id == "MILK" ? 4 : 2).Select(i => i.Category!.Id));
    }
}
