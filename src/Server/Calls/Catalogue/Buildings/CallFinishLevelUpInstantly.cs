/*
 * Requests the immediate end of a level-up through its own command; its parameters and reply
 * fields are those of CallFinishLevelUp, both coming from CallBuildingsBase.
 */
using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Buildings;

/// <summary>"/BuildingService/FinishLevelUpInstantly".</summary>
public sealed class CallFinishLevelUpInstantly : CallBuildingsBase
{
    public CallFinishLevelUpInstantly(CallDataModels models)
        : base(models)
    {
    }

    protected override void OnInjected()
    {
        // Keeps the session in the request, since the base adds it here and not at sending.
        base.OnInjected();
        command = "/BuildingService/FinishLevelUpInstantly";
    }

    public sealed class Factory : CallCreator<CallFinishLevelUpInstantly>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
