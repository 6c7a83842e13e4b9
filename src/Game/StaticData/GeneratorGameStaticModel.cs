namespace Cafe.Game.StaticData;

/// <summary>A garden crop.</summary>
public class GeneratorGameStaticModel
{
    public string id = string.Empty;
    public string item = string.Empty;
    public int produceAmount;
    public int produceDuration;
    public int seedDuration;
    public string unlockedBy = string.Empty;
    public string localizationKey = string.Empty;
    public string icon = string.Empty;
}
