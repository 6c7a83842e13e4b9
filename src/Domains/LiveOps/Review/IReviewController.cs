namespace Cafe.Domains.LiveOps.Review;

internal interface IReviewController
{
    void PrepareReview();

    /// <summary>Whether the platform prompt was launched.</summary>
    bool RequestReview();
}
