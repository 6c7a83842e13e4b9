/*
 * Reads the real oven through the IOvenZone interface while the concrete zone and its model drive
 * it. The tests compare the idle values with those of a running bake, then end the bake early
 * through the interface. A bake shows up only after a recipe is started and supplied, the operator
 * is set and time has advanced.
 */
using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Domains.Production.Tests.Fixtures;
using Cafe.Domains.Zones.Tests.Fixtures;

namespace Cafe.Domains.Production.Tests.Oven;

/// <summary>The oven as its menus read it follows the cook, the input and the bake of the real oven.</summary>
public class OvenZoneFaceTests
{
    private static TestOven Oven() =>
        new(new ScriptedDecks().Script(OvenDecks.OVEN_TRAITS_COUNT, "0").Script(OvenDecks.OVEN_TRAITS, "FLUFFY"));

    /// <summary>
    /// Without a bake the time figures read 0 and finishing answers false, so a caller needs no
    /// check beforehand.
    /// </summary>
    [Fact]
    public void An_idle_oven_shows_no_bake_and_has_none_to_finish()
    {
        using var oven = Oven();
        IOvenZone face = oven.Zone;

        Assert.False(face.HasOperator);
        Assert.False(face.IsBaking);
        Assert.Equal(0f, face.BakeProgress);
        Assert.Equal(0f, face.BakeRemainingTime);
        Assert.False(face.HasEnoughIngredients());
        Assert.Equal(0, face.GetStoredAmount("MILK"));
        Assert.False(face.TryFinishBake());
    }

    [Fact]
    public void The_bake_runs_only_with_the_cook_and_shows_its_time_until_it_is_finished_at_once()
    {
        using var oven = Oven();
        IOvenZone face = oven.Zone;
        var recipe = oven.StartFirstRecipe();
        var ingredient = recipe.Ingredients[0].Category!.Id;

        Assert.True(face.HasEnoughIngredients());
        Assert.Equal(oven.Zone.GetIngredientAmountRequired(ingredient), face.GetStoredAmount(ingredient));
        Assert.False(face.HasOperator);
        Assert.False(face.IsBaking);

        oven.Model.HasOperator = true;
        oven.RunUntil("the bake starts", () => face.IsBaking, 0.6);
        oven.Step(30);

        Assert.True(face.HasOperator);
        Assert.InRange(face.BakeRemainingTime, 0.1f, recipe.ProduceDurationUnscaled - 0.1f);
        Assert.InRange(face.BakeProgress, 0.001f, 0.999f);
        // Progress and the remaining share add up to one: at progress 0.25 of a duration of 40, 30
        // remain, and 0.25 + 0.75 = 1.
        Assert.Equal(1f, face.BakeProgress + (face.BakeRemainingTime / recipe.ProduceDurationUnscaled), 3);

        // Finishing early takes the recipe to FINISHED at once. The second call below returns
        // false because no bake is left.
        Assert.True(face.TryFinishBake());
        Assert.False(face.IsBaking);
        Assert.Equal(eOvenRecipeState.FINISHED, recipe.State);
        Assert.Equal(0f, face.BakeRemainingTime);
        Assert.False(face.TryFinishBake());
    }
}
