using Cafe.Modules.Time;

namespace Cafe.Domains.LiveOps.RotatingEvents;

public sealed class RotatingEventsTimeService(ITimeService time) : IRotatingEventsTimeService
{
    public long CurrentTimestamp => time.RealTime;
}
