/*
 * Is told which marker was selected in decoration mode.
 */
using Cafe.Domains.Zones.Decorations;

namespace Cafe.Domains.Zones.Decorations.Primary;

public interface IDecorationEventsListener
{
    void OnDecorationIndicatorSelected(IDecorationIndicator indicator);
}
