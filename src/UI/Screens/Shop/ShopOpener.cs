using Cafe.UI.Buttons.Cafe;
using Cafe.UI.CafeMenus;

namespace Cafe.UI.Screens.Shop;

/// <summary>Opens the shop at a section from anywhere in the UI; a shop without sections only opens.</summary>
public static class ShopOpener
{
    public static void Open(CafeMenuControllers controllers, eShopCategoryType category)
    {
        ArgumentNullException.ThrowIfNull(controllers);
        if (controllers.shopMenuController is ShopMenuController shop)
        {
            shop.ShowMenu(category);
        }
        else
        {
            controllers.shopMenuController?.ShowMenu();
        }
    }
}
