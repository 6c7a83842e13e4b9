using System.Numerics;
using Cafe.UI.Ports;

namespace Cafe.UI.Screens.Zones.Composition;

/// <summary>Reaches the navigation only when a chip is first tapped.</summary>
public sealed class LazyUINavigationEventsListener(Lazy<IUINavigationEventsListener> inner) : IUINavigationEventsListener
{
    public void OnNavigationRequested(string sourceId, string targetId, string sourceType, string targetType, Vector2 tooltipPosition) =>
        inner.Value.OnNavigationRequested(sourceId, targetId, sourceType, targetType, tooltipPosition);
}
