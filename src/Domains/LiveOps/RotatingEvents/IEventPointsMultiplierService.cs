namespace Cafe.Domains.LiveOps.RotatingEvents;

/// <summary>What the event points need of the managers: the multiplier of the hired event-points managers.</summary>
internal interface IEventPointsMultiplierService
{
    float GetEventPointsMultiplier();
}
