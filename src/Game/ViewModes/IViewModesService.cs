namespace Cafe.Game.ViewModes;

/// <summary>How the player looks at the cafe: playing it, or placing decorations.</summary>
public interface IViewModesService
{
    eViewMode CurrentMode { get; }

    /// <summary>Sets the mode and tells the listener, also when the mode does not change, so that a repeat shows the mode's views again.</summary>
    void TransitionTo(eViewMode mode);
}
