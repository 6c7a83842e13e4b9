/*
 * Carries one store product's details, filled in one go by SetData and looked up by sku in
 * nativeInApps.
 */
namespace Cafe.Server.Store;

/// <summary>One product of the store's list, with its localised price.</summary>
public sealed class NativeInApp
{
    public string sku = string.Empty;
    public string title = string.Empty;
    public string description = string.Empty;
    /// <summary>
    /// The price as display text, such as $4.99; priceValue holds the number.
    /// </summary>
    public string _price = string.Empty;
    public string currencySymbol = string.Empty;
    public string currencyCode = string.Empty;
    public float priceValue;

    public string price => _price;

    public void SetData(string sku, string title, string description, string price, string currencySymbol, string currencyCode, float priceValue)
    {
        // The this prefix is needed because the parameters hide the fields of the same name.
        this.sku = sku;
        this.title = title;
        this.description = description;
        _price = price;
        this.currencySymbol = currencySymbol;
        this.currencyCode = currencyCode;
        this.priceValue = priceValue;
    }
}
