/*
 * Connects the save port to the shared inventory. The generated record is a snapshot with copied
 * owner lists, so later takes and returns do not alter it.
 */
using Cafe.Domains.Clients.Staff.Items.Common;
using Cafe.Domains.Clients.Staff.Items.Primary;
using Cafe.Game.Ports.Clients;

namespace Cafe.Domains.Clients.Staff.Items.UseCases;

internal sealed class ItemInventorySaveUseCases(IItemInventorySystem inventory) : IItemInventorySaveService<ItemInventorySaveModel>
{
    public ItemInventorySaveModel GenerateSaveModel() => inventory.GenerateSaveModel();

    public void LoadSaveModel(ItemInventorySaveModel saveModel) => inventory.LoadSaveModel(saveModel);
}
