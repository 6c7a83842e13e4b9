namespace Cafe.Core.Assets;

/// <summary>An open bundle and how many assets were taken from it and not yet released.</summary>
public sealed class BundleData
{
    public BundleData(IAssetBundle bundle) => this.bundle = bundle;

    public IAssetBundle bundle { get; }

    public int assetsCount { get; set; }
}
