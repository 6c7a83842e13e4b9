/*
 * Queries, unlocks and advances achievements by the game's own ids, which the implementation maps
 * to platform ids.
 */
namespace Cafe.Server.Authentication;

public interface IAchievementSystem
{
    bool IsUnlocked(string achievementId);

    bool Unlock(string achievementId);

    bool AddProgress(string achievementId, int progressDelta);

    double GetProgress(string achievementId);

    PlatformAchievement? FindAchievement(string achievementId);
}
