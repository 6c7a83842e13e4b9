namespace Cafe.Game.StaticData;

public class PremiumEmployeeGameStaticModel
{
    public string id = string.Empty;
    public string groupId = string.Empty;
    public string[] traits = [];
    public string bodyId = string.Empty;
    public string name = string.Empty;
    public int gemsCost;
}
