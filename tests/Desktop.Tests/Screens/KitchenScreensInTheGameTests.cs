using System.Numerics;
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Production.Kitchen.Primary;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Game.Ports.UI;
using Cafe.UI.Screens.Kitchen;

namespace Cafe.Desktop.Tests.Screens;

/// <summary>
/// The kitchen converter's screens in the whole game: the coffee machine is tapped as a player taps it, its menu
/// opens on the product in the making, and a recipe is chosen in the change-recipe popup.
/// </summary>
public sealed class KitchenScreensInTheGameTests : NewGameTests
{
    private ICafeUISystem Ui => Game.Resolve<ICafeUISystem>();

    [Fact]
    public void Choosing_a_recipe_in_the_popup_sets_the_converters_product_and_the_menu_shows_it()
    {
        var zone = Game.Resolve<IZonesSystem>().Find("COFFEE_MACHINE")!;
        var converter = (IKitchenConverterZone)zone;
        Assert.True(converter.IsBuilt);

        TapOn(zone);

        var menu = Assert.IsType<KitchenConverterMenu>(Ui.TopMostMenu);
        Assert.Equal("COFFEE_MACHINE", menu.ZoneId);
        Assert.True(menu._recipeWidget!.SceneObject.ActiveInHierarchy);

        TapButton(menu._recipeWidget._changeButton!.SceneObject);

        var popup = Assert.IsType<KitchenConverterChangeRecipePopup>(Ui.TopMostMenu);
        var espresso = Assert.Single(popup.Buttons, b => b.Model!.ItemId == "ESPRESSO");
        TapButton(espresso._button!.SceneObject);
        Assert.Equal("ESPRESSO", popup.SelectedProduct!.ItemId);
        Assert.Equal("Espresso", popup._recipeWidget!._nameLabel!.Text);
        Assert.NotEmpty(popup._recipeWidget._widgetsDisplayer!.Widgets);

        TapButton(popup._prepareButton!.SceneObject);
        Game.Step(40);

        Assert.Equal("ESPRESSO", converter.ConverterZoneModel.ItemId);
        Assert.Same(menu, Ui.TopMostMenu);
        Assert.False(popup.IsVisible);
        Assert.Equal("Making Espresso...", menu._recipeWidget._preparingLabel!.Text);
        Assert.Single(menu._recipeWidget._ingredientsDisplayer!.Widgets);

        // Whatever attributes the converter lists, each has its model: none is left blank for want of one.
        Assert.DoesNotContain(Game.Log.Entries, static e => e.Message.EndsWith(" - NOT IMPLEMENTED", StringComparison.Ordinal));
    }

    private void TapOn(ZoneController zone)
    {
        var view = (Component)zone.baseView!;
        Game.Tap(Game.ScreenPointOf(view.Transform.Position + new Vector3(0, 0.8f, 0)));
        Game.Step(40);
    }

    private void TapButton(SceneObject button)
    {
        var rect = RectTransform.Require(button).WorldRect;
        Game.Tap(rect.Center);
        Game.Step(20);
    }
}
