namespace Cafe.Game.StaticData;

/// <summary>How many items of one category a zone stores.</summary>
public class StorageGameStaticModel
{
    public string id = string.Empty;
    public string zone = string.Empty;
    public string itemCategory = string.Empty;
    public int amount;
}
