using Cafe.Engine.Tweens;
using Cafe.Game.Ports.UI;

namespace Cafe.Game.Composition.Popups;

/// <summary>The waiting popup that the services asking the server show is the cafe's own.</summary>
public sealed class WaitingResponsePopupService(ICafeUISystem ui) : IWaitingResponsePopup
{
    public IMenu Menu => ui.waitingResponsePopup.Menu;

    public Sequence ShowMenu() => ui.waitingResponsePopup.ShowMenu();

    public Sequence HideMenu() => ui.waitingResponsePopup.HideMenu();
}
