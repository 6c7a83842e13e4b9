namespace Cafe.Game.StaticData;

/// <summary>What a warehouse shelf zone needs of its row: the one item it holds.</summary>
public interface IWarehouseShelfStaticModel
{
    string ItemId { get; }
}
