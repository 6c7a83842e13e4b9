using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Inventory;

/// <summary>"/InventoryService/Remove".</summary>
public sealed class CallRemove : InventoryCall
{
    public CallRemove(CallDataModels models)
        : base(models)
    {
    }

    [JsonIgnore]
    public string ItemId
    {
        set => AddParameter("dynamicItemId", value);
    }

    [JsonIgnore]
    public long Quantity
    {
        set => AddParameter("quantity", value.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    protected override void OnInjected()
    {
        base.OnInjected();
        command = "/InventoryService/Remove";
    }
}
