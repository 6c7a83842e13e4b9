using System.Numerics;

namespace Cafe.UI.Ports;

/// <summary>Until navigation is built, a request goes nowhere.</summary>
public sealed class NullUINavigationEventsListener : IUINavigationEventsListener
{
    public void OnNavigationRequested(string sourceId, string targetId, string sourceType, string targetType, Vector2 tooltipPosition)
    {
    }
}
