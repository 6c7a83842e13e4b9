using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Sales;

/// <summary>"IncrementalSales/Purchase": buys the next tier of an incremental sale.</summary>
public sealed class CallPurchaseIncrementalSale : CallBase
{
    private readonly IIncrementalSalesWarehouse? _warehouse;

    public CallPurchaseIncrementalSale(UserModel player, IGameDynamicModel dynamicData, IIncrementalSalesWarehouse? warehouse = null)
    {
        this.player = player;
        this.dynamicData = dynamicData;
        _warehouse = warehouse;
    }

    public UserModel player;

    public IGameDynamicModel dynamicData;

    public bool noIncrementalSales;

    public Dictionary<string, string> characters_created = new();

    public Dictionary<string, string> items_created = new();

    [JsonIgnore]
    public string incrementalSaleId
    {
        set => AddParameter("incrementalSaleId", value);
    }

    protected override void OnInjected()
    {
        command = "IncrementalSales/Purchase";
        AddParameter("session", Services.ServerSettings.session);
    }

    protected override void OnTerminatedOk()
    {
        if (noIncrementalSales)
        {
            foreach (var id in dynamicData.IncrementalSales.ToArray())
            {
                dynamicData.RemoveIncrementalSale(id);
            }

            _warehouse?.Clear();
        }

        base.OnTerminatedOk();
    }

    public sealed class Factory : CallCreator<CallPurchaseIncrementalSale>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
