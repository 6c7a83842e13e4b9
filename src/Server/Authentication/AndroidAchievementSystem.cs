/*
 * Translates the game's achievement ids into platform ids, sends unlocks and progress to the
 * platform, and answers queries from a list held in memory. Load fills that list and the queries
 * only read it, so until a load succeeds they answer null, false or 0. A load without a signed-in
 * user does nothing, so Initialize has to follow sign-in. Unlock and AddProgress return before the
 * outcome is known; the platform's answer comes in a callback, which notifies the bus and then
 * reloads the list.
 */
using Cafe.Core.Messaging;

namespace Cafe.Server.Authentication;

/// <summary>Unlocks and advances the platform's achievements by the game's ids and keeps the last list the platform gave.</summary>
public sealed class AndroidAchievementSystem : IAchievementSystem
{
    private readonly IAchievementsContainer _container;
    private readonly IMessageBusGlobalSubscriber _bus;
    private readonly IPlatformGameServices _platform;
    /// <summary>
    /// Null until a load brings a list that is not empty; later loads replace the whole list.
    /// </summary>
    private IReadOnlyList<PlatformAchievement>? _achievements;

    public AndroidAchievementSystem(IAchievementsContainer container, IMessageBusGlobalSubscriber bus, IPlatformGameServices platform)
    {
        _container = container;
        _bus = bus;
        _platform = platform;
    }

    public void Initialize(Action? onLoaded = null) => Load(onLoaded);

    public PlatformAchievement? FindAchievement(string achievementId)
    {
        if (!_platform.IsSignedIn || string.IsNullOrEmpty(achievementId) || _achievements is null)
        {
            return null;
        }

        var nativeId = _container.GetAchivementNativeId(achievementId);
        if (string.IsNullOrEmpty(nativeId))
        {
            return null;
        }

        foreach (var achievement in _achievements)
        {
            if (achievement.Id == nativeId)
            {
                return achievement;
            }
        }

        return null;
    }

    /// <summary>
    /// False also covers an achievement that cannot be looked up: signed out, unknown id or no list
    /// yet.
    /// </summary>
    public bool IsUnlocked(string achievementId) => FindAchievement(achievementId)?.Completed ?? false;

    public double GetProgress(string achievementId) => FindAchievement(achievementId)?.PercentCompleted ?? 0;

    /// <summary>
    /// True means the request was sent, not that the platform accepted it; acceptance is announced
    /// by AchievementUnlockedEvent.
    /// </summary>
    public bool Unlock(string achievementId)
    {
        if (NativeId(achievementId) is not { } nativeId)
        {
            return false;
        }

        _platform.ReportProgress(nativeId, 100, ok =>
        {
            if (ok)
            {
                // The notice goes out before the reload is asked for, so a subscriber that queries
                // this class at once can still see the old list.
                _bus.Notify(new AchievementUnlockedEvent(achievementId, nativeId));
                Load(null);
            }
        });
        return true;
    }

    public bool AddProgress(string achievementId, int progressDelta)
    {
        if (NativeId(achievementId) is not { } nativeId)
        {
            return false;
        }

        _platform.IncrementSteps(nativeId, progressDelta, ok =>
        {
            if (!ok)
            {
                return;
            }

            _bus.Notify(new AchievementProgressUpdatedEvent(achievementId, nativeId, progressDelta));
            // The completion test needs the percentage after the increment, so it runs only once
            // the fresh list has arrived. If that list is empty, the test does not run.
            Load(() =>
            {
                if (GetProgress(achievementId) >= 100)
                {
                    Unlock(achievementId);
                }
            });
        });
        return true;
    }

    private string? NativeId(string achievementId)
    {
        if (!_platform.IsSignedIn || string.IsNullOrEmpty(achievementId))
        {
            return null;
        }

        var nativeId = _container.GetAchivementNativeId(achievementId);
        return string.IsNullOrEmpty(nativeId) ? null : nativeId;
    }

    private void Load(Action? onLoaded)
    {
        if (!_platform.IsSignedIn)
        {
            return;
        }

        _platform.LoadAchievements(list =>
        {
            // An empty list is ignored: the previous one stays and onLoaded is not called.
            if (list.Count > 0)
            {
                _achievements = list;
                onLoaded?.Invoke();
            }
        });
    }
}
