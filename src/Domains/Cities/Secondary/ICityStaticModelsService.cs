using Cafe.Game.StaticData;

namespace Cafe.Domains.Cities.Secondary;

/// <summary>Every city's static row.</summary>
public interface ICityStaticModelsService
{
    IReadOnlyCollection<CityStaticModel> Cities { get; }
}
