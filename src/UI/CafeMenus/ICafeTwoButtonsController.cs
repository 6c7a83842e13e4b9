using Cafe.Game.Ports.UI;

namespace Cafe.UI.CafeMenus;

/// <summary>The controller of the two-button question popup, which the game asks through its popup port.</summary>
public interface ICafeTwoButtonsController : ICafeScreenController, ITwoButtonsPopupService
{
}
