namespace Cafe.Domains.LiveOps.Review;

/// <summary>The other mobile platform asks for reviews by itself: preparing does nothing and a request never launches.</summary>
internal sealed class ReviewIOSController : IReviewController
{
    public void PrepareReview()
    {
    }

    public bool RequestReview() => false;
}
