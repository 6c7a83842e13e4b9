using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Inventory;

/// <summary>"/InventoryService/Swap".</summary>
public sealed class CallSwap : InventoryCall
{
    public CallSwap(CallDataModels models)
        : base(models)
    {
    }

    [JsonIgnore]
    public string SoruceSlotID
    {
        set => AddParameter("sourceSlotId", value);
    }

    [JsonIgnore]
    public string TargetSlotID
    {
        set => AddParameter("targetSlotId", value);
    }

    protected override void OnInjected()
    {
        base.OnInjected();
        command = "/InventoryService/Swap";
    }
}
