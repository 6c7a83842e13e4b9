using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Inventory;

/// <summary>"/InventoryService/Move".</summary>
public sealed class CallMove : InventoryCall
{
    public CallMove(CallDataModels models)
        : base(models)
    {
    }

    [JsonIgnore]
    public string SoruceSlotID
    {
        set => AddParameter("sourceSlotId", value);
    }

    [JsonIgnore]
    public string TargetInventoryId
    {
        set => AddParameter("targetInventoryId", value);
    }

    [JsonIgnore]
    public string TargetSlotID
    {
        set => AddParameter("targetSlotId", value);
    }

    protected override void OnInjected()
    {
        base.OnInjected();
        command = "/InventoryService/Move";
    }
}
