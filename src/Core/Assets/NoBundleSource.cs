namespace Cafe.Core.Assets;

/// <summary>Nothing downloads bundles in this game: every request answers nothing.</summary>
public sealed class NoBundleSource : IAssetBundleSource
{
    public Task<IAssetBundle?> RequestAsync(BundleModel bundle, CancellationToken cancellation) =>
        Task.FromResult<IAssetBundle?>(null);
}
