namespace Cafe.Domains.Cities.Travel.Secondary;

/// <summary>What travel needs of the rotating events: whether one runs, its city, its start and the last save made in its city.</summary>
public interface ITravelEventSource
{
    bool HasActiveEvent { get; }

    string EventCityId { get; }

    /// <summary>Server seconds at which the running event started.</summary>
    int EventStartTime { get; }

    /// <summary>Server seconds of the last save made in the event city; null when it was never saved there.</summary>
    long? LastEventSaveTimestamp { get; }
}
