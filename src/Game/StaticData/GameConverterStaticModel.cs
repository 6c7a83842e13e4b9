namespace Cafe.Game.StaticData;

public class GameConverterStaticModel
{
    public string id = string.Empty;
    public string itemCategory = string.Empty;
    public int city;
    public string zone = string.Empty;
}
