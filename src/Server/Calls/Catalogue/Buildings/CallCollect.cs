/*
 * Requests collection from a building and reads the collected result into the inherited models
 * plus one field of its own.
 */
using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Buildings;

/// <summary>"/BuildingService/Collect".</summary>
public sealed class CallCollect : CallBuildingsBase
{
    public CallCollect(CallDataModels models)
        : base(models)
    {
    }

    /// <summary>
    /// Filled from the reply, not sent; it stays 0 if the reply has no such entry.
    /// </summary>
    public int productionValue;

    protected override void OnInjected()
    {
        base.OnInjected();
        command = "/BuildingService/Collect";
    }

    public sealed class Factory : CallCreator<CallCollect>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
