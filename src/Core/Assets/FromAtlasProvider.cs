/*
 * Looks the name up in one atlas and, when the sprite is missing or is not a T, passes the request
 * unchanged to the next provider.
 */
namespace Cafe.Core.Assets;

/// <summary>Sprites of one atlas component, else the next link's answer.</summary>
public sealed class FromAtlasProvider : AssetProvider
{
    private readonly Atlas _atlas;

    public FromAtlasProvider(Atlas atlas)
    {
        ArgumentNullException.ThrowIfNull(atlas);
        _atlas = atlas;
    }

    public override T? ProvideResourceByName<T>(string name, bool closeBundle = false, CleanType cleanType = CleanType.ON_EXIT_SCENE)
        where T : class =>
        _atlas.GetSprite(name) as T ?? Next<T>(name, closeBundle, cleanType);
}
