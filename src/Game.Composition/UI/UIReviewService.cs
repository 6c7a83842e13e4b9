using Cafe.Domains.LiveOps.Review.Primary;
using Cafe.UI.Ports;

namespace Cafe.Game.Composition.UI;

/// <summary>The rewards screen's review request, handed to the live operations' review.</summary>
public sealed class UIReviewService(Lazy<IReviewSystem> review) : IUIReviewService
{
    public void RequestReview() => review.Value.RequestReview();
}
