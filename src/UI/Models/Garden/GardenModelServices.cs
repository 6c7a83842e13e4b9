using Cafe.Core.Assets;
using Cafe.Domains.Production.Garden;
using Cafe.Domains.Production.Garden.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Models.Kitchen;

namespace Cafe.UI.Models.Garden;

/// <summary>What the garden models read: the zones, the crops' generators, pictures and texts, each reached on first use.</summary>
public sealed record GardenModelServices(Lazy<IZonesSystem> LazyZones, Lazy<IGeneratorsSystem> LazyGenerators, ProductionModelServices Production, IAssetProvider? Assets, ILog Log)
{
    public IZonesSystem Zones => LazyZones.Value;

    public IGeneratorsSystem Generators => LazyGenerators.Value;

    public Sprite? Picture(string name) => Assets?.ProvideResourceByName<Sprite>(name);

    /// <summary>A crop's picture: its own when the game has one drawn, else the icon of the item it yields.</summary>
    public Sprite? CropPicture(GeneratorStaticModel crop) => Picture(crop.Icon) ?? Production.Icons.GetItemIcon(crop.ItemId);
}
