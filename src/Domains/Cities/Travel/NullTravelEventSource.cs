using Cafe.Domains.Cities.Travel.Secondary;

namespace Cafe.Domains.Cities.Travel;

/// <summary>No rotating event runs until the live operations bind their own answer.</summary>
internal sealed class NullTravelEventSource : ITravelEventSource
{
    public bool HasActiveEvent => false;

    public string EventCityId => string.Empty;

    public int EventStartTime => 0;

    public long? LastEventSaveTimestamp => null;
}
