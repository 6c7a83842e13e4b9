namespace Cafe.UI.Services;

/// <summary>Display prices of the store's price tiers.</summary>
public interface IPseudoPriceConversionService
{
    /// <summary>The price as it is to be shown; today the text it is given, unchanged.</summary>
    string TryConvertToRealPrice(string pseudoPrice);
}
