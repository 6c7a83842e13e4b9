namespace Cafe.Core.Assets;

/// <summary>A shipped sprite atlas as the asset chain sees it: sprites by name.</summary>
public interface ISpriteAtlas
{
    object? GetSprite(string name);
}
