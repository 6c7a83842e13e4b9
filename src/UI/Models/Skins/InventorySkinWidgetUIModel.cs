using Cafe.Engine.UI.Sprites;
using Cafe.Game.Ports.UIModels;

namespace Cafe.UI.Models.Skins;

/// <summary>A skin's tile: the record is looked up once; the free copies are read from the inventory on every ask.</summary>
public sealed class InventorySkinWidgetUIModel(string id, SkinRecord? skin, SkinsUIContext context) : IInventorySkinWidgetUIModel
{
    public string Id => id;

    public int AvailableAmount => context.Source.GetSkinAvailableAmount(id);

    public Sprite? Icon => context.Picture(skin?.Icon);
}
