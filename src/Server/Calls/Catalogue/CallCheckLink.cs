/*
 * Asks about the link of one platform id; the answer arrives in the player model and in a level
 * kept beside it.
 */
using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue;

/// <summary>"User/CheckLink": whether the platform account is linked to a player.</summary>
public sealed class CallCheckLink : CallBase
{
    public CallCheckLink(UserModel player)
    {
        this.player = player;
    }

    public UserModel player;

    /// <summary>
    /// Read from the reply's own entry, apart from the player model; 0 if the entry is absent.
    /// </summary>
    public int playerLevel;


    [JsonIgnore]
    public string id
    {
        // Write-only: the id goes straight into the parameters and cannot be read back here.
        set => AddParameter("id", value);
    }

    protected override void OnInjected()
    {
        command = "User/CheckLink";
        AddParameter("session", Services.ServerSettings.session);
    }

    public sealed class Factory : CallCreator<CallCheckLink>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
