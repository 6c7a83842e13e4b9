using Cafe.UI.Common;
using Cafe.UI.Models.Shop;

namespace Cafe.UI.Screens.Shop;

/// <summary>The no-adverts manager: offered only from enough videos on, but once owned it stays, shown as hired.</summary>
public sealed class NoAdsInAppWidget(IShopUIModelsService models, string inAppStaticId, UIServices services) : ManagerInAppWidget(models, inAppStaticId, services)
{
    public override bool ShouldShow => Model is { IsAvailable: true } or { HasAllInAppContent: true };
}
