/*
 * Inbox operations for callers that need not know the implementation: requests answer through
 * optional callbacks, while getters return directly, with null from GetMessage when no message is
 * found.
 */
using Cafe.Server.Calls;
using Cafe.Server.Template;

namespace Cafe.Template.Inbox;

public interface IInBoxSystem
{
    void Refresh(Action<CallBase>? onOk, Action<CallBase>? onFail);

    void Delete(string messageId, Action<CallBase>? onOk, Action<CallBase>? onFail);

    void Claim(string messageId, Action<CallBase>? onOk, Action<CallBase>? onFail);

    void SubscribeToMessageCount(Action<int> handler);

    List<string> GetMessagesIds();

    int GetMessageCount();

    Message? GetMessage(string messageId);
}
