/*
 * Creates the controllers of the kitchen, oven, garden, decoration, warehouse and zone notice
 * screens and stores them in the cafe scene's menu controllers. The constructor only keeps its
 * collaborators and creates the view factory; Bind then asks that factory for one view per
 * controller, under the given parent. The UI system and the improvement and build listeners come
 * from the zone screens, the other services from the production services. Where a menu is given a
 * popup, Bind creates the popup first and passes it as a function.
 */
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Scene;
using Cafe.UI.CafeMenus;
using Cafe.UI.Screens.Decorations;
using Cafe.UI.Screens.Garden;
using Cafe.UI.Screens.Kitchen;
using Cafe.UI.Screens.Oven;
using Cafe.UI.Screens.Warehouse;
using Cafe.UI.Screens.Zones;
using Cafe.UI.Views;

namespace Cafe.UI.Screens.Production;

/// <summary>The production screens' controllers over their views, bound into the cafe scene's menu stack.</summary>
public sealed class ProductionScreens
{
    private readonly ZoneScreens _zones;
    private readonly ProductionScreensServices _services;
    private readonly ProductionScreenViews _views;

    public ProductionScreens(UIBuilder ui, ZoneScreens zones, ProductionScreensServices services, IPrettifierService prettifier)
    {
        _zones = zones ?? throw new ArgumentNullException(nameof(zones));
        _services = services ?? throw new ArgumentNullException(nameof(services));
        _views = new ProductionScreenViews(ui, zones, services, prettifier);
    }

    private CafeUISystem System => _zones.System;

    /// <summary>
    /// Assigns only the properties named here and leaves the rest of `controllers` alone. Each call
    /// creates new controllers and overwrites the ones stored before.
    /// </summary>
    public void Bind(CafeMenuControllers controllers, SceneObject parent)
    {
        ArgumentNullException.ThrowIfNull(controllers);
        var zones = _zones.Services;
        // Held in a local so that the stored popup and the one the kitchen menu's function returns
        // are the same instance. The oven popup below follows the same pattern.
        var changeRecipe = new KitchenConverterChangeRecipePopupController(System, _views.KitchenConverterChangeRecipe(parent), _services.RecipeSelect, _services.Kitchen);
        controllers.kitchenConverterChangePopupController = changeRecipe;
        controllers.kitchenConverterMenuController = new KitchenConverterMenuController(
            System, _views.KitchenConverter(parent), zones.ImprovementsListener, zones.BuildListener, () => changeRecipe);
        var ovenRecipe = new OvenChangeRecipePopupController(System, _views.Oven.ChangeRecipe(parent), _services.OvenCommands);
        controllers.ovenChangeRecipePopupController = ovenRecipe;
        controllers.ovenMenuController = new OvenMenuController(
            System, _views.Oven.Menu(parent), zones.ImprovementsListener, zones.BuildListener, _services.OvenCommands, () => ovenRecipe);
        // Created before the plot menu at the end, whose function captures it.
        var cropSelect = new CropSelectPopupController(System, _views.Garden.CropSelect(parent), _services.CropSelect);
        controllers.cropSelectPopup = cropSelect;
        controllers.decorationMenuController = new DecorationMenuController(
            System, _views.Decorations.Menu(parent), _services.Decorations, _services.Decorating);
        controllers.warehouseMenuController = new WarehouseMenuController(System, _views.Warehouse.Menu(parent), zones.BuildListener);
        controllers.zoneBuildingFinishedPopup = new ZoneBuildingFinishedPopupController(System, _views.ZoneBuildingFinished(parent), _services.ZoneNotices);
        controllers.plotCropTypeNotSelectedPopup = new PlotCropTypeNotSelectedPopupController(System, _views.Garden.CropTypeNotSelected(parent), _services.ZoneNotices);
        controllers.plotMenuController = new PlotMenuController(System, _views.Garden.Plot(parent), zones.ImprovementsListener, zones.BuildListener, () => cropSelect);
    }
}
