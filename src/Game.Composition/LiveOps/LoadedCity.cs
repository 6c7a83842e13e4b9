using Cafe.Domains.Cities.Module.Primary;
using Cafe.Domains.LiveOps.Quests.Secondary;

namespace Cafe.Game.Composition.LiveOps;

/// <summary>The id of the city the registry has loaded; none between cities.</summary>
public sealed class LoadedCity(ICityModuleSystem cities) : ICurrentCityService
{
    public string? CurrentLoadedCityId => cities.CurrentLoadedCity?.Model.staticModel.id;
}
