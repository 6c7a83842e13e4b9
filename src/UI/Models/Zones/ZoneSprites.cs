using Cafe.Core.Assets;
using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Zones;

/// <summary>A picture named by static data; a blank name gives none rather than a lookup that must fail.</summary>
internal static class ZoneSprites
{
    public static Sprite? Load(IAssetProvider assets, string? name) =>
        string.IsNullOrEmpty(name) ? null : assets.ProvideResourceByName<Sprite>(name);
}
