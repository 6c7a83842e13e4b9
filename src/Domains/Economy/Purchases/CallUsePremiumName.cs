/*
 * Builds the server request that spends a named premium currency. The caller sets amount and
 * currency, whose setters write request parameters, and OnInjected adds the command path and
 * session.
 */
using Autofac;
using Cafe.Server.Calls;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Domains.Economy.Purchases;

/// <summary>"/User/UsePremiumName": the server takes the gems of a named currency; the reply's "player" updates the profile.</summary>
internal sealed class CallUsePremiumName : CallBase
{
    public const int ERROR_NOT_ENOUGH_RESOURCES = 20000;
    public const int NOT_A_PREMIUM_RESOURCE = 20001;

    public CallUsePremiumName(UserModel player)
    {
        this.player = player;
    }

    public UserModel player;

    /// <summary>
    /// Json.NET skips this property, so an "amount" in JSON cannot run the setter and add a
    /// parameter.
    /// </summary>
    [JsonIgnore]
    public int amount
    {
        // Invariant formatting keeps the sent text the same whatever the device's language.
        set => AddParameter("amount", value.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    [JsonIgnore]
    public string currency
    {
        set => AddParameter("currency", value);
    }

    /// <summary>
    /// The session is read here and not in the constructor, because it comes from Services.
    /// </summary>
    protected override void OnInjected()
    {
        command = "/User/UsePremiumName";
        AddParameter("session", Services.ServerSettings.session);
    }

    public sealed class Factory : CallCreator<CallUsePremiumName>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
