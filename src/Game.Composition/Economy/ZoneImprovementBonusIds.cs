using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Zones.Secondary;

namespace Cafe.Game.Composition.Economy;

/// <summary>
/// The bonus ids of a zone's improvements, in the improvements' order, which are the attributes its menu lists.
/// </summary>
public sealed class ZoneImprovementBonusIds(IImprovementsSystem improvements) : IZoneImprovementBonusIds
{
    public IReadOnlyList<string> GetImprovementBonusIds(string zoneId)
    {
        if (!improvements.HasImprovements(zoneId))
        {
            return [];
        }

        var list = improvements.GetImprovementsForZone(zoneId);
        var ids = new List<string>(list.Count);
        for (var i = 0; i < list.Count; i++)
        {
            var bonusId = list[i].Model.StaticModel.BonusId;
            if (!ids.Contains(bonusId))
            {
                ids.Add(bonusId);
            }
        }

        return ids;
    }
}
