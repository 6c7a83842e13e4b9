namespace Cafe.Domains.LiveOps.Review;

internal interface IReviewSystem
{
    void PrepareReview();

    void RequestReview();
}
