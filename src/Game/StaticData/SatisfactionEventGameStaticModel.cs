namespace Cafe.Game.StaticData;

/// <summary>A change of satisfaction; with a cycle above 0 it repeats every cycle seconds.</summary>
public class SatisfactionEventGameStaticModel
{
    public string id = string.Empty;
    public int value;
    public int cycle;
}
