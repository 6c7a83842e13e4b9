/*
 * Announces progress the platform has accepted; ProgressDelta is the amount just added, not the
 * new total.
 */
namespace Cafe.Server.Authentication;

public sealed class AchievementProgressUpdatedEvent : AchievementEvent
{
    public AchievementProgressUpdatedEvent(string id, string nativeId, int progressDelta)
        : base(id, nativeId)
    {
        ProgressDelta = progressDelta;
    }

    public int ProgressDelta { get; }
}
