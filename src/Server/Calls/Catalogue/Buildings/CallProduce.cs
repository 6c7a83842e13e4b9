/*
 * Requests production in a building, with the parameters and reply fields of CallBuildingsBase and
 * no production details of its own.
 */
using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Buildings;

/// <summary>"/BuildingService/Produce".</summary>
public sealed class CallProduce : CallBuildingsBase
{
    public CallProduce(CallDataModels models)
        : base(models)
    {
    }

    protected override void OnInjected()
    {
        // Adds the session that the base class takes from the server settings.
        base.OnInjected();
        command = "/BuildingService/Produce";
    }

    public sealed class Factory : CallCreator<CallProduce>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
