using Cafe.UI.Buttons;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Common;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Shop;

/// <summary>Told when a gem spend finds too few gems; its one action leads to the shop's gems.</summary>
public sealed class NotEnoughGemsPopup : CafeMenu
{
    public NotEnoughGemsPopup(UIServices services)
        : base(services) => Clicks.Add(() => _shopButton, OnShopClicked);

    public ButtonBase? _shopButton { get; set; }

    /// <summary>Closes this popup and opens the shop at a section; set by the scene.</summary>
    public Action<eShopCategoryType>? GoToShop { get; set; }

    private void OnShopClicked() => GoToShop?.Invoke(eShopCategoryType.GEMS);
}
