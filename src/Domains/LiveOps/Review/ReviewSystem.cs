using Cafe.Domains.LiveOps.Review.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.LiveOps.Review;

/// <summary>Asks for a store review: the platform prompt first, the game's popup when the prompt cannot be shown.</summary>
internal sealed class ReviewSystem : IReviewSystem
{
    private readonly IReviewController _controller;
    private readonly IReviewFallback _fallback;

    public ReviewSystem(IInAppReviewPlatform platform, IReviewFallback fallback, ILog log)
    {
        _controller = new ReviewAndroidController(platform, log);
        _fallback = fallback;
        _controller.PrepareReview();
    }

    public void PrepareReview() => _controller.PrepareReview();

    public void RequestReview()
    {
        if (!_controller.RequestReview() && _fallback.ShouldShowReview())
        {
            _fallback.RequestReview();
        }
    }
}
