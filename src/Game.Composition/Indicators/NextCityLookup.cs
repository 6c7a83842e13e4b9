using Cafe.Domains.Cities.Module.Primary;
using Cafe.UI.Ports;

namespace Cafe.Game.Composition.Indicators;

/// <summary>The city one level above the loaded one, if the registry has it.</summary>
public sealed class NextCityLookup(Lazy<ICityModuleSystem> cities) : INextCityLookup
{
    public bool HasNextCity => cities.Value.CurrentLoadedCity is { } current && cities.Value.FindCity(current.Model.level + 1) is not null;
}
