namespace Cafe.UI.Ports;

/// <summary>The store review request, asked for when a reward that earns it has been shown.</summary>
public interface IUIReviewService
{
    void RequestReview();
}
