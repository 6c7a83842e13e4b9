namespace Cafe.UI.Screens.Sales;

/// <summary>Hears the sales bar's bubbles.</summary>
public interface ISalesBarEventsListener
{
    void OnNoAdsClicked();

    void OnSaleClicked(string saleId);
}
