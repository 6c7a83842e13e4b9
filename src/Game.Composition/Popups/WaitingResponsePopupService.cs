using Cafe.Engine.Tweens;
using Cafe.Game.Ports.UI;

namespace Cafe.Game.Composition.Popups;

/// <summary>The waiting popup that the services asking the server show is the cafe's own, reached once the menus exist.</summary>
public sealed class WaitingResponsePopupService(Lazy<ICafeUISystem> ui) : IWaitingResponsePopup
{
    public IMenu Menu => ui.Value.waitingResponsePopup.Menu;

    public Sequence ShowMenu() => ui.Value.waitingResponsePopup.ShowMenu();

    public Sequence HideMenu() => ui.Value.waitingResponsePopup.HideMenu();
}
