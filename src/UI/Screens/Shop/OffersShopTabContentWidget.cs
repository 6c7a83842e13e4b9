/*
 * Joins the base section's packs with a nested sales section, to which it passes on Initialize,
 * Refresh, Tick and Dispose. Content from either source is enough to show the available part
 * instead of the unavailable one. The event warning depends on the city alone, whatever is on
 * offer.
 */
using Cafe.Engine.Scene;
using Cafe.UI.Models.Shop;

namespace Cafe.UI.Screens.Shop;

/// <summary>The offers section: the running sales and the offer packs, or a word that there is nothing on offer.</summary>
public sealed class OffersShopTabContentWidget(IShopUIService shopService) : ShopTabContentWidget
{
    public SceneObject? _availableContent { get; set; }

    public SceneObject? _unavailableContent { get; set; }

    public SceneObject? _eventWarning { get; set; }

    public SalesShopTabContentWidget? _salesContent { get; set; }

    public override bool HasContent => base.HasContent || _salesContent is { HasContent: true };

    public override void Refresh()
    {
        base.Refresh();
        _salesContent?.Refresh();
        // Read only after both refreshes, because the sales section's answer comes from which sale
        // widgets its Refresh left active.
        var any = HasContent;
        _availableContent?.SetActive(any);
        _unavailableContent?.SetActive(!any);
        _eventWarning?.SetActive(shopService.IsEventCity);
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _salesContent?.Initialize();
    }

    protected override void DisposeInternal()
    {
        _salesContent?.Dispose();
        base.DisposeInternal();
    }

    protected override void TickInternal(float deltaTime) => _salesContent?.Tick(deltaTime);
}
