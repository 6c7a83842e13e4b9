namespace Cafe.Server.Template;

/// <summary>A prize of the template's gacha system, carried by purchase, chest, spin and quest replies and passed on as read.</summary>
public class GachaPrizesModel
{
    public string type = string.Empty;
    public string json = string.Empty;
    public int value;
    public bool highlight;
    public Dictionary<string, string>? items_created;
    public Dictionary<string, string>? characters_created;
    public int extraValue;
    public int extraGems;
}
