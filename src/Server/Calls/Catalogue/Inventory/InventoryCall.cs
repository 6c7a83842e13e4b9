using System.Globalization;
using Cafe.Server.DynamicData;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Inventory;

/// <summary>The inventory calls: the source inventory and the time ("time", as decimal text). No installer binds them.</summary>
public abstract class InventoryCall : CallBase
{
    protected InventoryCall(CallDataModels models)
    {
        dynamicData = models.DynamicData;
    }

    public string message = string.Empty;

    public string inventoryId = string.Empty;

    public IGameDynamicModel dynamicData;

    [JsonIgnore]
    public string SourceInventoryId
    {
        set => AddParameter("dynamicInventoryId", value);
    }

    [JsonIgnore]
    public long Time
    {
        set => AddParameter("time", value.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnInjected() => AddParameter("session", Services.ServerSettings.session);
}
