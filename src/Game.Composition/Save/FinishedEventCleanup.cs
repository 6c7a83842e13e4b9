using Cafe.Domains.LiveOps.RotatingEvents;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Game.Composition.Save;

/// <summary>
/// At load, ends an event city whose event is over: the skins its employees wore go back to the main inventory,
/// the event part is dropped and the player resumes in the last main city. The caller saves the root at once, so
/// that the next boot finds no event part to give skins back from.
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
        if (!forceMainCity || root.rotatingEventProgress is null)
        {
            return false;
        }

        var returned = EventSkinsReturn.ReturnEventSkinsToMainInventory(root);
        log.Info(Tag, $"The event {root.rotatingEventProgress.eventID} is over: {returned} skin(s) back in the inventory.");
        root.rotatingEventProgress = null;
        if (!string.IsNullOrEmpty(root.lastMainCityId))
        {
            root.cityId = root.lastMainCityId;
        }

        return true;
    }
}
