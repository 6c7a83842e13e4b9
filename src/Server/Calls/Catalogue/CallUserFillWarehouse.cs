using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue;

/// <summary>"User/FillWarehouse": fills a resource's warehouse for premium currency.</summary>
public sealed class CallUserFillWarehouse : CallSessionBinded
{
    public CallUserFillWarehouse(UserModel player)
    {
        this.player = player;
    }

    public UserModel player;


    [JsonIgnore]
    public string resource
    {
        set => AddParameter("resource", value);
    }

    [JsonIgnore]
    public float percentage
    {
        set => AddParameter("percentage", value);
    }

    protected override void OnInjected()
    {
        command = "User/FillWarehouse";
    }

    public sealed class Factory : CallCreator<CallUserFillWarehouse>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
