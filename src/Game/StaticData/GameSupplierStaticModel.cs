namespace Cafe.Game.StaticData;

/// <summary>A raw-material supplier; a row with an empty item is not a supplier.</summary>
public class GameSupplierStaticModel
{
    public string id = string.Empty;
    [RefersTo("kitchenItems")]
    public string item = string.Empty;
    [NotNegative]
    public float price;
    [NotNegative]
    public float priceGrowth;
    [Positive]
    public int maxAmount;
    [Positive]
    public int duration;
    public string unlockedBy = string.Empty;
    public string localizationKey = string.Empty;
    public string icon = string.Empty;
}
