/*
 * Requests that a building's level-up be cancelled, using the Time and Id setters and the reply
 * fields of CallBuildingsBase without adding any of its own.
 */
using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Buildings;

/// <summary>"/BuildingService/CancelLevelUp".</summary>
public sealed class CallCancelLevelUp : CallBuildingsBase
{
    public CallCancelLevelUp(CallDataModels models)
        : base(models)
    {
    }

    protected override void OnInjected()
    {
        // Adds the session; leaving it out would send the request without one.
        base.OnInjected();
        command = "/BuildingService/CancelLevelUp";
    }

    public sealed class Factory : CallCreator<CallCancelLevelUp>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
