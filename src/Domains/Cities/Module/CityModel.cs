/*
 * Pairs a city's level number with its static row and refuses a null row.
 */
using Cafe.Game.StaticData;

namespace Cafe.Domains.Cities.Module;

public sealed class CityModel(int level, CityStaticModel staticModel)
{
    public int level { get; } = level;

    public CityStaticModel staticModel { get; } = staticModel ?? throw new ArgumentNullException(nameof(staticModel));
}
