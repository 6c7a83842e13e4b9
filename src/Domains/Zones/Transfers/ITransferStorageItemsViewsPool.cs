/*
 * Lends out stock panels: Spawn hands one over, Despawn takes it back.
 */
namespace Cafe.Domains.Zones.Transfers;

public interface ITransferStorageItemsViewsPool
{
    ITransferStorageItemsView Spawn();

    void Despawn(ITransferStorageItemsView view);
}
