/*
 * Carries only a name, fixed at construction, so tests have a plain object to load as a sprite.
 */
namespace Cafe.Core.Tests.Assets;

public sealed class FakeSprite(string name)
{
    public string Name => name;
}
