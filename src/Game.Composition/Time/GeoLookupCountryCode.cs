using Cafe.Modules.Time;
using Cafe.Server.Login;

namespace Cafe.Game.Composition.Time;

/// <summary>
/// The player's country as the boot's geo lookup found it, read when the clock formats an hour, so a lookup that
/// answers after the cafe has started still switches the clock to its country's format.
/// </summary>
public sealed class GeoLookupCountryCode(ICallGeoIp geo) : ICountryCodeSource
{
    public string CountryCode => geo.geoData.geoplugin_countryCode;
}
