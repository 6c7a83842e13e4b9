using Cafe.Game.Ports.OperationsScreens;
using Cafe.UI.CafeMenus;

namespace Cafe.UI.Screens.Production.Composition;

/// <summary>The decoration menu of the cafe scene, reached when a marker is tapped rather than when the zones are built.</summary>
public sealed class SceneDecorationMenu(Lazy<CafeUISystem> ui) : IDecorationMenuController
{
    public void ShowMenu(string exhibitionPointId) => (ui.Value.Controllers.decorationMenuController as IDecorationMenuController)?.ShowMenu(exhibitionPointId);
}
