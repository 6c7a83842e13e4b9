/*
 * Supplies the clock that the event windows are compared with.
 */
namespace Cafe.Domains.LiveOps.RotatingEvents;

public interface IRotatingEventsTimeService
{
    long CurrentTimestamp { get; }
}
