namespace Cafe.Game.StaticData;

/// <summary>A raw-material supplier; a row with an empty item is not a supplier.</summary>
public class GameSupplierStaticModel
{
    public string id = string.Empty;
    public string item = string.Empty;
    public float price;
    public float priceGrowth;
    public int maxAmount;
    public int duration;
    public string unlockedBy = string.Empty;
    public string localizationKey = string.Empty;
    public string icon = string.Empty;
}
