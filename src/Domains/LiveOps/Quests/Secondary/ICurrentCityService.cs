namespace Cafe.Domains.LiveOps.Quests.Secondary;

/// <summary>What the live operations need of the cities: which city is loaded, none between cities.</summary>
public interface ICurrentCityService
{
    string? CurrentLoadedCityId { get; }
}
