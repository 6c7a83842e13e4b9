namespace Cafe.UI.Listeners;

/// <summary>A menu that shows what a kitchen converter makes and what it holds.</summary>
public interface IProductRefreshMenu
{
    void OnItemToProduceChanged(string zoneId, string newProductId);

    void OnInputStorageUpdated(string zoneId);

    void OnItemGenerated(string zoneId);
}
