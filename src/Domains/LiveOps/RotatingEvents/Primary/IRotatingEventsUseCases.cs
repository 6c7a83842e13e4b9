namespace Cafe.Domains.LiveOps.RotatingEvents.Primary;

/// <summary>What the rest of the game asks of the events, and the one way to add event points.</summary>
public interface IRotatingEventsUseCases
{
    bool HasAnyActiveEvent { get; }

    /// <summary>Whether the loaded city is an event's city.</summary>
    bool IsEventCity { get; }

    /// <summary>An event runs and its city is the loaded one: only then do event points count.</summary>
    bool IsValidEventCity { get; }

    float EventPointsMultiplier { get; }

    /// <summary>Adds <paramref name="amount"/> times the multiplier to the event's points; refused (and logged) outside a valid event city.</summary>
    void AddBaseEventPoints(int amount);
}
