/*
 * Declares the calls that stop the game and prepare or reset a city.
 */
using Cafe.Domains.Cities.Module;

namespace Cafe.Domains.Cities.Travel;

internal interface ICityPrepareService
{
    void StopGame();

    void PrepareNextCity(CityController city);

    void ResetEventCity(CityController? city);

    string LastMainCityId { get; }
}
