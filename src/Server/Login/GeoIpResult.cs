/*
 * Carries the geo lookup's reply as texts, which CallGeoIp fills from JSON by field name. Renaming
 * a field would break its match with the reply, and a key the reply leaves out keeps the default
 * given here.
 */
namespace Cafe.Server.Login;

/// <summary>The geo lookup's reply; only the country code is used.</summary>
public sealed class GeoIpResult
{
    public string geoplugin_request = string.Empty;
    public string geoplugin_status = string.Empty;
    public string geoplugin_credit = string.Empty;
    public string geoplugin_city = string.Empty;
    public string geoplugin_region = string.Empty;
    public string geoplugin_areaCode = string.Empty;
    public string geoplugin_dmaCode = string.Empty;
    /// <summary>
    /// Sent as the player's country when neither the store nor the lookup gave one.
    /// </summary>
    public string geoplugin_countryCode = "ND";
    public string geoplugin_countryName = "No disp";
    public string geoplugin_continentCode = "ND";
    public string geoplugin_latitude = string.Empty;
    public string geoplugin_longitude = string.Empty;
    public string geoplugin_regionCode = string.Empty;
    public string geoplugin_regionName = string.Empty;
    public string geoplugin_currencyCode = string.Empty;
    public string geoplugin_currencySymbol = string.Empty;
    public string geoplugin_currencySymbol_UTF8 = string.Empty;
    public string geoplugin_currencyConverter = string.Empty;
}
