/*
 * Passes the city rows of the game's static data straight through, keeping no copy.
 */
using Cafe.Domains.Cities.Secondary;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Cities.Services;

internal sealed class CafeCityStaticModelsService(CafeGameStaticModel staticModel) : ICityStaticModelsService
{
    public IReadOnlyCollection<CityStaticModel> Cities => staticModel.cities.Values;
}
