using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Sales;

/// <summary>"IncrementalSales/Refresh": the incremental sales on offer.</summary>
public sealed class CallRefreshIncrementalSales : CallBase
{
    private readonly IIncrementalSalesWarehouse? _warehouse;

    public CallRefreshIncrementalSales(UserModel player, IGameDynamicModel dynamicData, IIncrementalSalesWarehouse? warehouse = null)
    {
        this.player = player;
        this.dynamicData = dynamicData;
        _warehouse = warehouse;
    }

    public UserModel player;

    public IGameDynamicModel dynamicData;

    public bool noIncrementalSales;

    protected override void OnInjected()
    {
        command = "IncrementalSales/Refresh";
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

    public sealed class Factory : CallCreator<CallRefreshIncrementalSales>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
