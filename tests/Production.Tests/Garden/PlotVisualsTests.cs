/*
 * Checks which crop model a plot's view displays, both over a real growth and when SetProgress is
 * called directly on the view. The helpers read the result from the scene by searching the
 * children of the view's progress parent, so the tests see what is displayed and not what the view
 * believes. Progress selects the stage, and the crop type selects the set of models.
 */
using Cafe.Domains.Production.Garden;
using Cafe.Domains.Production.Garden.Common;

namespace Cafe.Domains.Production.Tests.Garden;

public class PlotVisualsTests
{
    private static Engine.Scene.SceneObject? ShownObject(PlotZoneController plot)
    {
        var parent = plot.PlotView!._progressParent;
        for (var i = 0; i < parent.ChildCount; i++)
        {
            // Stages already built stay as inactive children, and replaced ones may still be
            // attached while being destroyed, so both kinds are skipped.
            if (parent.GetChild(i) is { IsDestroying: false, ActiveSelf: true } child)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>
    /// Makes the same search as ShownObject but gives the name, which identifies crop and stage;
    /// null means that nothing is displayed.
    /// </summary>
    private static string? Shown(PlotZoneController plot)
    {
        var parent = plot.PlotView!._progressParent;
        for (var i = 0; i < parent.ChildCount; i++)
        {
            if (parent.GetChild(i) is { IsDestroying: false, ActiveSelf: true } child)
            {
                return child.Name;
            }
        }

        return null;
    }

    [Fact]
    public void A_growing_crop_shows_its_stage_and_a_ripe_one_its_last()
    {
        using var garden = new TestGarden();
        var plot = garden.Plot1;
        plot.SetCropToProduce("FRUIT");
        plot.StartSeeding();
        garden.Cafe.RunUntil("the crop grows", () => plot.PlotModel!.CropState == eCropState.GROWING, 7);

        // The sprout has to be caught while growing, before the wait for ripeness passes over it.
        garden.Cafe.RunUntil("the crop sprouts", () => Shown(plot) == "Fruit_Sprout", 20);
        garden.Cafe.RunUntil("the crop ripens", () => plot.PlotModel!.CropState == eCropState.HARVESTABLE, 40);

        Assert.Equal("Fruit_Ripe", Shown(plot));
    }

    [Fact]
    public void Another_crop_replaces_the_shown_one_and_an_unknown_crop_shows_the_first_configured()
    {
        using var garden = new TestGarden();
        var view = garden.Plot1.PlotView!;

        // A progress of 0.7 falls in the growing stage, 0.1 in the seed stage and 1 in the ripe
        // stage.
        view.SetProgress(0.7f, "FRUIT");
        Assert.Equal("Fruit_Growing", Shown(garden.Plot1));
        view.SetProgress(0.1f, "FLOUR");
        Assert.Equal("Wheat_Seed", Shown(garden.Plot1));
        view.SetProgress(1f, "NOT_A_CROP");

        // Coffee comes first in the configured crops, so it replaces the unknown one, and an error
        // is logged as well.
        Assert.Equal("Coffee_Ripe", Shown(garden.Plot1));
        Assert.Contains(garden.Cafe.Log.Errors, e => e.StartsWith("#PLOT ZONE VIEW SETTINGS# Couldn't find visual settings for crop type NOT_A_CROP", StringComparison.Ordinal));
        view.ClearProgress();
        Assert.Null(Shown(garden.Plot1));
    }

    [Fact]
    public void Each_stage_of_a_crop_is_built_once_and_another_crop_destroys_them()
    {
        using var garden = new TestGarden();
        var view = garden.Plot1.PlotView!;
        view.SetProgress(0.1f, "FRUIT");
        var seed = ShownObject(garden.Plot1)!;
        view.SetProgress(0.7f, "FRUIT");
        var growing = ShownObject(garden.Plot1)!;

        // Clearing only hides the stages, so the same objects come back when the same crop is
        // shown again.
        view.ClearProgress();
        view.SetProgress(0.1f, "FRUIT");
        Assert.Same(seed, ShownObject(garden.Plot1));
        view.SetProgress(0.7f, "FRUIT");
        Assert.Same(growing, ShownObject(garden.Plot1));
        Assert.False(seed.ActiveSelf);

        view.SetProgress(0.1f, "FLOUR");
        Assert.Equal("Wheat_Seed", Shown(garden.Plot1));
        // Changing crop marks both fruit stages for destruction, including the seed, which was
        // hidden at that moment.
        Assert.True(seed.IsDestroying);
        Assert.True(growing.IsDestroying);
    }

    [Fact]
    public void A_built_empty_plot_shows_its_sign_while_world_indicators_are_on()
    {
        using var garden = new TestGarden();
        var sign = garden.Plot1.PlotView!._isEmptyWidget!;

        garden.Plot1.EnableWorldIndicators();
        Assert.True(sign.ActiveSelf);

        garden.Plot1.SetCropToProduce("FRUIT");
        // The sign goes as soon as a crop is chosen, before any seeding has begun.
        Assert.False(sign.ActiveSelf);
    }
}
