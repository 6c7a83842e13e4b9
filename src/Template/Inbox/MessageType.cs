/*
 * Message kinds that MessageTexts.GetType parses by name, with NONE for unrecognised ones.
 */
namespace Cafe.Template.Inbox;

public enum MessageType
{
    NONE = 0,
    MESSAGE = 1,
    REWARDS = 2,
    GACHA = 3,
    FRIEND_REQUEST = 4,
    MESSAGE_FROM = 5,
}
