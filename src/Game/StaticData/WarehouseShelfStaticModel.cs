using Newtonsoft.Json;

namespace Cafe.Game.StaticData;

/// <summary>A shelf row, stored under the id of the shelf's zone.</summary>
public class WarehouseShelfStaticModel : IWarehouseShelfStaticModel
{
    public string id = string.Empty;
    public string itemId = string.Empty;

    [JsonIgnore]
    public string ItemId => itemId;
}
