/*
 * Turns real frame time into game days, hours and minutes and switches scheduled elements by them.
 * Tick is the driver: it adds scaled time to daySecondsElapsed, and RefreshCounters derives the
 * counters from that sum. When a counter changed, CheckScheduledElements tells the elements that
 * entered or left their windows; the position in the day then goes to the shaders. SetGameTime
 * only moves the sum, so counters, GameTime and elements follow at the next Tick.
 */
using Cafe.Engine.Rendering;

namespace Cafe.Modules.Time;

/// <summary>
/// The cafe's day clock. Game seconds are kept in double precision: a float stops resolving a
/// frame's worth of game time after a few real days, and the clock would slow down and then stall.
/// </summary>
public sealed class TimeService : ITimeService
{
    public const string CYCLE_POSITION = DayCycleLighting.CyclePosition;

    private readonly TimeSettings settings;
    private readonly IServerTimeService serverTime;
    private readonly ICountryCodeSource countryCode;
    private readonly IShaderGlobals shaderValues;
    private readonly List<ITimeScheduled> scheduled = [];
    private readonly double realTimeToGameTimeFactor;
    /// <summary>
    /// Game seconds since the start of day 0; the sum runs on past midnight, and the day number is
    /// derived from it.
    /// </summary>
    private double daySecondsElapsed;
    private int previousDay;
    private int previousHour;
    private int previousMinutes;

    public TimeService(
        TimeSettings settings,
        IServerTimeService serverTime,
        ICountryCodeSource countryCode,
        IShaderGlobals shaderValues)
    {
        ArgumentNullException.ThrowIfNull(settings);
        if (settings.realSecondsForGameHour <= 0)
        {
            throw new ArgumentException(
                $"realSecondsForGameHour must be above 0 (was {settings.realSecondsForGameHour}): a game hour needs some real time.",
                nameof(settings));
        }

        this.settings = settings;
        this.serverTime = serverTime;
        this.countryCode = countryCode;
        this.shaderValues = shaderValues;
        // Game seconds per real second: with 15 real seconds for a game hour this is 3600 / 15 =
        // 240.
        realTimeToGameTimeFactor = (double)UnifiedTime.SECONDS_IN_HOUR / settings.realSecondsForGameHour;
    }

    public double RealTimeToGameTimeFactor => realTimeToGameTimeFactor;

    public double DaySecondsElapsed => daySecondsElapsed;

    public int Day { get; private set; }

    public int Hour { get; private set; }

    public int Minutes { get; private set; }

    /// <summary>
    /// This flag and the two below describe the last Tick only: each compares a counter with its
    /// value before that tick.
    /// </summary>
    public bool HasGameMinuteElapsed { get; private set; }

    public bool HasGameHourElapsed { get; private set; }

    public bool HasGameDayElapsed { get; private set; }

    public long RealTime => serverTime.ServerTimeStamp;

    /// <summary>
    /// Hour 14 and minute 5 give 1405, as of the last Tick.
    /// </summary>
    public int GameTime => (Hour * 100 + Minutes) % UnifiedTime.UNIFIED_DAY;

    public void Tick(float deltaTime)
    {
        // The old values are taken before time moves, since RefreshCounters finds changes by
        // comparing with them.
        previousMinutes = Minutes;
        previousDay = Day;
        previousHour = Hour;
        daySecondsElapsed += realTimeToGameTimeFactor * deltaTime;
        RefreshCounters();
        // Whole game seconds into the day as a share of it: noon is 43200 / 86400 = 0.5.
        var dayFraction = Math.Floor(daySecondsElapsed % UnifiedTime.SECONDS_IN_DAY) / UnifiedTime.SECONDS_IN_DAY;
        shaderValues.SetFloat(CYCLE_POSITION, (float)Math.Clamp(dayFraction, 0d, 1d));
    }

    /// <summary>
    /// A time from 0 to 2359 puts the clock on day 0. Larger hours carry over: 2630 is 26 h 30 min,
    /// which the next Tick reads as day 1, 02:30.
    /// </summary>
    public void SetGameTime(int unifiedTime)
    {
        var (hour, minute) = UnifiedTime.ConvertFromUnifiedTime(unifiedTime);
        daySecondsElapsed = hour * (double)UnifiedTime.SECONDS_IN_HOUR + minute * (double)UnifiedTime.SECONDS_IN_MINUTE;
    }

    /// <summary>
    /// Goes through Tick so that counters, elements and shaders follow. At 240 game seconds per
    /// real second, 60 game minutes become 15 real seconds. Elements are judged by the time
    /// reached, not by the times passed over.
    /// </summary>
    public void AdvanceGameTime(int gameMinutes) =>
        Tick((float)(gameMinutes * (double)UnifiedTime.SECONDS_IN_MINUTE / realTimeToGameTimeFactor));

    public string ToReadableGameTime(int gameTime)
    {
        var (hour, minute) = UnifiedTime.ConvertFromUnifiedTime(gameTime);
        return settings.Is24HoursFormatCountry(countryCode.CountryCode)
            ? UnifiedTime.ToReadable24HoursFormat(hour, minute)
            : UnifiedTime.HourToAMPM(hour, minute);
    }

