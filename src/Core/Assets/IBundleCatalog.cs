namespace Cafe.Core.Assets;

/// <summary>The bundles the static game data defines; a name it does not define gives nothing.</summary>
public interface IBundleCatalog
{
    BundleModel? GetBundleModel(string bundleName);
}
