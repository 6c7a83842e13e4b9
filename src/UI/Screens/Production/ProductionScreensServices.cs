using Cafe.UI.Models.Garden;
using Cafe.UI.Models.Kitchen;
using Cafe.UI.Models.Oven;

namespace Cafe.UI.Screens.Production;

/// <summary>What the production screens read and call, handed to the cafe scene in one piece.</summary>
public sealed record ProductionScreensServices(
    IKitchenUIModelService Kitchen,
    IRecipeSelectPopupEventsListener RecipeSelect,
    IOvenUIModelsService Oven,
    IUIOvenService OvenCommands,
    IPlotUIModelService Plots,
    ICropSelectUIModelService Crops,
    ICropSelectPopupEventsListener CropSelect,
    Models.Zones.IZoneNoticeUIModelService ZoneNotices,
    Game.Ports.UIModels.IUIIconService Icons,
    Models.Warehouse.IWarehouseUIModelService Warehouse,
    Models.Decorations.IDecorationUIModelService Decorations,
    Models.Decorations.IUIDecorationsService Decorating);
