/*
 * Describes the server call that spends gems: the constructor takes the profile, injection sets
 * the path and the session, and the amount is added by whoever sends it.
 */
using Autofac;
using Cafe.Server.Calls;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Modules.Currency;

/// <summary>"/User/UsePremium": the server takes the gems; the reply's "player" updates the profile in place.</summary>
public sealed class CallUsePremium : CallBase
{
    public CallUsePremium(UserModel player)
    {
        this.player = player;
    }

    public UserModel player;

    /// <summary>
    /// Write-only and kept out of the JSON, as the value travels as a call parameter.
    /// </summary>
    [JsonIgnore]
    public int amount
    {
        set => AddParameter("amount", value);
    }

    protected override void OnInjected()
    {
        command = "/User/UsePremium";
        AddParameter("session", Services.ServerSettings.session);
    }

    public sealed class Factory : CallCreator<CallUsePremium>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
