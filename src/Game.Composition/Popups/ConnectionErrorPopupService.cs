using Cafe.Game.Ports.UI;

namespace Cafe.Game.Composition.Popups;

/// <summary>A failed server call is told through the cafe's connection-error popup.</summary>
public sealed class ConnectionErrorPopupService(ICafeUISystem ui) : IConnectionErrorPopup
{
    public IMenu Menu => ui.connectionErrorPopup.Menu;

    public void SetDataAndShow(int errorCode) => ui.connectionErrorPopup.SetDataAndShow(errorCode);

    public void HideMenu() => ui.connectionErrorPopup.HideMenu();
}
