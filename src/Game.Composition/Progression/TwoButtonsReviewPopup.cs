using Cafe.Domains.LiveOps.Review.Secondary;
using Cafe.Game.Ports.UI;

namespace Cafe.Game.Composition.Progression;

/// <summary>The game's own review question, asked through the generic two-button popup.</summary>
public sealed class TwoButtonsReviewPopup(ITwoButtonsPopupService popup) : IReviewPopup
{
    public void Show(string title, string body, string accept, string decline, Action onAccept, Action onDecline) =>
        popup.Show(title, body, accept, decline, onAccept, onDecline);
}
