namespace Cafe.Server.Analytics;

/// <summary>The analytics record; the bus event of the same name lives with the achievements.</summary>
public sealed class AchievementUnlockedEvent : IEvent
{
    public string description { get; init; } = string.Empty;
}
