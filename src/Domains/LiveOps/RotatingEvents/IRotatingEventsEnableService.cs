namespace Cafe.Domains.LiveOps.RotatingEvents;

public interface IRotatingEventsEnableService
{
    bool AreEventsEnabled { get; }
}
