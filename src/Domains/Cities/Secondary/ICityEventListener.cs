using Cafe.Domains.Cities.Module;

namespace Cafe.Domains.Cities.Secondary;

/// <summary>Told when a city's scene has loaded, its zones set up and its records read: the one moment the game needs.</summary>
public interface ICityEventListener
{
    void OnCitySceneLoaded(CityController city);
}
