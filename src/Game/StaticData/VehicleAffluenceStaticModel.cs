namespace Cafe.Game.StaticData;

/// <summary>The car arrival rate of one city and the statistics that raise it.</summary>
public class VehicleAffluenceStaticModel
{
    public string id = string.Empty;
    public string city = string.Empty;
    public float clients_per_minute;
    public List<string> modification_stat = new();
    public List<int> modification_stat_value = new();
    public List<float> modification_value = new();
}
