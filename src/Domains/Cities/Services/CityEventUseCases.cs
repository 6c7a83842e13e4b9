using Cafe.Domains.Cities.Module.Primary;
using Cafe.Game.Ports.Cities;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Cities.Services;

/// <summary>
/// Whether the city being played is an event city. Cached when a city scene has loaded, so during a travel it still
/// describes the city being left.
/// </summary>
internal sealed class CityEventUseCases(ICityModuleSystem cities) : ICityEventService
{
    private CityStaticModel? _city;

    public bool IsEvent => _city is { isEvent: true };

    public void RefreshCity() => _city = cities.CurrentLoadedCity?.Model.staticModel;
}
