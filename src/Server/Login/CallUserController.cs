/*
 * Turns user actions into server calls: each method creates a call from the factory, sets its
 * parameters, sends it and maps the outcome to the caller's actions. Register and Login also
 * announce EventUserLoaded on the bus once their call succeeds, which includes having the game
 * data in place. If the factory yields no call, those two report a failure, while the profile
 * requests return without running either action.
 */
using System.Globalization;
using Cafe.Core.Messaging;
using Cafe.Core.Utilities;
using Cafe.Engine.Logging;
using Cafe.Server.Analytics;
using Cafe.Server.Authentication;
using Cafe.Server.Calls;
using Cafe.Server.Calls.Catalogue;
using Cafe.Server.GameData;
using Cafe.Server.Platform;
using Cafe.Server.Users;

namespace Cafe.Server.Login;

/// <summary>Registration and login, and the profile's small requests (nick, avatar, warehouse fill, resource conversion).</summary>
public sealed class CallUserController : ICallUserController
{
    private readonly CallFactory _calls;
    /// <summary>
    /// Optional: without an authentication system, Register leaves out the social parameters.
    /// </summary>
    private readonly IAuthenticationSystem? _authentication;
    private readonly IAnalyticsProvider _analytics;
    private readonly IMessageBusGlobalSubscriber _bus;
    private readonly IGameStaticModel _staticData;
    private readonly UserModel _user;
    private readonly IDeviceIdentity _device;
    private readonly ILog _log;

    public CallUserController(
        CallFactory calls,
        IAnalyticsProvider analytics,
        IMessageBusGlobalSubscriber bus,
        IGameStaticModel staticData,
        UserModel user,
        IDeviceIdentity device,
        ILog log,
        IAuthenticationSystem? authentication = null)
    {
        _calls = calls;
        _authentication = authentication;
        _analytics = analytics;
        _bus = bus;
        _staticData = staticData;
        _user = user;
        _device = device;
        _log = log;
    }

    public void Register(Action? completed, Action<int, int>? failed, GeoIpResult geo)
    {
        var call = _calls.Create<CallUserRegister>();
        if (call is null)
        {
            // No request was sent, so the result is 0 and the code alone tells the reason.
            failed?.Invoke(0, Cafe.Rules.Codes.ErrorCodes.NotImplemented);
            return;
        }

        call.lang = Language();
        call.country = geo.geoplugin_countryCode;
        call.IDFA = _device.AdvertisingId;

        // A random id made for this install, never a hardware id.
        call.IDFV = _device.InstallId;
        // The social id and network are sent as a pair, and only when the player is signed in and
        // an id is available.
        if (_authentication is { IsAuthenticated: true } && _authentication.GetUserId() is { } socialId)
        {
            call.socialNetworkId = socialId;
            call.socialNetwork = GetSolcialNetwork();
        }

        call.Call(
            _ =>
            {
                // The reply has already filled the shared user model by now, so the starting
                // balances are tracked before the caller's action can lead to spending any of
                // them.
                TrackRegister();
                completed?.Invoke();
                // Comes after the caller's action, so in LoginFlow the LoginOkEvent goes out
                // before this event.
                _bus.Notify(new EventUserLoaded());
            },
            c => failed?.Invoke(c.result, c.errorCode));
    }

    /// <summary>
    /// Sends the same language, country and device ids as Register, but no social parameters and no
    /// registration analytics. The player id and secret are added by CallUserLogin itself. Game
    /// data that cannot be obtained also ends in the failed action, with result 0 and
    /// ErrorDownloadingGameData.
    /// </summary>
    public void Login(Action? completed, Action<int, int>? failed, GeoIpResult geo)
    {
        var call = _calls.Create<CallUserLogin>();
        if (call is null)
        {
            failed?.Invoke(0, Cafe.Rules.Codes.ErrorCodes.NotImplemented);
            return;
        }

        call.lang = Language();
        call.country = geo.geoplugin_countryCode;
        call.IDFA = _device.AdvertisingId;
        call.IDFV = _device.InstallId;
        call.Call(
            _ =>
            {
                completed?.Invoke();
                _bus.Notify(new EventUserLoaded());
            },
            c => failed?.Invoke(c.result, c.errorCode));
    }

    public void ChangeNick(string nick, Action? onSuccess, Action<int>? onFailure)
    {
        if (_calls.Create<CallUpdateNick>() is not { } call)
        {
            return;
        }

        call.nick = nick;
        // The failure action takes the error code only; the call's result value is not passed on.
        call.Call(_ => onSuccess?.Invoke(), c => onFailure?.Invoke(c.errorCode));
    }

    public void ChangeAvatar(string avatar, Action? onSuccess, Action<int>? onFailure)
    {
        if (_calls.Create<CallChangeAvatar>() is not { } call)
        {
            return;
        }

        call.Avatar = avatar;
        call.Call(
            _ =>
            {
                // Sent from the success handler, so a refused change is not counted.
                _analytics.SendEvent(new DesignEvent("PLAYER:AVATAR_CHANGE", null, null));
                onSuccess?.Invoke();
            },
            c => onFailure?.Invoke(c.errorCode));
    }

    public void FillWarehouse(string resource, Action? onSuccess, Action<int>? onFailure)
    {
        if (_calls.Create<CallUserFillWarehouse>() is not { } call)
        {
            return;
        }

        call.resource = resource;

        // The server fills the share of the warehouse it is told; the game's fill is always to the top.
        call.percentage = 1f;
        call.Call(_ => onSuccess?.Invoke(), c => onFailure?.Invoke(c.errorCode));
    }

    public void ConvertResource(string resource, int amount, Action? onSuccess, Action<int>? onFailure)
    {
        if (_calls.Create<CallUserConvertResource>() is not { } call)
        {
            return;
        }

        call.resource = resource;
        call.amount = amount;
        call.Call(_ => onSuccess?.Invoke(), c => onFailure?.Invoke(c.errorCode));
    }

    public string GetSolcialNetwork() => "GooglePlay";

    /// <summary>
    /// Records the starting balances, then the registration. With balances of 500 and 0 in two
    /// resources, one ResourceEvent is sent for the 500, followed by the registration event.
    /// </summary>
    private void TrackRegister()
    {
        foreach (var id in _staticData.Resources)
        {
            // The ids come from the static data, so a resource the player has no entry for is
            // skipped, as is one at zero.
            if (_user.resources.TryGetValue(id, out var amount) && amount.Value > 0)
            {
                _analytics.SendEvent(new ResourceEvent(EType.Addition, "START", "START", amount.Value, id));
            }
        }

        _analytics.SendEvent(new CompleteRegistrationEvent());
    }

    /// <summary>
    /// Gives the language part of the device's language code: "pt_BR" has its underscore at index 2
    /// and is cut to "pt", while "en" has none and is returned whole.
    /// </summary>
    private string Language()
    {
        var code = LanguageUtil.GetLanguageCode(LanguageUtil.GetDeviceLanguage(CultureInfo.CurrentUICulture, _log)).ToString();
        var cut = code.IndexOf('_', StringComparison.Ordinal);
        return cut < 0 ? code : code[..cut];
    }
}
