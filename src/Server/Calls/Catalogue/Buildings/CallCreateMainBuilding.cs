/*
 * Requests the main building; unlike the other two creating calls it offers no template parameter,
 * only the inherited Time and Id.
 */
using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Buildings;

/// <summary>"/BuildingService/CreateMainBuilding".</summary>
public sealed class CallCreateMainBuilding : CallBuildingsBase
{
    public CallCreateMainBuilding(CallDataModels models)
        : base(models)
    {
    }

    protected override void OnInjected()
    {
        // Runs the base step first so that the session is among the parameters before the caller
        // adds others.
        base.OnInjected();
        command = "/BuildingService/CreateMainBuilding";
    }

    public sealed class Factory : CallCreator<CallCreateMainBuilding>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
