using Cafe.Domains.LiveOps.Review.Primary;

namespace Cafe.Domains.LiveOps.Review;

/// <summary>A device without an in-app review service: every request fails at once, so the game's own popup is used.</summary>
internal sealed class NoInAppReviewPlatform : IInAppReviewPlatform
{
    public const string Unavailable = "PlayStoreNotFound";

    public void RequestReviewFlow(Action<string, object?> completed)
    {
        ArgumentNullException.ThrowIfNull(completed);
        completed(Unavailable, null);
    }

    public void LaunchReviewFlow(object reviewInfo, Action<string> completed)
    {
        ArgumentNullException.ThrowIfNull(completed);
        completed(Unavailable);
    }
}
