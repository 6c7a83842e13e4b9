/*
 * Sends a platform account's details to be linked to the player and lets the reply update the
 * player model. Each setter writes one request parameter, so details that are never set are
 * missing from the request.
 */
using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue;

/// <summary>"User/UpdateLink": links the platform account to the player.</summary>
public sealed class CallUpdateLink : CallBase
{
    public CallUpdateLink(UserModel player)
    {
        this.player = player;
    }

    public UserModel player;


    [JsonIgnore]
    public string id
    {
        // The platform account's id, kept apart from "idUser", which has its own key below.
        set => AddParameter("id", value);
    }

    [JsonIgnore]
    public string idUser
    {
        set => AddParameter("idUser", value);
    }

    [JsonIgnore]
    public string socialNetwork
    {
        set => AddParameter("socialNetwork", value);
    }

    [JsonIgnore]
    public string realName
    {
        set => AddParameter("realName", value);
    }

    [JsonIgnore]
    public string email
    {
        set => AddParameter("email", value);
    }

    [JsonIgnore]
    public string extra
    {
        set => AddParameter("extra", value);
    }

    [JsonIgnore]
    public bool forceOverride
    {
        // Not setting this leaves the key out, which is not the same request as setting it to
        // false.
        set => AddParameter("forceOverride", value);
    }

    protected override void OnInjected()
    {
        command = "User/UpdateLink";
        // Adds the session before any caller can reach the setters, so it leads the data.
        AddParameter("session", Services.ServerSettings.session);
    }

    public sealed class Factory : CallCreator<CallUpdateLink>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
