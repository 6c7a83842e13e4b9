namespace Cafe.Game.StaticData;

/// <summary>A city's satisfaction range, the starting range of a new client and the angry and happy thresholds.</summary>
public class SatisfactionParametersGameStaticModel
{
    public string id = string.Empty;
    public string cityId = string.Empty;
    public int min;
    public int max;
    public int minInitial;
    public int maxInitial;
    public int angry;
    public int happy;
}
