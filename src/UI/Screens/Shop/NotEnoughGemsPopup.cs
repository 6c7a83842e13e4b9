using Cafe.UI.Buttons;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Common;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Shop;

/// <summary>Told when a gem spend finds too few gems; its one action leads to the shop's gems.</summary>
public sealed class NotEnoughGemsPopup : CafeMenu
{
    private readonly ButtonClicks _clicks;

    public NotEnoughGemsPopup(UIServices services)
        : base(services) => _clicks = new ButtonClicks().Add(() => _shopButton, OnShopClicked);

    public ButtonBase? _shopButton { get; set; }

    /// <summary>Closes this popup and opens the shop at a section; set by the scene.</summary>
    public Action<eShopCategoryType>? GoToShop { get; set; }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _clicks.Initialize();
    }

    protected override void DisposeInternal()
    {
        _clicks.Dispose();
        base.DisposeInternal();
    }

    protected override void SubscribeToEventsInternal()
    {
        base.SubscribeToEventsInternal();
        _clicks.Subscribe();
    }

    protected override void UnSubscribeToEventsInternal()
    {
        _clicks.UnSubscribe();
        base.UnSubscribeToEventsInternal();
    }

    private void OnShopClicked() => GoToShop?.Invoke(eShopCategoryType.GEMS);
}