    /// <summary>
    /// A repeated registration is ignored. The element hears nothing yet; its first check comes
    /// with the next tick that changes the minute, hour or day.
    /// </summary>
    public void Register(ITimeScheduled element)
    {
        ArgumentNullException.ThrowIfNull(element);
        if (!scheduled.Contains(element))
        {
            scheduled.Add(element);
        }
    }

    public void Unregister(ITimeScheduled element) => scheduled.Remove(element);

    /// <summary>
    /// At factor 240, 400 real seconds are 96000 game seconds, which is 1 day, 2 h and 40 min, so
    /// the result is 2400 + 200 + 40 = 2640. Part minutes are dropped.
    /// </summary>
    public int ConvertFromRealDurationToUnifiedDuration(double realSeconds)
    {
        var g = realTimeToGameTimeFactor * realSeconds;
        var days = Math.Floor(g / UnifiedTime.SECONDS_IN_DAY);
        var r = g - days * UnifiedTime.SECONDS_IN_DAY;
        var hours = Math.Floor(r / UnifiedTime.SECONDS_IN_HOUR);
        var minutes = Math.Floor((r - hours * UnifiedTime.SECONDS_IN_HOUR) / UnifiedTime.SECONDS_IN_MINUTE);
        return (int)(days * UnifiedTime.UNIFIED_DAY + hours * 100 + minutes);
    }

    /// <summary>
    /// With 15 real seconds per game hour, 230 is 2 h 30 min and gives 30 / 60 * 15 + 15 * 2 =
    /// 37.5.
    /// </summary>
    public float ConvertUnifiedDurationToRealSeconds(int unifiedDuration)
    {
        var (hours, minutes) = UnifiedTime.ConvertFromUnifiedDurationToSeparateUnits(unifiedDuration);
        return minutes / 60f * settings.realSecondsForGameHour + settings.realSecondsForGameHour * hours;
    }

    /// <summary>
    /// Splits the unified duration again: 2640 leaves 1 day, then 240 / 100 = 2 hours, then 40
    /// minutes.
    /// </summary>
    public (int Days, int Hours, int Minutes) ConvertFromRealDurationToSeparateUnits(double realSeconds)
    {
        var u = ConvertFromRealDurationToUnifiedDuration(realSeconds);
        var days = (int)Math.Floor(u / (double)UnifiedTime.UNIFIED_DAY);
        var hours = (u - days * UnifiedTime.UNIFIED_DAY) / 100;
        return (days, hours, u - hours * 100 - days * UnifiedTime.UNIFIED_DAY);
    }

    private void RefreshCounters()
    {
        var s = daySecondsElapsed;
        var day = Math.Floor(s / UnifiedTime.SECONDS_IN_DAY);
        var r = s - day * UnifiedTime.SECONDS_IN_DAY;
        var hour = Math.Floor(r / UnifiedTime.SECONDS_IN_HOUR);
        Day = (int)day;
        Hour = (int)hour;
        Minutes = (int)Math.Floor((r - hour * UnifiedTime.SECONDS_IN_HOUR) / UnifiedTime.SECONDS_IN_MINUTE);
        HasGameDayElapsed = Day != previousDay;
        HasGameHourElapsed = Hour != previousHour;
        HasGameMinuteElapsed = Minutes != previousMinutes;
        // Windows are given in whole game minutes, so ticks that stay within one minute skip the
        // walk.
        if (!HasGameDayElapsed && !HasGameHourElapsed && !HasGameMinuteElapsed)
        {
            return;
        }

        CheckScheduledElements();
    }

    private void CheckScheduledElements()
    {
        var t = GameTime;
        // Walks backwards so that removing a dead element does not make the walk skip one still to
        // be visited.
        for (var i = scheduled.Count - 1; i >= 0; i--)
        {
            // A callback may unregister elements and leave the list shorter than the current
            // index.
            if (i >= scheduled.Count)
            {
                continue;
            }

            var element = scheduled[i];
            if (element is null || !element.IsAlive)
            {
                scheduled.RemoveAt(i);
                continue;
            }

            var inside = IsInsideSchedule(element.Schedule, t);
            // The element must change IsOnSchedule itself in the callback; as long as it does not,
            // the same callback comes again at each later check.
            if (inside && !element.IsOnSchedule)
            {
                element.OnTimeScheduleStart(t);
            }
            else if (!inside && element.IsOnSchedule)
            {
                element.OnTimeScheduleFinish(t);
            }
        }
    }

    private static bool IsInsideSchedule(TimeSchedule[]? schedule, int t)
    {
        // No schedule counts as outside, so an element that loses its schedule while it is on gets
        // a finish.
        if (schedule is null)
        {
            return false;
        }

        for (var i = 0; i < schedule.Length; i++)
        {
            // One window is enough. Both bounds are excluded, so a window from 600 to 800 first
            // holds at 601.
            if (schedule[i].Contains(t))
            {
                return true;
            }
        }

        return false;
    }
}
