namespace Cafe.UI.Buttons.Cafe;

/// <summary>Hears the shop's category tabs; the shop menu implements it.</summary>
public interface CafeShopButtonEventsListener
{
    void OnShopButtonPressed(eShopCategoryType category);
}
