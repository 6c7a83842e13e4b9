using Cafe.Core.Assets;
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Icons;

namespace Cafe.UI.Models.Zones;

/// <summary>Pictures by name for the zone models: the game's drawn icons first, then the shipped assets.</summary>
public sealed class IconAssets(IIconSprites icons, IAssetProvider assets) : IAssetProvider
{
    public T? ProvideResourceByName<T>(string name, bool closeBundle = false, CleanType cleanType = CleanType.ON_EXIT_SCENE)
        where T : class
    {
        if (typeof(T) == typeof(Sprite) && icons.Find(name) is { } drawn)
        {
            return drawn as T;
        }

        return assets.ProvideResourceByName<T>(name, closeBundle, cleanType);
    }

    public bool UnloadResource(string name) => assets.UnloadResource(name);
}
