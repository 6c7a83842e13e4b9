namespace Cafe.Rules.Buildings;

/// <summary>
/// A building instance, shared with the caller's save: operations change it in place.
/// <see cref="level"/> is the last completed level, -1 until the first construction completes; the flags are 0 or 1.
/// </summary>
public class BuildingDynamicModel
{
    public string? id;
    public string? templateId;
    public int level;
    public int storedResources;
    public int lastProductionTime;
    public int startBuildTime;
    public int bIsBuilding;
    public int bIsBoosted;
    public int boostStartTime;
    public int position;

    /// <summary>1 while the construction under way was begun without spending, so cancelling it gives nothing back.</summary>
    public int bIsFreeConstruction;

    /// <summary>1 once a boost was bought: before that no boost window exists to count.</summary>
    public int bBoostBought;
}
