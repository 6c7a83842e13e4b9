namespace Cafe.Domains.People.Secondary;

/// <summary>The part of the cafe statistics that people write; the live-operations domain implements it.</summary>
public interface IStatisticsService
{
    void SetInt(string id, int value);
}
