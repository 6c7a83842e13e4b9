namespace Cafe.Modules.SceneEffects;

/// <summary>The store-review request of the platform; this build has none, so asking does nothing.</summary>
public static class NativeReviewRequest
{
    public static void RequestReview(string title, string message, string storeApplicationId)
    {
    }
}
