namespace Cafe.Domains.LiveOps.Review;

public interface IReviewController
{
    void PrepareReview();

    /// <summary>Whether the platform prompt was launched.</summary>
    bool RequestReview();
}
