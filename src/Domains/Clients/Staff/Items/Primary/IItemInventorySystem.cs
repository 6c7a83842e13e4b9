/*
 * Covers the inventory's lifetime, its changes of ownership and its exchange with the save. Items
 * are found by id, and an owner holds at most one unit of each.
 */
using Cafe.Domains.Clients.Staff.Items;
using Cafe.Domains.Clients.Staff.Items.Common;

namespace Cafe.Domains.Clients.Staff.Items.Primary;

/// <summary>The items the player owns and which owners use a unit of each.</summary>
public interface IItemInventorySystem
{
    void Initialize();

    void Dispose();

    bool HasAnyOfType(string type);

    IReadOnlyList<string> GetItemsOfType(string type);

    void AddItem(InventoryItemModel model, int amount);

    bool TakeOne(string itemId, string ownerId);

    bool IsAvailable(string itemId);

    int GetAvailableItemCount(string itemId);

    int GetTotalItemCount(string itemId);

    bool ReturnToInventory(string itemId, string ownerId);

    void ReturnAllToInventory(string ownerId);

    /// <summary>
    /// If the new owner already holds the item, the two holdings become one and a unit comes free.
    /// </summary>
    void TransferItems(string oldOwnerId, string newOwnerId);

    ItemInventorySaveModel GenerateSaveModel();

    /// <summary>
    /// Adds to the items already present and skips ids it finds there, so call Initialize first to
    /// start from the save alone.
    /// </summary>
    void LoadSaveModel(ItemInventorySaveModel saveModel);
}
