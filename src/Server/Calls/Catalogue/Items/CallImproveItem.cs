using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Items;

/// <summary>"/ItemService/ImproveItem": improves an item.</summary>
public sealed class CallImproveItem : CallBase
{
    public CallImproveItem(UserModel model, IGameDynamicModel dynamicData)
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
        set => AddParameter("Id", value);
    }

    protected override void OnInjected()
    {
        command = "/ItemService/ImproveItem";
        AddParameter("session", Services.ServerSettings.session);
    }
}
