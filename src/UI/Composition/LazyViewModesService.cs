using Cafe.Game.ViewModes;

namespace Cafe.UI.Composition;

/// <summary>The view modes asked for on first use: they hear the domains that hear the UI, so the HUD cannot need them built first.</summary>
public sealed class LazyViewModesService(Lazy<IViewModesService> viewModes) : IViewModesService
{
    public eViewMode CurrentMode => viewModes.Value.CurrentMode;

    public void TransitionTo(eViewMode mode) => viewModes.Value.TransitionTo(mode);
}
