namespace Cafe.Core.Assets;

/// <summary>Fetches a bundle (from a cache or its address); the answer is nothing when the bundle cannot be had.</summary>
public interface IAssetBundleSource
{
    /// <summary>Must not need the main thread to complete: the bundle provider waits for it there, within a limit.</summary>
    Task<IAssetBundle?> RequestAsync(BundleModel bundle, CancellationToken cancellation);
}
