using Cafe.Core.Messaging;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Json;

namespace Cafe.Server.Login;

/// <summary>The start of a session: the geo lookup, then a login with the stored player id, or a registration without one.</summary>
public sealed class LoginFlow
{
    private readonly ICallGeoIp _geo;
    private readonly ICallUserController _users;
    private readonly IGameStaticModel _staticData;
    private readonly IMessageBusGlobalSubscriber _bus;
    private readonly IJsonSystem _json;
    private readonly IGameDynamicModel _dynamicData;

    public LoginFlow(
        ICallGeoIp geo, ICallUserController users, IGameStaticModel staticData, IMessageBusGlobalSubscriber bus, IJsonSystem json, IGameDynamicModel dynamicData)
    {
        _json = json;
        _dynamicData = dynamicData;
        _geo = geo;
        _users = users;
        _staticData = staticData;
        _bus = bus;
    }

    public void Start(Action onCompleted)
    {
        // The replies of the login and the game data are read into these on the loop thread; what the first read of
        // each type makes for itself is made meanwhile, while the geo lookup and the login are on their way.
        _ = _json.Prepare([typeof(CallUserRegister), typeof(CallUserLogin), _staticData.GetType(), _dynamicData.GetType()]);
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
