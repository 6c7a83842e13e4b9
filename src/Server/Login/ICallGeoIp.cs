/*
 * Looks up the device's country, answering through callbacks and geoData.
 */
namespace Cafe.Server.Login;

public interface ICallGeoIp
{
    GeoIpResult geoData { get; }

    void Localize(Action<GeoIpResult>? onSuccess, Action? onFailure);
}
