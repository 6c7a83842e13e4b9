using Cafe.Engine.Logging;
using Cafe.Game.Ports.UI;
using Cafe.UI.CafeMenus;

namespace Cafe.Game.Composition.Popups;

/// <summary>
/// The game's questions go to the cafe's two-button popup, which acts on the player's answer.
/// </summary>
public sealed class TwoButtonsPopupService(CafeUISystem ui, ILog log) : ITwoButtonsPopupService
{
    public void Show(string title, string description, string acceptLabel, string declineLabel, Action? onAccept, Action? onDecline)
    {
        if (ui.Controllers.twoButtonsGenericPopupController is not { } popup)
        {
            // Without the popup nobody can answer: the question counts as declined, as the back key would.
            log.Error(Cafe.UI.Common.UILog.Tag, "No two-button popup to ask \"" + title + "\"; it is declined.");
            onDecline?.Invoke();
            return;
        }

        popup.Show(title, description, acceptLabel, declineLabel, onAccept, onDecline);
    }
}
