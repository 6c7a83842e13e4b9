using Cafe.Core.Messaging;
using Cafe.Server.GameData;

namespace Cafe.Server.Login;

/// <summary>The start of a session: the geo lookup, then a login with the stored player id, or a registration without one.</summary>
public sealed class LoginFlow
{
    private readonly ICallGeoIp _geo;
    private readonly ICallUserController _users;
    private readonly IGameStaticModel _staticData;
    private readonly IMessageBusGlobalSubscriber _bus;

    public LoginFlow(ICallGeoIp geo, ICallUserController users, IGameStaticModel staticData, IMessageBusGlobalSubscriber bus)
    {
        _geo = geo;
        _users = users;
        _staticData = staticData;
        _bus = bus;
    }

    public void Start(Action onCompleted)
    {
        var chosen = false;
        void Choose()
        {
            // Both outcomes of the lookup lead here; the cached answer may come first and the fresh one later.
            if (chosen)
            {
                return;
            }

            chosen = true;
            Action completed = () =>
            {
                _bus.Notify(new LoginOkEvent());
                onCompleted();
            };
            Action<int, int> failed = (result, code) => _bus.Notify(new LoginErrorEvent(result, code));
            if (_staticData.LocalUserId.Length > 0)
            {
                _users.Login(completed, failed, _geo.geoData);
            }
            else
            {
                _users.Register(completed, failed, _geo.geoData);
            }
        }

        _geo.Localize(_ => Choose(), Choose);
    }
}
