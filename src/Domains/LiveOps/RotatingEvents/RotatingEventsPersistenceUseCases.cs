/*
 * Exposes saving and loading of the events to the game by forwarding to the one
 * IRotatingEventsSystem, and answers which event is active.
 */
using Cafe.Domains.LiveOps.RotatingEvents.Primary;
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Domains.LiveOps.RotatingEvents;

internal sealed class RotatingEventsPersistenceUseCases(IRotatingEventsSystem events) : IRotatingEventsPersistenceService<RotatingEventsSystemPersistentModel>
{
    public bool LoadPersistentModel(RotatingEventsSystemPersistentModel? saveModel) => events.LoadPersistentModel(saveModel);

    public RotatingEventsSystemPersistentModel GeneratePersistentModel() => events.GeneratePersistentModel();

    public bool ShouldLoadPreviousEventProgress(string previousEventID) =>
        events.HasAnyActiveEvent && events.GetCurrentEvent()?.UniqueID == previousEventID;

    /// <summary>
    /// HasAnyActiveEvent implies a non-null current event, which makes the null-forgiving access
    /// valid; a current event that is not active yields an empty string.
    /// </summary>
    public string GetCurrentEventID() => events.HasAnyActiveEvent ? events.GetCurrentEvent()!.UniqueID : string.Empty;
}
