using Cafe.Game.Ports.UI;

namespace Cafe.UI.CafeMenus;

/// <summary>The controller of the connection-error popup.</summary>
public interface ICafeConnectionErrorController : ICafeScreenController, IConnectionErrorPopup
{
}
