/*
 * Records a social invitation, with a description that defaults to empty.
 */
namespace Cafe.Server.Analytics;

public sealed class SocialInviteEvent : IEvent
{
    public string description { get; init; } = string.Empty;
}
