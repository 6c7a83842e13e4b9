namespace Cafe.Game.Ports.Production;

/// <summary>Switches a kitchen converter to an item of its category.</summary>
public interface IKitchenConvertersSystem
{
    void SetItemToProduce(string itemId);
}
