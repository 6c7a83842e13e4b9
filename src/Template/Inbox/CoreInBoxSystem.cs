/*
 * Gives access to the player's inbox without keeping a copy of it. The getters read the dynamic
 * model afresh each time and cope with an inbox that is not there yet. Refresh, Delete and Claim
 * create a server call, fill in the message id where one is needed and pass it to Send; none of
 * them edits the model here, so a getter called straight afterwards can still return the old
 * state.
 */
using Cafe.Engine.Logging;
using Cafe.Server.Calls;
using Cafe.Server.Calls.Catalogue.Inbox;
using Cafe.Server.DynamicData;
using Cafe.Server.Template;

namespace Cafe.Template.Inbox;

/// <summary>Reads the player's inbox and asks the server to refresh it, claim a message or delete one; the inbox changes only with the replies.</summary>
public sealed class CoreInBoxSystem : IInBoxSystem
{
    private readonly IGameDynamicModel _dynamicData;
    private readonly CallFactory _calls;
    private readonly ILog _log;

    public CoreInBoxSystem(IGameDynamicModel dynamicData, CallFactory calls, ILog log)
    {
        _dynamicData = dynamicData;
        _calls = calls;
        _log = log;
    }

    public void Refresh(Action<CallBase>? onOk, Action<CallBase>? onFail) =>
        Send(_calls.Create<CallInBoxRefresh>(), onOk, onFail);

    public void Delete(string messageId, Action<CallBase>? onOk, Action<CallBase>? onFail)
    {
        // A null call skips the assignment and is still handed to Send, which handles that case
        // for all three requests.
        var call = _calls.Create<CallInBoxDelete>();
        if (call is not null)
        {
            call.MessageId = messageId;
        }

        Send(call, onOk, onFail);
    }

    public void Claim(string messageId, Action<CallBase>? onOk, Action<CallBase>? onFail)
    {
        var call = _calls.Create<CallInBoxClaim>();
        if (call is not null)
        {
            call.MessageId = messageId;
        }

        Send(call, onOk, onFail);
    }

    public void SubscribeToMessageCount(Action<int> handler)
    {
    }

    /// <summary>
    /// Returns a new list, empty when there is no inbox or no messages, so the caller may change it
    /// freely.
    /// </summary>
    public List<string> GetMessagesIds() => _dynamicData.GetInbox()?.messages is { } messages ? [.. messages.Keys] : [];

    public List<string> GetSortedMessagesIds()
    {
        if (_dynamicData.GetInbox()?.messages is not { } messages)
        {
            return [];
        }

        var ids = new List<string>(messages.Keys);
        // Soonest expiration first: messages expiring on day 5, 2 and 9 come out as 2, 5, 9.
        // List.Sort is not stable, so equal expirations have no guaranteed order.
        ids.Sort((a, b) => messages[a].expiration.CompareTo(messages[b].expiration));
        return ids;
    }

    /// <summary>
    /// Reads the inbox's own message_count rather than counting the messages collection; without an
    /// inbox it is 0.
    /// </summary>
    public int GetMessageCount() => _dynamicData.GetInbox()?.message_count.Value ?? 0;

    /// <summary>
    /// Null has two causes: no inbox, which is silent, and an unknown id, which also logs a
    /// warning.
    /// </summary>
    public Message? GetMessage(string messageId)
    {
        if (_dynamicData.GetInbox() is not { } inbox)
        {
            return null;
        }

        if (inbox.messages.TryGetValue(messageId, out var message))
        {
            return message;
        }

        _log.Warning("#InBox#", "#InBox# The InBoxModel does not contains a message with key: " + messageId);
        return null;
    }

    private static void Send(CallBase? call, Action<CallBase>? onOk, Action<CallBase>? onFail)
    {
        // Without a call nothing is sent and neither callback runs.
        if (call is null)
        {
            return;
        }

        call.Call(onOk, onFail);
    }
}
