/*
 * A scheduled element with a single time window that notes each start and finish call with its
 * time, in order. IsOnSchedule follows the latest of these calls, so a test can check both the
 * current state and the history.
 */
using Cafe.Modules.Time;

namespace Cafe.Modules.Tests.Time;

public sealed class ScheduledElement(int start, int finish) : ITimeScheduled
{
    public TimeSchedule[]? Schedule { get; } = [new TimeSchedule { startTime = start, finishTime = finish }];

    public bool IsOnSchedule { get; private set; }

    /// <summary>
    /// Settable, so that a test can make the element report itself as no longer alive.
    /// </summary>
    public bool IsAlive { get; set; } = true;

    public List<string> Calls { get; } = [];

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public void OnTimeScheduleStart(int unifiedTime)
    {
        IsOnSchedule = true;
        Calls.Add("start " + unifiedTime);
    }

    public void OnTimeScheduleFinish(int unifiedTime)
    {
        IsOnSchedule = false;
        Calls.Add("finish " + unifiedTime);
    }
}
