/*
 * Requests a boost for the building named by Id; the session is added at injection, and the reply
 * fills the fields inherited from CallBuildingsBase.
 */
using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Buildings;

/// <summary>"/BuildingService/Boost".</summary>
public sealed class CallBoost : CallBuildingsBase
{
    public CallBoost(CallDataModels models)
        : base(models)
    {
    }

    protected override void OnInjected()
    {
        // Must stay: the base adds the session parameter.
        base.OnInjected();
        command = "/BuildingService/Boost";
    }

    public sealed class Factory : CallCreator<CallBoost>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
