using Cafe.Domains.Economy.Secondary;

namespace Cafe.Domains.Economy.Services;

/// <summary>No employee works anywhere while the staff domain does not exist.</summary>
internal sealed class NoZoneEmployeesBonuses : IZoneEmployeesBonuses
{
    public float SumBonus(string zoneId, int workerId, string bonusId) => 0f;
}
