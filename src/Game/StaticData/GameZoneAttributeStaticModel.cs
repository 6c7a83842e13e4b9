namespace Cafe.Game.StaticData;

public class GameZoneAttributeStaticModel
{
    public string id = string.Empty;
    public string format = string.Empty;
    public string deltaFormat = string.Empty;
    public string icon = string.Empty;
    public string localizationKey = string.Empty;
}
