namespace Cafe.Domains.LiveOps.RotatingEvents.Secondary;

/// <summary>What the rotating events tell the screens: the footer's event badge and the events menu.</summary>
public interface IRotatingEventsUIService
{
    void RefreshRotatingEventWidget();

    void TryRefreshRotatingEventsMenu();
}
