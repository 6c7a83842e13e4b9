namespace Cafe.UI.Loading;

/// <summary>A loading screen that can show how far a loading has come.</summary>
public interface ILoadingProgressDisplay
{
    /// <summary>Reads <paramref name="progress"/> (0 to 1) every frame while the screen shows; null stops following.</summary>
    void FollowProgress(Func<float>? progress);
}
