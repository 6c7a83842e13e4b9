using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.Store;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Sales;

/// <summary>"Sales/Purchase": a sale bought with a store purchase; the purchase call's fields and a sale id.</summary>
public sealed class CallPurchaseSale : CallInApp
{
    public CallPurchaseSale(UserModel player, IGameDynamicModel dynamicData)
        : base(player, dynamicData)
    {
    }

    public bool noSales;

    [JsonIgnore]
    public string saleId
    {
        set => AddParameter("saleId", value);
    }

    protected override void OnInjected()
    {
        base.OnInjected();
        command = "Sales/Purchase";
    }

    public new sealed class Factory : CallCreator<CallPurchaseSale>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
