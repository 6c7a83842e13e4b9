namespace Cafe.Server.GameData;

/// <summary>An exchange of one resource for another, completed by the server.</summary>
public class InGameStaticModel
{
    public string id = string.Empty;
    public string code = string.Empty;
    public string resource = string.Empty;
    public int amount;
    public string result_resource = string.Empty;
    public int amount_result;
    public string gacha = string.Empty;
    public string event_name = string.Empty;
}
