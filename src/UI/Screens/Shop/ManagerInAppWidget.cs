/*
 * Extends the pack refresh with a quote and an owned or not-owned state. The base Refresh has to
 * run first, because it loads the Model that the rest reads. ShouldShow leaves HasAllInAppContent
 * out, so buying the pack does not by itself hide it.
 */
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Common;
using Cafe.UI.Models.Shop;

namespace Cafe.UI.Screens.Shop;

/// <summary>A pack that hires managers: it stays in the shop once bought, showing that it is owned.</summary>
public class ManagerInAppWidget : InAppWidget
{
    private readonly UIServices _services;

    public ManagerInAppWidget(IShopUIModelsService models, string inAppStaticId, UIServices services)
        : base(models, inAppStaticId) => _services = services ?? throw new ArgumentNullException(nameof(services));

    public Label? _quoteLabel { get; set; }

    public SceneObject? _purchasedContent { get; set; }

    public SceneObject? _notPurchasedContent { get; set; }

    public override bool ShouldShow => Model is { IsAvailable: true };

    public override void Refresh()
    {
        base.Refresh();
        if (Model is not { } model)
        {
            return;
        }

        if (_quoteLabel is { } quote)
        {
            // The key is the pack id in capitals plus a suffix: an id "chef" would look up
            // "CHEF_QUOTE".
            quote.Text = _services.Text(model.InAppId.ToUpperInvariant() + "_QUOTE", ShopPacks.Sheet);
        }

        var owned = model.HasAllInAppContent;
        _purchasedContent?.SetActive(owned);
        _notPurchasedContent?.SetActive(!owned);
    }
}
