/*
 * Requests the conversion of an amount into the named resource; the reply, not this class, changes
 * the player's balances.
 */
using Autofac;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue;

/// <summary>"User/ConvertResource": premium currency turned into another resource; the session is the one current when sent.</summary>
public sealed class CallUserConvertResource : CallSessionBinded
{
    public CallUserConvertResource(UserModel player)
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
    public int amount
    {
        // Goes out as given: zero or a negative amount is not rejected here.
        set => AddParameter("amount", value);
    }

    /// <summary>
    /// Sets only the command, since CallSessionBinded adds the session in Call.
    /// </summary>
    protected override void OnInjected() => command = "User/ConvertResource";

    public sealed class Factory : CallCreator<CallUserConvertResource>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
