namespace Cafe.Server.Authentication;

/// <summary>The platform's game services: a local user that signs in silently or through a sign-in screen, and its achievements.</summary>
public interface IPlatformGameServices
{
    string DisplayName { get; }

    bool IsSignedIn { get; }

    string UserId { get; }

    /// <summary>Calls back with true and an empty reason, or false and the sign-in status name.</summary>
    void SignIn(bool interactive, Action<bool, string> onDone);

    void LoadAchievements(Action<IReadOnlyList<PlatformAchievement>> onLoaded);

    /// <summary>Reports a percentage (100 unlocks); calls back with whether the platform accepted it.</summary>
    void ReportProgress(string nativeId, double percentage, Action<bool> onDone);

    /// <summary>Adds steps to an incremental achievement; calls back with whether the platform accepted it.</summary>
    void IncrementSteps(string nativeId, int steps, Action<bool> onDone);
}
