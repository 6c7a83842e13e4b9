/*
 * Sends a new nick and lets the reply update the player model; the nick is not written to the
 * model here.
 */
using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue;

/// <summary>"User/UpdateNick": a new nick for the player.</summary>
public sealed class CallUpdateNick : CallBase
{
    public CallUpdateNick(UserModel player)
    {
        this.player = player;
    }

    public UserModel player;


    [JsonIgnore]
    public string nick
    {
        // Passed on as given, with no trimming or length check on this side; a second set replaces
        // the first.
        set => AddParameter("nick", value);
    }

    protected override void OnInjected()
    {
        command = "User/UpdateNick";
        AddParameter("session", Services.ServerSettings.session);
    }

    public sealed class Factory : CallCreator<CallUpdateNick>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
