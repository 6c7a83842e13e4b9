using Cafe.Game.Ports.UI;

namespace Cafe.UI.CafeMenus;

/// <summary>The controller of the waiting-response popup.</summary>
public interface ICafeWaitingController : ICafeScreenController, IWaitingResponsePopup
{
}
