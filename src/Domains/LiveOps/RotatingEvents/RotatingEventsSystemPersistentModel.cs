namespace Cafe.Domains.LiveOps.RotatingEvents;

internal sealed class RotatingEventsSystemPersistentModel
{
    public Dictionary<string, RotatingEventPersistentModel> events = [];
}
