/*
 * Save record of the rotating events, written by RotatingEventsSystem with one entry per event.
 */
namespace Cafe.Domains.LiveOps.RotatingEvents;

public sealed class RotatingEventsSystemPersistentModel
{
    /// <summary>
    /// Keyed by unique ID; loading reads only the values and skips null ones.
    /// </summary>
    public Dictionary<string, RotatingEventPersistentModel> events = [];
}
