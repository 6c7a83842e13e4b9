using Cafe.Game.Ports.UI;

namespace Cafe.Game.Composition.Popups;

/// <summary>A failed server call is told through the cafe's connection-error popup, reached once the menus exist.</summary>
public sealed class ConnectionErrorPopupService(Lazy<ICafeUISystem> ui) : IConnectionErrorPopup
{
    public IMenu Menu => ui.Value.connectionErrorPopup.Menu;

    public void SetDataAndShow(int errorCode) => ui.Value.connectionErrorPopup.SetDataAndShow(errorCode);

    public void HideMenu() => ui.Value.connectionErrorPopup.HideMenu();
}
