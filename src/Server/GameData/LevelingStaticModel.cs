namespace Cafe.Server.GameData;

public class LevelingStaticModel
{
    public string id = string.Empty;
    public List<float> curve = new();

    /// <summary>A copy, so that no reader can change the curve.</summary>
    public List<float> Curve => new(curve);
}
