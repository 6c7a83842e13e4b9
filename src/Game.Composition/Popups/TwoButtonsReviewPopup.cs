using Cafe.Domains.LiveOps.Review.Secondary;
using Cafe.Game.Ports.UI;

namespace Cafe.Game.Composition.Popups;

/// <summary>The game's own review question is asked with the cafe's two-button popup.</summary>
public sealed class TwoButtonsReviewPopup(ITwoButtonsPopupService popup) : IReviewPopup
{
    public void Show(string title, string body, string accept, string decline, Action onAccept, Action onDecline) =>
        popup.Show(title, body, accept, decline, onAccept, onDecline);
}
