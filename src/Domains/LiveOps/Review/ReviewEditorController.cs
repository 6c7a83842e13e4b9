namespace Cafe.Domains.LiveOps.Review;

/// <summary>Platforms without the prompt: preparing does nothing and a request never launches.</summary>
internal sealed class ReviewEditorController : IReviewController
{
    public void PrepareReview()
    {
    }

    public bool RequestReview() => false;
}
