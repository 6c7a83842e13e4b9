/*
 * Shows a localised popup and stores the same flag on either answer, so a caller that asks
 * ShouldShowReview first stops offering it after one answer.
 */
using Cafe.Core.Localization;
using Cafe.Domains.LiveOps.Review.Secondary;
using Cafe.Engine.Storage;
using Cafe.Server.GameData;

namespace Cafe.Domains.LiveOps.Review;

/// <summary>The game's own review popup, offered until the player has answered it once, either way.</summary>
internal sealed class ReviewFallback(IKeyValueStore store, IReviewPopup popup, IStorePage storePage, ILocalizationService texts, GameSettings settings) : IReviewFallback
{
    public const string HasReviewedTheGame = "HasReviewedTheGame";
    private const string Sheet = "UI";

    public bool ShouldShowReview() => store.GetInt(HasReviewedTheGame) == 0;

    public void RequestReview() => popup.Show(
        texts.GetText("UI_REVIEW_TITLE", Sheet),
        texts.GetText("UI_REVIEW_DESC", Sheet),
        texts.GetText("UI_REVIEW_RATE", Sheet),
        texts.GetText("UI_REVIEW_REJECT", Sheet),
        () =>
        {
            // The flag is stored after the page is opened: if opening throws, it stays unset and
            // the popup can be offered again.
            storePage.Open(settings.URL_GOOGLE_PLAY);
            store.SetInt(HasReviewedTheGame, 1);
        },
        () => store.SetInt(HasReviewedTheGame, 1));
}
