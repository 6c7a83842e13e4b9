/*
 * Requests a level-up for the building named by Id; the command is the only thing it adds to
 * CallBuildingsBase.
 */
using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Buildings;

/// <summary>"/BuildingService/LevelUp".</summary>
public sealed class CallLevelUp : CallBuildingsBase
{
    public CallLevelUp(CallDataModels models)
        : base(models)
    {
    }

    protected override void OnInjected()
    {
        // Needed for the session parameter, which nothing later in the sending path adds.
        base.OnInjected();
        command = "/BuildingService/LevelUp";
    }

    public sealed class Factory : CallCreator<CallLevelUp>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
