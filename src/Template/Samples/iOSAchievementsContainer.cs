using Cafe.Server.Authentication;

namespace Cafe.Template.Samples;

/// <summary>The example mapping of the game's achievements to the platform's ids.</summary>
public sealed class iOSAchievementsContainer : IAchievementsContainer
{
    public const string Placeholder = "WRITE_THE_PLATFORM_ACHIEVEMENT_ID_HERE";

    public string GetAchivementNativeId(string achievementId) => achievementId == "ACHIEVEMENT_01" ? Placeholder : string.Empty;
}
