namespace Cafe.Domains.Economy.Secondary;

/// <summary>The cities as the economy reads them: which one is loaded, which one is about to be, and any by id.</summary>
public interface IEconomyCitiesService
{
    /// <summary>The city whose scene is loaded; null before one has loaded.</summary>
    EconomyCity? CurrentLoadedCity { get; }

    /// <summary>The city about to be loaded; null when none is chosen.</summary>
    EconomyCity? CityToLoad { get; }

    /// <summary>The first city whose static id is <paramref name="cityId"/>, or null.</summary>
    EconomyCity? FindCity(string cityId);
}
