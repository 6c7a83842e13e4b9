namespace Cafe.Game.StaticData;

public class GameKitchenCategoryStaticModel
{
    public string id = string.Empty;
    public string type = string.Empty;
    public int weight;
}
