using Cafe.Domains.LiveOps.Review.Primary;
using Cafe.UI.Ports;

namespace Cafe.Game.Composition.UI;

/// <summary>The rewards screen's review request, handed to the live operations' review.</summary>
// Lazy: the review falls back on a popup of the UI system, and the UI scene that builds the UI system holds this request.
public sealed class UIReviewService(Lazy<IReviewSystem> review) : IUIReviewService
{
    public void RequestReview() => review.Value.RequestReview();
}
