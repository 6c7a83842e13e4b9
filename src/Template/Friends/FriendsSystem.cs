/*
 * Sends the friend operations to the server, one call per method. A public method asks CallFactory
 * for its call type and gives Send a lambda that fills the call's fields; Send runs that lambda,
 * then sends. The caller learns only the outcome: success carries no value and failure carries the
 * error code.
 */
using Cafe.Server.Calls;
using Cafe.Server.Calls.Catalogue.Friends;

namespace Cafe.Template.Friends;

/// <summary>The friend operations as server calls; the lists live in the profile and dynamic data the replies fill.</summary>
public sealed class FriendsSystem
{
    private readonly CallFactory _calls;

    public FriendsSystem(CallFactory calls)
    {
        _calls = calls;
    }

    public void InviteFriend(string fullNick, Action? onSuccess, Action<int>? onFailure) =>
        Send(_calls.Create<CallInvite>(), call => call.FullNick = fullNick, onSuccess, onFailure);

    public void AcceptFriend(string fullNick, string messageId, Action? onSuccess, Action<int>? onFailure) =>
        Send(_calls.Create<CallAccept>(), call =>
        {
            call.FullNick = fullNick;
            call.MessageId = messageId;
        }, onSuccess, onFailure);

    public void CancelFriend(string fullNick, string messageId, Action? onSuccess, Action<int>? onFailure) =>
        Send(_calls.Create<CallCancel>(), call =>
        {
            call.FullNick = fullNick;
            call.MessageId = messageId;
        }, onSuccess, onFailure);

    /// <summary>
    /// The spread copies the names into the call, so changing the caller's array afterwards does
    /// not alter what was set.
    /// </summary>
    public void DeleteFriends(string[] fullNicks, Action? onSuccess, Action<int>? onFailure) =>
        Send(_calls.Create<CallRemove>(), call => call.FriendsNicks = [.. fullNicks], onSuccess, onFailure);

    public void RefreshFriends(Action? onSuccess, Action<int>? onFailure) =>
        Send(_calls.Create<CallRefresh>(), _ => { }, onSuccess, onFailure);

    public void SendGift(string fullNick, Action? onSuccess, Action<int>? onFailure) =>
        Send(_calls.Create<CallSendGift>(), call => call.FullNick = fullNick, onSuccess, onFailure);

    /// <summary>
    /// A call the factory could not supply is reported at once as ResultCallError, before setUp
    /// runs, so the lambdas never receive null.
    /// </summary>
    private static void Send<T>(T? call, Action<T> setUp, Action? onSuccess, Action<int>? onFailure)
        where T : CallBase
    {
        if (call is null)
        {
            onFailure?.Invoke(Cafe.Rules.Codes.ErrorCodes.ResultCallError);
            return;
        }

        // The fields must be filled before Call, which starts the request.
        setUp(call);
        call.Call(_ => onSuccess?.Invoke(), failed => onFailure?.Invoke(failed.errorCode));
    }
}
