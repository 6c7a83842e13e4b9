using Cafe.Engine.UI.Sprites;
using Cafe.UI.Extend;

namespace Cafe.UI.Models.Warehouse;

/// <summary>One warehouse shelf: its raw material, how full it is, and its extend control's model.</summary>
public interface IWarehouseProductUIModel
{
    string ZoneStorageId { get; }

    bool IsUnlocked { get; }

    Sprite? ProductIcon { get; }

    float StorageProgress { get; }

    string StorageCapacityFormatted { get; }

    string ProductName { get; }

    IExtendButtonUIModel ExtendButtonUIModel { get; }
}
