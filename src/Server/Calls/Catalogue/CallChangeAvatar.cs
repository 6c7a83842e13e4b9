/*
 * Sends the chosen avatar and lets the reply update the player model that was passed to the
 * constructor.
 */
using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue;

/// <summary>"User/ChangeAvatar": a new avatar for the player.</summary>
public sealed class CallChangeAvatar : CallBase
{
    public CallChangeAvatar(UserModel player)
    {
        this.player = player;
    }

    public UserModel player;


    /// <summary>
    /// Ignored so that an "avatar" entry in a reply cannot run this setter and change the request
    /// parameters.
    /// </summary>
    [JsonIgnore]
    public string Avatar
    {
        set => AddParameter("avatar", value);
    }

    protected override void OnInjected()
    {
        command = "User/ChangeAvatar";
        // The session is fixed at creation, not at sending.
        AddParameter("session", Services.ServerSettings.session);
    }

    public sealed class Factory : CallCreator<CallChangeAvatar>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
