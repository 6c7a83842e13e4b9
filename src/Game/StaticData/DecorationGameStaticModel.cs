namespace Cafe.Game.StaticData;

public class DecorationGameStaticModel
{
    public string id = string.Empty;
    public string category = string.Empty;
    public string style = string.Empty;
    public string size = string.Empty;
    public string templateName = string.Empty;
    public string icon = string.Empty;
    public string localization = string.Empty;
}
