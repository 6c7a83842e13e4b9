namespace Cafe.UI.Ports;

/// <summary>What the HUD reads of the rotating events: whether one runs, and whether the player is in an event city.</summary>
public interface IRotatingEventsUIModelService
{
    bool HasAnyActiveEvent { get; }

    bool IsEventCity { get; }

    /// <summary>The footer badge's model; one may be kept, since it reads the events live.</summary>
    IRotatingEventFooterWidgetUIModel GetFooterUIModel();
}
