/*
 * Gives sprites by name as plain objects, so callers must cast and allow for null.
 */
namespace Cafe.Core.Assets;

public interface IProvideFromAtlas
{
    object? ProvideSpriteFromAtlasByName(string name);
}
