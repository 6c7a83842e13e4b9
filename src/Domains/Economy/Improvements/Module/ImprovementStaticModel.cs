/*
 * Holds one improvement's keys and tiers, and works out its first and highest level once, in the
 * constructor.
 */
namespace Cafe.Domains.Economy.Improvements.Module;

/// <summary>An improvement as the designer wrote it, with its tiers in record order; never written after it is built.</summary>
public sealed class ImprovementStaticModel
{
    public ImprovementStaticModel(string id, string zoneId, string bonusId, string icon, string localizationKey, bool initial, IReadOnlyList<ImprovementTierStaticModel> tiers)
    {
        Id = id;
        ZoneId = zoneId;
        BonusId = bonusId;
        Icon = icon;
        LocalizationKey = localizationKey;
        Tiers = tiers;
        // ImprovementModel passes this through SetLevel, so an initial improvement without any
        // levels still starts at 0.
        InitialLevel = initial ? 1 : 0;
        var max = 0;
        for (var i = 0; i < tiers.Count; i++)
        {
            // A negative span counts as zero: tiers of 10, -5 and 20 levels give a maximum of 30.
            max += Math.Max(0, tiers[i].Levels);
        }

        MaxLevel = max;
    }

    public string Id { get; }

    public string ZoneId { get; }

    public string BonusId { get; }

    public string Icon { get; }

    public string LocalizationKey { get; }

    public int InitialLevel { get; }

    public int MaxLevel { get; }

    public IReadOnlyList<ImprovementTierStaticModel> Tiers { get; }
}
