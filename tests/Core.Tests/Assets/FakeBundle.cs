/*
 * Serves assets from a dictionary and records how it was unloaded; unloading does not empty it.
 */
using Cafe.Core.Assets;

namespace Cafe.Core.Tests.Assets;

public sealed class FakeBundle(string name, Dictionary<string, object> assets) : IAssetBundle
{
    public string Name => name;

    public int Unloads { get; private set; }

    public bool UnloadedAll { get; private set; }

    /// <summary>
    /// An asset of another type gives null, just like a missing name.
    /// </summary>
    public T? LoadAsset<T>(string assetName)
        where T : class =>
        assets.TryGetValue(assetName, out var asset) ? asset as T : null;

    public IReadOnlyList<string> GetAllAssetNames() => [.. assets.Keys];

    public IReadOnlyList<T> LoadAllAssets<T>()
        where T : class =>
        [.. assets.Values.OfType<T>()];

    public void Unload(bool unloadAllLoadedObjects)
    {
        Unloads++;
        // Once true it stays true, whatever later calls pass.
        UnloadedAll |= unloadAllLoadedObjects;
    }
}
