using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.UI.Ports;

namespace Cafe.Game.Composition.Indicators;

/// <summary>The notifications bar finds, among a zone's improvements, the one that raises the bonus a problem lacks.</summary>
public sealed class ZoneImprovementsLookup(IImprovementsSystem improvements) : IZoneImprovementsLookup
{
    public string? FindImprovementWithBonus(string zoneId, string bonusId)
    {
        if (!improvements.HasImprovements(zoneId))
        {
            return null;
        }

        var list = improvements.GetImprovementsForZone(zoneId);
        for (var i = 0; i < list.Count; i++)
        {
            if (string.Equals(list[i].Model.StaticModel.BonusId, bonusId, StringComparison.Ordinal))
            {
                return list[i].Id;
            }
        }

        return null;
    }
}
