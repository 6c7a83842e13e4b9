namespace Cafe.Domains.Zones.Transfers;

internal interface ITransferStorageItemsViewsPool
{
    ITransferStorageItemsView Spawn();

    void Despawn(ITransferStorageItemsView view);
}
