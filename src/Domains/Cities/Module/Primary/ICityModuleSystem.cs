using Cafe.Domains.Cities.Module;
using Cafe.Game.Ports.Cities;

namespace Cafe.Domains.Cities.Module.Primary;

/// <summary>The city registry as the cafe's city adapters see it: the shell's lifecycle plus loading and choosing cities.</summary>
public interface ICityModuleSystem : ICitySystem
{
    CityController? CurrentLoadedCity { get; }

    CityController? CityToLoad { get; }

    /// <summary>Level to city, in the order the registry was built (main cities by level, then event cities).</summary>
    IReadOnlyDictionary<int, CityController> Cities { get; }

    Task<CityController?> LoadCity(int level);

    void SetCityToLoad(int level);

    CityController? FindCity(int level);

    bool CanUnlockCity(int level);

    bool IsCityUnlocked(int level);

    bool IsCurrentCity(int level);
}
