/*
 * Records a social share, with a description that defaults to empty.
 */
namespace Cafe.Server.Analytics;

public sealed class SocialShareEvent : IEvent
{
    public string description { get; init; } = string.Empty;
}
