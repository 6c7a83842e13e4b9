using Cafe.Domains.Zones.Decorations.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.OperationsScreens;

namespace Cafe.Domains.Zones.Decorations;

/// <summary>A tapped marker opens the decoration menu of its point.</summary>
internal sealed class DecorationEventsListener(ILog log, IDecorationMenuController? menu = null) : IDecorationEventsListener
{
    public void OnDecorationIndicatorSelected(IDecorationIndicator indicator)
    {
        ArgumentNullException.ThrowIfNull(indicator);
        log.Info(ZonesLog.TAG, "#DEBUG# Selected decoration indicator for exhibit point " + indicator.ExhibitionPointID);
        menu?.ShowMenu(indicator.ExhibitionPointID);
    }
}
