using System.Numerics;

namespace Cafe.UI.Ports;

/// <summary>Asks the in-game navigation to take the player from a source (a notification, a quest) to a target.</summary>
public interface IUINavigationEventsListener
{
    void OnNavigationRequested(string sourceId, string targetId, string sourceType, string targetType, Vector2 tooltipPosition);
}
