using Cafe.Engine.Storage;

namespace Cafe.Domains.LiveOps.Sessions;

internal sealed class SessionsSystem(IKeyValueStore store, IFirstSessionService firstSession, ITimestampRepository clock) : ISessionsSystem
{
    public const string SESSION_COUNT_KEY = "Orvak_SessionCount";
    private const long SECONDS_PER_DAY = 86400;

    public void AddActiveSessionToCount()
    {
        store.SetInt(SESSION_COUNT_KEY, GetSessionCount() + 1);
        store.Save();
    }

    /// <summary>A missing key on a player past the first session means a lost store, so counting goes on from 1.</summary>
    public int GetSessionCount() => store.GetInt(SESSION_COUNT_KEY, IsFirstSession() ? 0 : 1);

    public int GetDaysSinceFirstSession() => DayNumber(clock.GetServerTimestamp()) - DayNumber(firstSession.FirstSessionTimeStamp);

    private bool IsFirstSession() =>
        firstSession.IsFirstSessionOfDay && DayNumber(clock.GetServerTimestamp()) == DayNumber(firstSession.FirstSessionTimeStamp);

    private static int DayNumber(long unixSeconds) => (int)(unixSeconds / SECONDS_PER_DAY);
}
