/*
 * Requests the end of a building's level-up; the reply updates the player and dynamic data models
 * held by CallBuildingsBase.
 */
using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Buildings;

/// <summary>"/BuildingService/FinishLevelUp".</summary>
public sealed class CallFinishLevelUp : CallBuildingsBase
{
    public CallFinishLevelUp(CallDataModels models)
        : base(models)
    {
    }

    protected override void OnInjected()
    {
        // The override replaces the base step, so the session is added only through this call.
        base.OnInjected();
        command = "/BuildingService/FinishLevelUp";
    }

    public sealed class Factory : CallCreator<CallFinishLevelUp>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
