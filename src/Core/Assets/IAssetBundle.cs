namespace Cafe.Core.Assets;

/// <summary>An opened bundle of downloadable assets.</summary>
public interface IAssetBundle
{
    string Name { get; }

    T? LoadAsset<T>(string name)
        where T : class;

    IReadOnlyList<string> GetAllAssetNames();

    IReadOnlyList<T> LoadAllAssets<T>()
        where T : class;

    /// <summary>Closes the bundle; with true also every asset loaded from it.</summary>
    void Unload(bool unloadAllLoadedObjects);
}
