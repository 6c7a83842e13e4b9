namespace Cafe.Game.StaticData;

/// <summary>A tiered zone improvement; the four arrays are parallel, one element per tier.</summary>
public class GameImprovementStaticModel
{
    public string id = string.Empty;
    public string zoneId = string.Empty;
    public string bonusId = string.Empty;
    public int[] levels = [];
    [NotNegative]
    public float[] cost = [];
    [NotNegative]
    public float[] costGrowth = [];
    public float[] bonus = [];
    public string localizationKey = string.Empty;
    public string icon = string.Empty;
    public bool initial;
}
