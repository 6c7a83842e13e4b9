using Cafe.UI.Models.Shop;

namespace Cafe.UI.Screens.Shop;

/// <summary>A pack of gems: gems can always be bought again, so it shows whenever it is offered.</summary>
public sealed class GemsInAppWidget(IShopUIModelsService models, string inAppStaticId) : InAppWidget(models, inAppStaticId)
{
    public override bool ShouldShow => Model is { IsAvailable: true };
}
