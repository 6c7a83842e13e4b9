namespace Cafe.Core.Assets;

/// <summary>Until the static game data defines bundles, none exists.</summary>
public sealed class NoBundleCatalog : IBundleCatalog
{
    public BundleModel? GetBundleModel(string bundleName) => null;
}
