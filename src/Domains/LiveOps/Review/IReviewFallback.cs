/*
 * Declares a check for whether to ask, and the request.
 */
namespace Cafe.Domains.LiveOps.Review;

internal interface IReviewFallback
{
    bool ShouldShowReview();

    void RequestReview();
}
