/*
 * Carries a chest from the player's request to its prizes. Each of the five request methods finds
 * the chest with GetChest, works out an error code and passes it to Refused, which either ends the
 * request locally or lets it go on. Requests that yield prizes then go through Open, which removes
 * the chest once the server has answered, while StartOpen goes straight to Send. Send stamps the
 * id and server time on the call and routes its outcome. Subclasses can react through the OnChest
 * hooks, which run before the caller's callback.
 */
using Cafe.Rules.Buildings;
using Cafe.Rules.Codes;
using Cafe.Rules.Resources;
using Cafe.Server.Calls;
using Cafe.Server.Calls.Catalogue.Chests;
using Cafe.Server.DynamicData;
using Cafe.Server.Template;
using Cafe.Server.Time;
using Cafe.Server.Users;

namespace Cafe.Template.Chests;

/// <summary>
/// Checks chest requests against the chest's state and window at the server time and the premium the rules engine
/// knows, then sends the chest service's call. The chest's changes and the prizes come from the server.
/// </summary>
public class ChestSystem
{
    private readonly IGameDynamicModel _dynamicData;
    private readonly ServerTimeController _serverTime;
    private readonly BuildingsController _rules;
    private readonly CallFactory _calls;
    private readonly IWarehouse<ChestModel> _chests;
    private readonly UserController _user;

    public ChestSystem(IGameDynamicModel dynamicData, ServerTimeController serverTime, BuildingsController rules, CallFactory calls, IWarehouse<ChestModel> chests, UserController user)
    {
        _user = user;
        _dynamicData = dynamicData;
        _serverTime = serverTime;
        _rules = rules;
        _calls = calls;
        _chests = chests;
    }

    /// <summary>
    /// Refuses a chest that is unknown or already opening. Whether the chest is free does not
    /// matter here, since starting to open removes nothing.
    /// </summary>
    public void StartOpen(string chestId, Action? successCallback, Action<int>? errorCallback)
    {
        var chest = GetChest(chestId, out _);
        if (Refused(chest is null ? ErrorCodes.ChestsInvalidInstanceId : chest.isOpening ? ErrorCodes.ChestsInvalidState : 0, errorCallback))
        {
            return;
        }

        Send(_calls.Create<CallStartOpen>(), chestId, _ => successCallback?.Invoke(), errorCallback);
    }

    public void OpenInstantly(string chestId, string chestInventoryIndex, Action<GachaPrizesModel[]>? successCallback, Action<int>? errorCallback)
    {
        var chest = GetChest(chestId, out var free);
        // The order of the tests matters: the null test guards the ones after it, and the price is
        // worked out only for a chest in the right state. The first failure is the code reported.
        var code = chest is null ? ErrorCodes.ChestsInvalidInstanceId
            : chest.isOpening ? ErrorCodes.ChestsInvalidState
            : !CanPay(chest) ? ErrorCodes.ChestsNotEnoughResources
            : 0;
        if (Refused(code, errorCallback))
        {
            return;
        }

        Open(_calls.Create<CallOpenInstantly>(), chestId, chestInventoryIndex, free, successCallback, errorCallback);
    }

    /// <summary>
    /// Needs a chest that is opening and whose finish time has come; FinishCode holds that rule for
    /// this method and FinishOpenFree.
    /// </summary>
    public void FinishOpen(string chestId, string chestInventoryIndex, Action<GachaPrizesModel[]>? successCallback, Action<int>? errorCallback)
    {
        var chest = GetChest(chestId, out var free);
        if (Refused(FinishCode(chest), errorCallback))
        {
            return;
        }

        Open(_calls.Create<CallFinishOpen>(), chestId, chestInventoryIndex, free, successCallback, errorCallback);
    }

