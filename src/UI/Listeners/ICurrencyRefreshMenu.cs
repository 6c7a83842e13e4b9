namespace Cafe.UI.Listeners;

/// <summary>A menu that shows prices and refreshes them when the money changes.</summary>
public interface ICurrencyRefreshMenu
{
    void OnMoneyUpdated();
}
