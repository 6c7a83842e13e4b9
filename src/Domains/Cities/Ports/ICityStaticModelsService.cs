using Cafe.Game.StaticData;

namespace Cafe.Domains.Cities.Ports;

/// <summary>Every city's static row.</summary>
internal interface ICityStaticModelsService
{
    IReadOnlyCollection<CityStaticModel> Cities { get; }
}
