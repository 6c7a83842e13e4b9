using Cafe.Game.Ports.OperationsScreens;
using Cafe.UI.CafeMenus;

namespace Cafe.Game.Composition.Production;

/// <summary>
/// The zones open the decoration menu of the cafe scene when a marker is tapped; the menu is made with the scene's
/// UI, after the zones, so it is reached lazily.
/// </summary>
public sealed class DecorationMenuControllerAdapter(Lazy<CafeUISystem> ui) : IDecorationMenuController
{
    public void ShowMenu(string exhibitionPointId) => (ui.Value.Controllers.decorationMenuController as IDecorationMenuController)?.ShowMenu(exhibitionPointId);
}
