using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Friends;

/// <summary>"Friends/Invite": asks a player to be a friend.</summary>
public sealed class CallInvite : CallBase
{
    [JsonIgnore]
    public string FullNick
    {
        set => AddParameter("nick", value);
    }

    protected override void OnInjected()
    {
        command = "Friends/Invite";
        AddParameter("session", Services.ServerSettings.session);
    }

    public sealed class Factory : CallCreator<CallInvite>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
