using System.Globalization;
using Cafe.Domains.Cities.Module;
using Cafe.Domains.Cities.Secondary;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.Cities;

namespace Cafe.Game.Composition.Cities;

/// <summary>The cafe only needs to know which city is up once its scene has loaded.</summary>
public sealed class CityEventListener(ICityEventService events, IZonesSystem zones, ILog log) : ICityEventListener
{
    /// <summary>The cities' own log tag: the line reads as the city registry's.</summary>
    private const string Tag = "#CITIES#";

    public void OnCitySceneLoaded(CityController city)
    {
        ArgumentNullException.ThrowIfNull(city);
        events.RefreshCity();
        log.Info(Tag, "city " + city.Model.staticModel.id + " loaded from scene '" + city.Model.staticModel.sceneName + "' with "
            + zones.Zones.Count.ToString(CultureInfo.InvariantCulture) + " zones");
    }
}
