/*
 * Lets callers prepare a review separately from requesting it.
 */
namespace Cafe.Domains.LiveOps.Review.Primary;

public interface IReviewSystem
{
    void PrepareReview();

    void RequestReview();
}
