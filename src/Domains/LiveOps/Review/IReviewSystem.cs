/*
 * Splits asking for a review into preparation and request.
 */
namespace Cafe.Domains.LiveOps.Review;

public interface IReviewSystem
{
    void PrepareReview();

    void RequestReview();
}
