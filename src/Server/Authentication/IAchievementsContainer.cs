namespace Cafe.Server.Authentication;

/// <summary>Maps the game's achievement ids to the platform's; empty when the game has none for an id.</summary>
public interface IAchievementsContainer
{
    string GetAchivementNativeId(string achievementId);
}
