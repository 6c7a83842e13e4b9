namespace Cafe.Domains.LiveOps.RotatingEvents.Primary;

/// <summary>The events as the screens read them: whether one runs, the current one, one by its unique id.</summary>
public interface IRotatingEventsReader
{
    bool HasAnyActiveEvent { get; }

    IRotatingEvent? CurrentEvent { get; }

    IRotatingEvent? FindEvent(string uniqueId);
}
