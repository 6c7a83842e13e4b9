/*
 * Holds shared tags for log lines, each a name between hash marks, so that areas can be told
 * apart.
 */
namespace Cafe.Domains.LiveOps;

public static class LiveOpsLog
{
    public const string STATISTICS_TAG = "#STATISTICS#";
    public const string DECKS_TAG = "#DECKS#";
    public const string SESSIONS_TAG = "#SESSIONS#";
    public const string VIDEOS_TAG = "#VIDEOS#";
    public const string ANALYTICS_TAG = "#ANALYTICS#";
}
