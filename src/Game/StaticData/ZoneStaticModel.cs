namespace Cafe.Game.StaticData;

/// <summary>The template of a zone kind as the zone module knows it; read-only once the game data is read.</summary>
public class ZoneStaticModel
{
    public string id = string.Empty;
    public string zoneType = string.Empty;
    [NotNegative]
    public int maxLevel;
    [NotNegative]
    public float[] buildDuration = [];
    [NotNegative]
    public float[] jobDuration = [];
    public int[] visualLevels = [];
    public bool manualLoad;
}
