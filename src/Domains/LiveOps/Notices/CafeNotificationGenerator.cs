/*
 * Builds the push notifications for the time the player is away. GenerateNotifications asks the
 * sources one after another; AddShortest reduces many remaining times to one, and Notice turns a
 * key and a delay in seconds into a notification with localized texts. No state is kept between
 * calls. The order of the checks matters when one throws, because those after it are skipped.
 */
using Cafe.Core.Globals;
using Cafe.Core.Localization;
using Cafe.Domains.LiveOps.Away;
using Cafe.Domains.LiveOps.Away.Primary;
using Cafe.Domains.LiveOps.Common;
using Cafe.Domains.LiveOps.Notices.Primary;
using Cafe.Domains.LiveOps.RotatingEvents.Primary;
using Cafe.Engine.Logging;
using Cafe.Server.Notifications;

namespace Cafe.Domains.LiveOps.Notices;

/// <summary>
/// The cafe's reminders when the player leaves: at most one each for the next research and the next building to
/// finish, an influencer ready to be invited, the end of the time-away limit, and the start or end of the current
/// rotating event. A failure stops the gathering there and keeps what was gathered before it.
/// </summary>
internal sealed class CafeNotificationGenerator(
    ICafeNoticeSources sources,
    IGlobalsSystem globals,
    IAwayTimeService away,
    IRotatingEventsSystem events,
    ILocalizationService texts,
    TimeProvider time,
    ILog log) : LocalPushNotificationGenerator
{
    /// <summary>
    /// In seconds. AddShortest wants strictly more than this, while the away limit and the event
    /// checks also accept exactly 60.
    /// </summary>
    public const int MIN_NOTIFICATION_TIME = 60;
    public const string INVESTIGATION_ENDED = "INVESTIGATION_ENDED";
    public const string ZONE_BUILDING_ENDED = "ZONE_BUILDING_ENDED";
    public const string INFLUENCER_AVAILABLE = "INFLUENCER_AVAILABLE";
    public const string AWAIT_LIMIT = "AWAIT_LIMIT";
    public const string ROTATING_EVENT_START = "ROTATING_EVENT_START";
    public const string ROTATING_EVENT_FINISH = "ROTATING_EVENT_FINISH";
    public const string GLOBAL_INFLUENCER_NOTIFICATION_TIME = "GLOBAL_INFLUENCER_NOTIFICATION_TIME";

    public override PendingNotification?[]? GenerateNotifications()
    {
        var notices = new List<PendingNotification>();
        try
        {
            // The research times are produced lazily, so they must be enumerated inside this try
            // for a failure to be caught.
            AddShortest(notices, INVESTIGATION_ENDED, sources.GetResearchRemainingTimes());
            AddShortest(notices, ZONE_BUILDING_ENDED, sources.GetBuildRemainingTimes());
            // A reminder makes sense only if the player served someone this session and the city
            // still has an influencer left.
            if (sources.AnyInfluencerCompletedThisSession && !sources.AllCityInfluencersCompleted)
            {
                // This delay is taken from the globals as it stands, without a comparison to
                // MIN_NOTIFICATION_TIME.
                notices.Add(Notice(INFLUENCER_AVAILABLE, globals.GetInt(GLOBAL_INFLUENCER_NOTIFICATION_TIME)));
            }

            var limit = away.CalculateTimeAwayLimit();
            if (limit >= MIN_NOTIFICATION_TIME)
            {
                notices.Add(Notice(AWAIT_LIMIT, limit));
            }

            // One event gives at most one notice: its start while it is not active, its finish
            // while it is, and none once it has finished.
            if (events.GetCurrentEvent() is { } current)
            {
                if (!current.IsActive && !current.HasFinished && current.TimeToStart >= MIN_NOTIFICATION_TIME)
                {
                    notices.Add(Notice(ROTATING_EVENT_START, current.TimeToStart));
                }
                else if (current.IsActive && !current.HasFinished && current.TimeToFinish >= MIN_NOTIFICATION_TIME)
                {
                    notices.Add(Notice(ROTATING_EVENT_FINISH, current.TimeToFinish));
                }
            }
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            log.Error(LiveOpsLog.NOTIFICATIONS_TAG, "The cafe's leaving notices stopped at a failure: " + error.Message, error);
        }

        return [.. notices];
    }

    /// <summary>The least remaining time over a minute, the first on a tie.</summary>
    private void AddShortest(List<PendingNotification> notices, string key, IEnumerable<float> remaining)
    {
        // Stays null until a time qualifies, so an empty sequence adds no notice. With 45, 300 and
        // 120, 45 is too short, 300 is taken first and 120 then replaces it.
        float? shortest = null;
        foreach (var seconds in remaining)
        {
            if (seconds > MIN_NOTIFICATION_TIME && (shortest is null || seconds < shortest))
            {
                shortest = seconds;
            }
        }

        if (shortest is { } delay)
        {
            notices.Add(Notice(key, delay));
        }
    }

    /// <summary>
    /// The key is also the prefix of the text names: AWAIT_LIMIT needs AWAIT_LIMIT_TITLE and
    /// AWAIT_LIMIT_TICKER in the text sheet.
    /// </summary>
    private PendingNotification Notice(string key, double seconds) => new(
        texts.GetText(key + "_TITLE", LocalPushNotificationApi.TextSheet),
        texts.GetText(key + "_TICKER", LocalPushNotificationApi.TextSheet),
        string.Empty,
        key,
        -1,
        seconds,
        time.GetUtcNow().UtcDateTime);
}
