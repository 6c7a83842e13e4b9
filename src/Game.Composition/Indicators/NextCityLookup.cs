using Cafe.Domains.Cities.Module.Primary;
using Cafe.UI.Ports;

namespace Cafe.Game.Composition.Indicators;

/// <summary>The city one level above the loaded one, if the registry has it.</summary>
public sealed class NextCityLookup(ICityModuleSystem cities) : INextCityLookup
{
    public bool HasNextCity => cities.CurrentLoadedCity is { } current && cities.FindCity(current.Model.level + 1) is not null;
}
