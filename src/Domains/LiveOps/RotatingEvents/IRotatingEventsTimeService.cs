namespace Cafe.Domains.LiveOps.RotatingEvents;

internal interface IRotatingEventsTimeService
{
    long CurrentTimestamp { get; }
}
