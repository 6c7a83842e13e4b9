using Newtonsoft.Json;

namespace Cafe.Game.StaticData;

/// <summary>A rotating event's template: its windows in hours, its goals and rewards, and its event city.</summary>
public class RotatingEventGameStaticModel
{
    public string id = string.Empty;

    [JsonConverter(typeof(LenientEnumConverter))]
    public eRotatingEventThematic thematic;

    public int hoursToShow;
    public int hoursToStart;
    public int hoursToEnd;
    public int hoursToHide;
    public List<string> goalsNames = new();
    public List<double> goalsValues = new();
    public List<string> rewards = new();
    public string cityId = string.Empty;
    public string headerIcon = string.Empty;
}
