namespace Cafe.Game.StaticData;

public class GameItemStaticModel
{
    public string id = string.Empty;
    public string category = string.Empty;
    public string localization = string.Empty;
    public string icon = string.Empty;
}
