using Cafe.Domains.Cities.Module;

namespace Cafe.Domains.Cities.Secondary;

/// <summary>What the game hears of a city's scene coming and going.</summary>
public interface ICityEventListener
{
    void BeforeCitySceneLoaded(CityController city);

    void OnCitySceneLoaded(CityController city);

    void OnCitySceneUnloaded(CityController city);

    void BeforeCitySceneUnloaded(CityController city);

    void OnCitySceneTick(float deltaTime);
}