    public void FinishOpenFree(string chestId, Action<GachaPrizesModel[]>? successCallback, Action<int>? errorCallback)
    {
        var chest = GetChest(chestId, out var free);
        if (Refused(FinishCode(chest), errorCallback))
        {
            return;
        }

        // A free chest is kept by its id, which also serves as its index.
        Open(_calls.Create<CallFinishOpenFree>(), chestId, chestId, free, successCallback, errorCallback);
    }

    /// <summary>
    /// Pays to skip the rest of a running opening, so it is allowed only from the start time up to,
    /// but not including, the finish time. For a chest opening from 12:00 to 12:10, this passes at
    /// 12:05 while FinishOpen is refused; at exactly 12:10 it is the other way round.
    /// </summary>
    public void FinishOpenInstantly(string chestId, string chestInventoryIndex, Action<GachaPrizesModel[]>? successCallback, Action<int>? errorCallback)
    {
        var chest = GetChest(chestId, out var free);
        // Read once, so both ends of the window are tested against the same moment.
        var now = _serverTime.GetServerTime();
        var code = chest is null ? ErrorCodes.ChestsInvalidInstanceId
            : !chest.isOpening ? ErrorCodes.ChestsInvalidState
            : now < Utc(chest.startOpenTime) || now >= Utc(chest.finishOpenTime) ? ErrorCodes.ChestsInvalidTime
            : !CanPay(chest) ? ErrorCodes.ChestsNotEnoughResources
            : 0;
        if (Refused(code, errorCallback))
        {
            return;
        }

        Open(_calls.Create<CallFinishOpenInstantly>(), chestId, chestInventoryIndex, free, successCallback, errorCallback);
    }

    /// <summary>A free chest of that id first, then the player's chest; none when neither holds it.</summary>
    public ChestDynamicModel? GetChest(string chestId, out bool isFreeChest)
    {
        if (_dynamicData.GetFreeChest(chestId) is { } free)
        {
            isFreeChest = true;
            return free;
        }

        isFreeChest = false;
        return _chests.Find(chestId)?.data;
    }

    /// <summary>
    /// Becomes negative once the finish time has passed.
    /// </summary>
    public TimeSpan GetOpenTimeLeft(ChestDynamicModel chest) => Utc(chest.finishOpenTime) - _serverTime.GetServerTime();

    /// <summary>
    /// A chest not yet opening has its whole opening time ahead, taken from the definition: a
    /// time_to_open of 600 gives ten minutes.
    /// </summary>
    public TimeSpan GetOpenTimeLeft(ChestModel chest) =>
        chest.data.isOpening ? GetOpenTimeLeft(chest.data) : TimeSpan.FromSeconds(chest.template.time_to_open);

    public int GetOpenInstantlyPriceQuantity(ChestDynamicModel chest) => GetOpenInstantlyPriceQuantity(GetOpenTimeLeft(chest));

    public int GetOpenInstantlyPriceQuantity(ChestModel chest) => GetOpenInstantlyPriceQuantity(GetOpenTimeLeft(chest));

    /// <summary>
    /// Part seconds are dropped, so 90.7 seconds are priced as 90. The clamp keeps a very long span
    /// within the range of int before the cast.
    /// </summary>
    public int GetOpenInstantlyPriceQuantity(TimeSpan timeLeft) =>
        _rules.resources.CalculateConversionToPremium(ResourceIds.Time, (int)Math.Clamp(Math.Floor(timeLeft.TotalSeconds), int.MinValue, int.MaxValue));

    public string GetOpenInstantlyPriceResource() => _rules.resources.GetPremiumId();

    /// <summary>
    /// The index is the key in the player's data and the id is the key in the warehouse. The
    /// warehouse is asked first because a free chest can be found without being registered there.
    /// </summary>
    public void RemoveChest(string chestId, string chestInventoryIndex, bool isFreeChest)
    {
        if (isFreeChest)
        {
            _dynamicData.RemoveFreeChest(chestInventoryIndex);
        }
        else
        {
            _dynamicData.RemovePlayerChest(chestInventoryIndex);
        }

        if (_chests.Find(chestId) is not null)
        {
            _chests.Unregister(chestId);
        }
    }

