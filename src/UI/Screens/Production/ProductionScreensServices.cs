using Cafe.UI.Models.Kitchen;

namespace Cafe.UI.Screens.Production;

/// <summary>What the production screens read and call, handed to the cafe scene in one piece.</summary>
public sealed record ProductionScreensServices(
    IKitchenUIModelService Kitchen,
    IRecipeSelectPopupEventsListener RecipeSelect);
