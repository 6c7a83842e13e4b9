namespace Cafe.Server.Authentication;

/// <summary>The local player's achievements carry the game's own ids: each maps to itself.</summary>
public sealed class SameIdAchievementsContainer : IAchievementsContainer
{
    public string GetAchivementNativeId(string achievementId) => achievementId ?? string.Empty;
}
