namespace Cafe.Domains.LiveOps.Review.Primary;

/// <summary>
/// The platform's in-app review service. Each operation completes through its callback, possibly at once, with
/// the platform's error code name ("NoError" on success) and, for a request, the review info to launch with.
/// </summary>
public interface IInAppReviewPlatform
{
    void RequestReviewFlow(Action<string, object?> completed);

    void LaunchReviewFlow(object reviewInfo, Action<string> completed);
}
