namespace Cafe.Domains.LiveOps.Quests;

/// <summary>What the live operations need of the cities: which city is loaded, none between cities.</summary>
public interface ICurrentCityService
{
    string? CurrentLoadedCityId { get; }
}
