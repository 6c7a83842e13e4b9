using Cafe.Domains.Cities.Travel.Secondary;
using Cafe.Domains.LiveOps.RotatingEvents.Primary;
using Cafe.Game.Composition.Save;
using Cafe.Modules.Save;

namespace Cafe.Game.Composition.LiveOps;

/// <summary>
/// Travel to the event city follows the live rotating event: whether it runs, its city and start, and the time of
/// the last save made in the event city as the save root's event part keeps it.
/// </summary>
public sealed class RotatingEventsTravelSource(IRotatingEventsSystem events, ISaveService save) : ITravelEventSource
{
    public bool HasActiveEvent => events.HasAnyActiveEvent;

    public string EventCityId => events.GetCurrentEvent()?.Model.StaticModel.CityID ?? string.Empty;

    public int EventStartTime => events.GetCurrentEvent() is { } current ? (int)Math.Clamp(current.StartTime, int.MinValue, int.MaxValue) : 0;

    public long? LastEventSaveTimestamp => save.GetPersistentModel<CafeGamePersistentModel>()?.rotatingEventProgress?.timestamp;
}
