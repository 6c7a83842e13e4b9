using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Items;

/// <summary>"Item/Craft": crafts an item.</summary>
public sealed class CallCraftItem : CallBase
{
    public CallCraftItem(UserModel model, IGameDynamicModel dynamicData)
    {
        this.model = model;
        this.dynamicData = dynamicData;
    }

    public UserModel model;

    public IGameDynamicModel dynamicData;

    public string message = string.Empty;

    [JsonIgnore]
    public long Time
    {
        set => AddParameter("Time", value.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    [JsonIgnore]
    public string DynamicItemId
    {
        set => AddParameter("dynamic_id", value);
    }

    [JsonIgnore]
    public string StaticItemId
    {
        set => AddParameter("item", value);
    }

    [JsonIgnore]
    public int Quantity
    {
        set => AddParameter("quantity", value);
    }

    [JsonIgnore]
    public string TargetInventory
    {
        set => AddParameter("craft_inventory", value);
    }

    protected override void OnInjected()
    {
        command = "Item/Craft";
        AddParameter("session", Services.ServerSettings.session);
    }
}
