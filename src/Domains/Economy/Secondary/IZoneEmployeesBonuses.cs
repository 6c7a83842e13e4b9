namespace Cafe.Domains.Economy.Secondary;

/// <summary>The bonuses of the employees assigned to a zone, as the zones' production rolls read them.</summary>
public interface IZoneEmployeesBonuses
{
    /// <summary>The sum over the zone's employees, or over the one with <paramref name="workerId"/> when it is not -1.</summary>
    float SumBonus(string zoneId, int workerId, string bonusId);
}
