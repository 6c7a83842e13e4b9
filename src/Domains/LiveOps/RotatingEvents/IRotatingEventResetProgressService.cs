/*
 * Clears what was gathered towards the goals of an event.
 */
namespace Cafe.Domains.LiveOps.RotatingEvents;

internal interface IRotatingEventResetProgressService
{
    void ResetEventProgress(RotatingEventStaticModel definition);
}
