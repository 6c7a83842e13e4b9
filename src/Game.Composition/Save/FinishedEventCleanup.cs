using Cafe.Domains.LiveOps.RotatingEvents;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Game.Composition.Save;

/// <summary>
/// At load, ends the event part of an event that is over: the skins its employees wore go back to the main
/// inventory and the part is dropped. When the rotating events say the saved event city's event has ended, the
/// player also resumes in the last main city. A part is over too when its event is no longer the one running,
/// though the player had left the event city before it ended (the rotating events then no longer name it): its
/// skins would otherwise stay with employees nobody can reach, and a later event's first save would drop them for
/// good. The caller saves the root at once, so that the next boot finds no part to give skins back from.
/// </summary>
public sealed class FinishedEventCleanup(IRotatingEventsPersistenceService<RotatingEventsSystemPersistentModel> rotatingEvents, ILog log)
{
    private const string Tag = "#SAVE#";

    /// <summary>Whether the saved event part belongs to the event that runs now.</summary>
    public bool ShouldLoadPreviousEventProgress(string eventId) => rotatingEvents.ShouldLoadPreviousEventProgress(eventId);

    /// <returns>True when the root was changed and must be saved.</returns>
    public bool EndFinishedEvent(CafeGamePersistentModel root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var forceMainCity = rotatingEvents.LoadPersistentModel(root.rotatingEvents.ToObject<RotatingEventsSystemPersistentModel>());
        if (root.rotatingEventProgress is not { } part)
        {
            return false;
        }

        var partOfAnotherEvent = string.IsNullOrEmpty(part.eventID) || !rotatingEvents.ShouldLoadPreviousEventProgress(part.eventID);
        if (!forceMainCity && !partOfAnotherEvent)
        {
            return false;
        }

        var returned = EventSkinsReturn.ReturnEventSkinsToMainInventory(root);
        log.Info(Tag, $"The event {part.eventID} is over: {returned} skin(s) back in the inventory.");
        root.rotatingEventProgress = null;
        if (forceMainCity && !string.IsNullOrEmpty(root.lastMainCityId))
        {
            root.cityId = root.lastMainCityId;
        }

        return true;
    }
}
