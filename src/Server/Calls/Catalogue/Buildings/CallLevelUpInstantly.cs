/*
 * Requests an instant level-up through a command separate from CallLevelUp, with the same
 * inherited parameters and reply fields.
 */
using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Buildings;

/// <summary>"/BuildingService/LevelUpInstantly".</summary>
public sealed class CallLevelUpInstantly : CallBuildingsBase
{
    public CallLevelUpInstantly(CallDataModels models)
        : base(models)
    {
    }

    protected override void OnInjected()
    {
        // The base step reads the session now, so the call carries the one current at its
        // creation.
        base.OnInjected();
        command = "/BuildingService/LevelUpInstantly";
    }

    public sealed class Factory : CallCreator<CallLevelUpInstantly>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
