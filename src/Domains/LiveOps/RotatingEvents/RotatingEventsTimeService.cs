/*
 * Gives the rotating events their current time, read afresh from the time module's RealTime on
 * each access.
 */
using Cafe.Modules.Time;

namespace Cafe.Domains.LiveOps.RotatingEvents;

internal sealed class RotatingEventsTimeService(ITimeService time) : IRotatingEventsTimeService
{
    public long CurrentTimestamp => time.RealTime;
}
