/*
 * Keeps the current view mode in memory, starting at Normal, and reports each transition to the
 * listener if there is one.
 */
namespace Cafe.Game.ViewModes;

public sealed class ViewModesService(IViewModesEventsListener? listener = null) : IViewModesService
{
    public eViewMode CurrentMode { get; private set; } = eViewMode.Normal;

    public void TransitionTo(eViewMode mode)
    {
        var previous = CurrentMode;
        // Stored before the listener is called, so a listener that reads CurrentMode already sees
        // the new mode.
        CurrentMode = mode;
        listener?.OnViewModeChanged(previous, mode);
    }
}
