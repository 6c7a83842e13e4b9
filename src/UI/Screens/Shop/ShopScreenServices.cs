using Cafe.Core.PrettyNumbers;
using Cafe.UI.Models.Shop;
using Cafe.UI.Ports;
using Cafe.UI.Services;

namespace Cafe.UI.Screens.Shop;

/// <summary>What the shop, the sale menu, the sales bar and the gems popup read and call, handed to the scene in one piece.</summary>
public sealed record ShopScreenServices(
    IShopUIModelsService Models,
    ISalesUIModelsService Sales,
    IShopUIService Shop,
    IStoreUISource Store,
    IUIBuildersService Builders,
    IUIVideosService Videos,
    IPrettifierService Prettifier)
{
    /// <summary>The VIP popup's models and commands; without them the popup keeps its placeholder.</summary>
    public Models.Vips.IVipsUIModelsService? VipModels { get; init; }

    public Models.Vips.IUIVipsService? VipCommands { get; init; }

    public Ports.IUIAnalyticsService? Analytics { get; init; }
}