    /// <summary>
    /// Runs after the server accepted the start and before the caller's success callback.
    /// </summary>
    protected virtual void OnChestStartOpenSuccess()
    {
    }

    /// <summary>
    /// Runs when the prizes have arrived and the chest is already removed, so an override sees the
    /// state without it.
    /// </summary>
    protected virtual void OnChestSuccess(GachaPrizesModel[] prizes)
    {
    }

    /// <summary>
    /// Receives local refusals as well as failed server calls, each time before the caller's error
    /// callback.
    /// </summary>
    protected virtual void OnChestError(int errorCode)
    {
    }

    /// <summary>
    /// Relabels the date without shifting it: 12:00 of unspecified kind stays 12:00 and becomes
    /// UTC, where a conversion could move it by the machine's offset.
    /// </summary>
    private static DateTime Utc(DateTime date) => date.Kind == DateTimeKind.Utc ? date : DateTime.SpecifyKind(date, DateTimeKind.Utc);

    private int FinishCode(ChestDynamicModel? chest) =>
        chest is null ? ErrorCodes.ChestsInvalidInstanceId
        : !chest.isOpening ? ErrorCodes.ChestsInvalidState
        : _serverTime.GetServerTime() < Utc(chest.finishOpenTime) ? ErrorCodes.ChestsInvalidTime
        : 0;

    // The rules engine's amounts are only as fresh as its last building operation; the price is checked against
    // what the player holds now.
    private bool CanPay(ChestDynamicModel chest)
    {
        var premium = _rules.resources.GetPremiumId();
        _rules.resources.Set(premium, _user.GetResourceAmount(premium));
        // Must follow the Set above, which writes the player's current amount into the rules
        // engine. Holding exactly the price is enough: 5 pays for 5.
        return _rules.resources.GetPremium() >= GetOpenInstantlyPriceQuantity(chest);
    }

    /// <summary>
    /// A code of 0 means no objection. Any other code is reported to the hook and the callback, and
    /// the true result tells the caller to stop before anything is sent.
    /// </summary>
    private bool Refused(int code, Action<int>? errorCallback)
    {
        if (code == 0)
        {
            return false;
        }

        OnChestError(code);
        errorCallback?.Invoke(code);
        return true;
    }

    /// <summary>
    /// The free flag is the one found when the request was made and is kept for the answer, so
    /// removal goes to the same store the chest came from. The prizes are copied to an array first,
    /// then the chest is removed, and only then do the hook and the callback run.
    /// </summary>
    private void Open(CallChestPrizesBase? call, string chestId, string index, bool free, Action<GachaPrizesModel[]>? successCallback, Action<int>? errorCallback) =>
        Send(call, chestId, done =>
        {
            var prizes = ((CallChestPrizesBase)done).prizes.ToArray();
            RemoveChest(chestId, index, free);
            OnChestSuccess(prizes);
            successCallback?.Invoke(prizes);
        }, errorCallback);

    private void Send(CallChestsBase? call, string chestId, Action<CallBase> onOk, Action<int>? errorCallback)
    {
        // Without a call there is nothing to stamp or send, so the request ends here with the
        // general call error.
        if (call is null)
        {
            errorCallback?.Invoke(ErrorCodes.ResultCallError);
            return;
        }

        call.Id = chestId;
        call.Time = _serverTime.GetServerTimestamp();
        call.Call(
            done =>
            {
                if (done is CallStartOpen)
                {
                    OnChestStartOpenSuccess();
                }

                onOk(done);
            },
            _ =>
            {
                // The failure's own details are dropped; hook and callback both get the general
                // call error.
                OnChestError(ErrorCodes.ResultCallError);
                errorCallback?.Invoke(ErrorCodes.ResultCallError);
            });
    }
}
