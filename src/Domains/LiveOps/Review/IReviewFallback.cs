namespace Cafe.Domains.LiveOps.Review;

public interface IReviewFallback
{
    bool ShouldShowReview();

    void RequestReview();
}
