namespace Cafe.Core.Assets;

/// <summary>
/// Sprites of the shipped atlases, searched in order. A sprite found ends the search even when another type
/// was asked for: the answer is then nothing, so a template that bears a sprite's name is not found further on.
/// </summary>
public sealed class FromNewAtlasSystemProvider : AssetProvider
{
    private readonly IReadOnlyList<ISpriteAtlas> _atlases;

    public FromNewAtlasSystemProvider(IReadOnlyList<ISpriteAtlas> atlases)
    {
        ArgumentNullException.ThrowIfNull(atlases);
        _atlases = atlases;
    }

    public override T? ProvideResourceByName<T>(string name, bool closeBundle = false, CleanType cleanType = CleanType.ON_EXIT_SCENE)
        where T : class
    {
        foreach (var atlas in _atlases)
        {
            if (atlas.GetSprite(name) is { } sprite)
            {
                return sprite as T;
            }
        }

        return Next<T>(name, closeBundle, cleanType);
    }
}
