using Cafe.Core.Assets;
using Cafe.Domains.Production.Garden.Primary;
using Cafe.Engine.Logging;
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Models.Kitchen;

namespace Cafe.UI.Models.Garden;

/// <summary>What the garden models read: the plots and crops, pictures and texts.</summary>
public sealed record GardenModelServices(IGardenScreensSource Garden, ProductionModelServices Production, IAssetProvider? Assets, ILog Log)
{
    public Sprite? Picture(string name) => Assets?.ProvideResourceByName<Sprite>(name);

    /// <summary>A crop's picture: its own when the game has one drawn, else the icon of the item it yields.</summary>
    public Sprite? CropPicture(ICropGenerator crop) => Picture(crop.Icon) ?? Production.Icons.GetItemIcon(crop.ItemId);
}
