/*
 * Supplies the clock and limits from which the time away is worked out. The start comes from the
 * save root or, in an event city, from the event progress record, and falls back to now when
 * neither gives a usable time, which makes the absence zero. The limits add the managers' extra
 * offline time to a base global.
 */
using Cafe.Core.Globals;
using Cafe.Domains.LiveOps.Away.Common;
using Cafe.Domains.LiveOps.Away.Primary;
using Cafe.Domains.LiveOps.Away.Secondary;
using Cafe.Domains.LiveOps.RotatingEvents.Primary;
using Cafe.Domains.LiveOps.RotatingEvents.Secondary;
using Cafe.Modules.Managers;
using Cafe.Modules.Time;

namespace Cafe.Domains.LiveOps.Away;

internal sealed class AwayTimeService(
    IServerTimeService serverTime,
    IGlobalsSystem globals,
    IEventCityService cities,
    IAwaySaveRoot saveRoot,
    IRotatingEventsSystem events,
    IManagerMultipliersService managers) : IAwayTimeService
{
    public long GetCurrentTime() => serverTime.ServerTimeStamp;

    public int GetBaseTimeAwayLimit() => cities.IsEvent
        ? globals.GetInt(AwayGlobals.EVENT_TIME_AWAY_LIMIT, AwayGlobals.DefaultTimeAwayLimit)
        : globals.GetInt(AwayGlobals.TIME_AWAY_LIMIT, AwayGlobals.DefaultTimeAwayLimit);

    /// <summary>In an event city only the time since the current event began counts.</summary>
    public long CalculateTimeAwayStartTime()
    {
        var now = GetCurrentTime();
        if (saveRoot.GetSaveTimes() is not { } times)
        {
            return now;
        }

        if (!cities.IsEvent)
        {
            return times.Timestamp;
        }

        var current = events.GetCurrentEvent();
        // For an event that began at 1000, progress saved at 1200 is used, while progress from 900
        // belongs to an earlier period and is ignored.
        if (times.EventProgressTimestamp is { } progress && current is not null && progress >= current.StartTime)
        {
            return progress;
        }

        return now;
    }

    public int CalculateTimeAwayLimit() => Sum(GetBaseTimeAwayLimit(), managers.GetTotalExtraOfflineTime());

    public int CalculateMaxTimeAwayLimit() => Sum(GetBaseTimeAwayLimit(), managers.GetMaxExtraOfflineTime());

    /// <summary>
    /// Added as double and clamped, so a huge bonus cannot overflow int; fractions are cut, so 3600
    /// + 1800.5 gives 5400.
    /// </summary>
    private static int Sum(int baseLimit, float extra) => (int)Math.Clamp(baseLimit + (double)extra, int.MinValue, int.MaxValue);
}
