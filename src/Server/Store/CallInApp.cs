/*
 * Carries one pack purchase to the server as named request parameters. InAppSystem creates the
 * call, sets its properties, sends it and reads the result or error code from it afterwards. The
 * property setters only forward to AddParameter and keep nothing, so a value cannot be read back
 * from the call.
 */
using Autofac;
using Cafe.Server.Calls;
using Cafe.Server.DynamicData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Store;

/// <summary>"Buy/InApp": completes a store purchase on the server, which checks the receipt and grants the pack once.</summary>
public class CallInApp : CallBase
{
    public CallInApp(UserModel player, IGameDynamicModel dynamicData)
    {
        this.player = player;
        this.dynamicData = dynamicData;
    }

    public UserModel player;

    public IGameDynamicModel dynamicData;

    public List<GachaPrizesModel> prizes = new();

    /// <summary>
    /// Request inputs are hidden from Json.NET, unlike public fields such as player and prizes,
    /// which it can see.
    /// </summary>
    [JsonIgnore]
    public string inApp
    {
        set => AddParameter("inApp", value);
    }

    [JsonIgnore]
    public string receipt
    {
        set => AddParameter("receipt", value);
    }

    [JsonIgnore]
    public string Idfa
    {
        set => AddParameter("idfa", value);
    }

    [JsonIgnore]
    public string Quantity
    {
        // InAppSystem puts the pack's price here as invariant text, not a count of items.
        set => AddParameter("quantity", value);
    }

    [JsonIgnore]
    public string QuantityStrign
    {
        set => AddParameter("quantityStrign", value);
    }

    [JsonIgnore]
    public string CurrencyCode
    {
        set => AddParameter("currencyCode", value);
    }

    [JsonIgnore]
    public string PackName
    {
        set => AddParameter("packName", value);
    }

    [JsonIgnore]
    public string key
    {
        set => AddParameter("key", value);
    }

    protected override void OnInjected()
    {
        command = "Buy/InApp";
        // The session is read when this hook runs, so the settings must hold it by then.
        AddParameter("session", Services.ServerSettings.session);
    }

    public sealed class Factory : CallCreator<CallInApp>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
