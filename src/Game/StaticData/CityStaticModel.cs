namespace Cafe.Game.StaticData;

/// <summary>A city as the city system knows it: a scene, its starting money and whether it is an event city.</summary>
public class CityStaticModel
{
    public string id = string.Empty;
    public string sceneName = string.Empty;
    public double initialMoney;
    public bool isEvent;
}
