/*
 * Tells whether rotating events are open to this player yet.
 */
namespace Cafe.Domains.LiveOps.RotatingEvents;

internal interface IRotatingEventsEnableService
{
    bool AreEventsEnabled { get; }
}
