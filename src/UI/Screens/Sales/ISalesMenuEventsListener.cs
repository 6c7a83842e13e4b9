namespace Cafe.UI.Screens.Sales;

/// <summary>Hears the sale menu's two buttons.</summary>
public interface ISalesMenuEventsListener
{
    void OnCloseButtonClicked();

    void OnBuySaleButtonClicked(string saleId);
}
