namespace Cafe.UI.Ports;

/// <summary>What the HUD reads of the rotating events: whether one runs, and whether the player is in an event city.</summary>
public interface IRotatingEventsUIModelService
{
    bool HasAnyActiveEvent { get; }

    bool IsEventCity { get; }
}
