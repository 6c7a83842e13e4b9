/*
 * Receives the mode left and the mode entered; both are equal when a mode is set again.
 */
namespace Cafe.Game.ViewModes;

public interface IViewModesEventsListener
{
    void OnViewModeChanged(eViewMode previous, eViewMode current);
}
