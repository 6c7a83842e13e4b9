/*
 * Announces an unlock the platform has accepted, adding no data to the base.
 */
namespace Cafe.Server.Authentication;

public sealed class AchievementUnlockedEvent : AchievementEvent
{
    public AchievementUnlockedEvent(string id, string nativeId)
        : base(id, nativeId)
    {
    }
}
