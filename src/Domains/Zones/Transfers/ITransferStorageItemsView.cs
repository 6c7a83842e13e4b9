namespace Cafe.Domains.Zones.Transfers;

/// <summary>A world panel listing what a container holds.</summary>
public interface ITransferStorageItemsView
{
    void SetData(StorageContainer storage);

    void Tick(float deltaTime);

    void Refresh();

    void Show();

    void Hide();

    void SetItemAlwaysVisible(string itemId, bool alwaysVisible);
}
