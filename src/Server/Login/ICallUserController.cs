/*
 * Opens the player's session by registration or login, reporting through callbacks.
 */
namespace Cafe.Server.Login;

public interface ICallUserController
{
    void Register(Action? completed, Action<int, int>? failed, GeoIpResult geo);

    void Login(Action? completed, Action<int, int>? failed, GeoIpResult geo);
}
