/*
 * Requests a new building through the instant command, with the same template parameter as
 * CallCreate but no inheritance between the two.
 */
using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Buildings;

/// <summary>"/BuildingService/CreateInstantly".</summary>
public sealed class CallCreateInstantly : CallBuildingsBase
{
    public CallCreateInstantly(CallDataModels models)
        : base(models)
    {
    }

    [JsonIgnore]
    public string StaticId
    {
        // Sent as "templateId", the key CallCreate uses too; setting it again before sending
        // replaces the earlier value.
        set => AddParameter("templateId", value);
    }

    protected override void OnInjected()
    {
        base.OnInjected();
        command = "/BuildingService/CreateInstantly";
    }

    public sealed class Factory : CallCreator<CallCreateInstantly>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
