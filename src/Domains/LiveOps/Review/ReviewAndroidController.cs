using Cafe.Domains.LiveOps.Review.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.LiveOps.Review;

/// <summary>The platform prompt: prepared once into review info, then launched with it on every request.</summary>
internal sealed class ReviewAndroidController(IInAppReviewPlatform platform, ILog log) : IReviewController
{
    public const string NoError = "NoError";
    public const string Tag = "#Review#";

    private object? _reviewInfo;

    public bool HasReviewInfo => _reviewInfo is not null;

    public void PrepareReview() => platform.RequestReviewFlow((code, info) =>
    {
        log.Info(Tag, "#Review# Request review completed: " + code);
        if (code == NoError && info is not null)
        {
            _reviewInfo = info;
        }
    });

    /// <summary>A launch that completes at once with an error counts as not launched, so the caller can fall back.</summary>
    public bool RequestReview()
    {
        if (_reviewInfo is null)
        {
            return false;
        }

        var completed = false;
        var error = NoError;
        platform.LaunchReviewFlow(_reviewInfo, code =>
        {
            completed = true;
            error = code;
            log.Info(Tag, "#Review# OnReviewFlowCompleted: " + code);
        });
        return !completed || error == NoError;
    }
}
