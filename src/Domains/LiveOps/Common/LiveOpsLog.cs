/*
 * Log tags for the live-ops areas, passed as the first argument of a log call, as the deck
 * shuffler does with DECKS_TAG.
 */
namespace Cafe.Domains.LiveOps.Common;

public static class LiveOpsLog
{
    public const string STATISTICS_TAG = "#STATISTICS#";
    public const string DECKS_TAG = "#DECKS#";
    public const string SESSIONS_TAG = "#SESSIONS#";
    public const string VIDEOS_TAG = "#VIDEOS#";
    public const string ANALYTICS_TAG = "#ANALYTICS#";
    public const string QUESTS_TAG = "#QUESTS#";
    public const string INFLUENCERS_TAG = "#INFLUENCERS#";
    /// <summary>
    /// Mixed case, so a case-sensitive log filter must match it exactly.
    /// </summary>
    public const string NOTIFICATIONS_TAG = "#Notifications#";
    public const string ROTATING_EVENTS_TAG = "#ROTATING_EVENTS#";
}
