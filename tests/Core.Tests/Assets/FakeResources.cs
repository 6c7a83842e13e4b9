/*
 * Serves assets from an in-memory dictionary keyed by path, giving null for a missing path or an
 * asset of another type.
 */
using Cafe.Core.Assets;

namespace Cafe.Core.Tests.Assets;

public sealed class FakeResources : IResourceLoader
{
    public Dictionary<string, object> Assets { get; } = [];

    public T? Load<T>(string path)
        where T : class =>
        Assets.TryGetValue(path, out var asset) ? asset as T : null;
}
