namespace Cafe.Game.StaticData;

/// <summary>A zone row of the cafe's game data: the generic zone fields first, then the cafe's own.</summary>
public class CafeGameZoneStaticModel : ZoneStaticModel
{
    public int baseCapacity;
    public int[] maxWorkers = [];
    public string workerType = string.Empty;
    public string controllerType = string.Empty;
    [NotNegative]
    public float[] buildCost = [];
    public float timeoutDuration;
    public string localizationKey = string.Empty;
    public string uniqueLocalizationKey = string.Empty;
    public bool initial;
    public string icon = string.Empty;
}
