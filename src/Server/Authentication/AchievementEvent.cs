/*
 * Pairs an achievement's game id with its platform id for the message bus; the progress and unlock
 * events extend it.
 */
using Cafe.Core.Messaging;

namespace Cafe.Server.Authentication;

public class AchievementEvent : IMessageBusEvent
{
    public AchievementEvent(string id, string nativeId)
    {
        Id = id;
        NativeId = nativeId;
    }

    public string Id { get; }

    public string NativeId { get; }
}
