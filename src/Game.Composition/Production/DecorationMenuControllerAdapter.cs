using Cafe.Game.Ports.OperationsScreens;
using Cafe.UI.CafeMenus;

namespace Cafe.Game.Composition.Production;

/// <summary>
/// The zones open the decoration menu of the cafe scene when a marker is tapped.
/// </summary>
public sealed class DecorationMenuControllerAdapter(CafeUISystem ui) : IDecorationMenuController
{
    public void ShowMenu(string exhibitionPointId) => (ui.Controllers.decorationMenuController as IDecorationMenuController)?.ShowMenu(exhibitionPointId);
}
