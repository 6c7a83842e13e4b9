namespace Cafe.Domains.LiveOps.RotatingEvents.Secondary;

/// <summary>What the rotating events need of the cities: whether the loaded city is an event city, and the way back.</summary>
public interface IEventCityService
{
    bool IsEvent { get; }

    void TravelToMainCity();
}
