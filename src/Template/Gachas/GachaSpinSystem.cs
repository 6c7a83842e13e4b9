/*
 * Launches a gacha spin in two stages. LaunchSpin first tests the spin locally and reports the
 * first failed test without contacting the server; a spin that passes goes out as a
 * CallSpinLaunch. When the reply comes, the overridable hook runs before the caller's callback, on
 * success and on failure alike. Refusals made before sending reach only the callback, not
 * OnSpinError.
 */
using Cafe.Rules.Codes;
using Cafe.Server.Calls;
using Cafe.Server.Calls.Catalogue;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Time;
using Cafe.Server.Users;

namespace Cafe.Template.Gachas;

/// <summary>Checks a spin against its definition, its dates and the player's amount, then sends it; the prizes and the new amounts come from the server.</summary>
public class GachaSpinSystem
{
    private readonly IGameStaticModel _staticData;
    private readonly ServerTimeController _serverTime;
    private readonly UserController _user;
    private readonly CallFactory _calls;

    public GachaSpinSystem(IGameStaticModel staticData, ServerTimeController serverTime, UserController user, CallFactory calls)
    {
        _staticData = staticData;
        _serverTime = serverTime;
        _user = user;
        _calls = calls;
    }

    public void LaunchSpin(string spinId, Action<GachaPrizesModel[]>? spinSuccessCallback, Action<int>? spinErrorCallback)
    {
        var spin = _staticData.GetGachaSpin(spinId);
        var now = _serverTime.GetServerTime();
        // The first failing test decides the code, and the null test must stay first because the
        // later ones read spin. The start is inclusive and the end exclusive: with a window from
        // 10:00 to 12:00, 10:00 passes and 12:00 is refused. Holding exactly the price is enough,
        // so 50 against a price of 50 passes.
        var code = spin is null ? ErrorCodes.SpinNotFound
            : !spin.active ? ErrorCodes.SpinNotActive
            : now < Utc(spin.start_date) || now >= Utc(spin.end_date) ? ErrorCodes.SpinInvalidDate
            : _user.GetResourceAmount(spin.resource) < spin.amount ? ErrorCodes.SpinNotEnoughResources
            : 0;
        if (code != 0)
        {
            CallSpinErrorCallback(code, spinErrorCallback);
            return;
        }

        var call = _calls.Create<CallSpinLaunch>();
        if (call is null)
        {
            CallSpinErrorCallback(ErrorCodes.ResultCallError, spinErrorCallback);
            return;
        }

        call.spin = spinId;
        call.Call(
            done =>
            {
                // The hook and the callback receive the same array, so a change made in
                // OnSpinSuccess is seen by the callback.
                var prizes = ((CallSpinLaunch)done).prizes.ToArray();
                OnSpinSuccess(prizes);
                spinSuccessCallback?.Invoke(prizes);
            },
            _ =>
            {
                OnSpinError(ErrorCodes.ResultCallError);
                CallSpinErrorCallback(ErrorCodes.ResultCallError, spinErrorCallback);
            });
    }

    public void CallSpinErrorCallback(int errorCode, Action<int>? spinErrorCallback) => spinErrorCallback?.Invoke(errorCode);

    protected virtual void OnSpinSuccess(GachaPrizesModel[] prizes)
    {
    }

    protected virtual void OnSpinError(int errorCode)
    {
    }

    /// <summary>
    /// Relabels the date as UTC without shifting the clock: an unspecified 10:00 becomes 10:00 UTC.
    /// </summary>
    private static DateTime Utc(DateTime date) => date.Kind == DateTimeKind.Utc ? date : DateTime.SpecifyKind(date, DateTimeKind.Utc);
}
