using Cafe.Engine.Tweens;

namespace Cafe.Game.Ports.UI;

/// <summary>
/// Blocks the screen while a call to the server is answered. Callers go on when the returned transition completes,
/// so that the popup is fully up before the call and fully down before the result shows.
/// </summary>
public interface IWaitingResponsePopup
{
    IMenu Menu { get; }

    Sequence ShowMenu();

    Sequence HideMenu();
}
