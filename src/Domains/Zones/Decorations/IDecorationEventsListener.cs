/*
 * Is told which marker was selected in decoration mode.
 */
namespace Cafe.Domains.Zones.Decorations;

public interface IDecorationEventsListener
{
    void OnDecorationIndicatorSelected(IDecorationIndicator indicator);
}
