/*
 * Each hit makes a new FakeSprite, so compare by name.
 */
using Cafe.Core.Assets;

namespace Cafe.Core.Tests.Assets;

public sealed class FakeAtlas(params string[] names) : ISpriteAtlas
{
    public object? GetSprite(string name) => names.Contains(name) ? new FakeSprite(name) : null;
}
